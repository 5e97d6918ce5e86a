namespace Pondwing.Game.Minigames.Fly1;

/// <summary>Keeps a few clouds above the camera, as its own children. They thin out with height.</summary>
public sealed class Fly_1_Cloud : Component
{
    public const int Kinds = 3;

    private const int CloudsAtOnce = 5;
    private const float LeastRise = 0.5f, MostRise = 5.5f;

    /// <summary>The templates' name, before their number.</summary>
    public required string cloundName;

    /// <summary>The height of the next cloud above the camera.</summary>
    private float cloudY = -2;

    protected override void OnStart() => GetSizeMinigameCamera.checkCameraScope();

    protected override void OnFrame()
    {
        if (Owner.Children.Count >= CloudsAtOnce)
        {
            return;
        }

        var template = Stage.Require(cloundName + Rng.Range(1, Kinds + 1));
        float reach = GetSizeMinigameCamera.width / 2;
        var place = new Vector2(Rng.Range(-reach, reach), cloudY + Camera.Main!.Transform.Position.Y);
        template.Clone(place.WithZ(template.Transform.Position.Z), Owner).Add<Climb2Cliff>();
        cloudY += Rng.Range(LeastRise, MostRise);
    }
}
