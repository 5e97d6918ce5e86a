namespace Pondwing.Game.Minigames.Swim1;

/// <summary>Turns a crocodile's jaws after the duck, as far as its neck allows.</summary>
public sealed class Swim1CrocodileHead : Component
{
    private const float DegreesPerSecond = 50;

    /// <summary>The limit on the rotation's z component: about 46 degrees either way.</summary>
    private const float NeckLimit = 70 / 180f;

    private SceneObject? target;

    protected override void OnStart() => target = Stage.Find("Player");

    protected override void OnFrame()
    {
        if (!target.IsAlive())
        {
            return;
        }

        var toBody = (Transform.Parent!.Position - target.Transform.Position).XY;

        // Of the two quaternions that stand for one rotation, the limit is meant for that with a positive w.
        float turn = Transform.Rotation.Z * MathF.Sign(Transform.Rotation.W);
        if (turn * MathF.Sign(toBody.Y) <= NeckLimit)
        {
            Transform.Rotation = Rotations.Approach(
                Transform.Rotation, Rotations.AboutZ(toBody.Heading()), DegreesPerSecond * Clock.Delta);
        }
    }
}
