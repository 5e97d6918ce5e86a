namespace Pondwing.Game.World;

/// <summary>Fires a copy of a template again and again.</summary>
public sealed class area_6_point : Component
{
    public const string ProjectileName = "killplayer";

    public required SceneObject masterObject;

    /// <summary>The least and the most seconds between two shots.</summary>
    public Vector2 timeloop = Vector2.One;

    public bool isTrigger;
    public float gravity = 1;
    public Vector2 startspeed;

    /// <summary>Seconds until the next shot.</summary>
    public float timecount;

    protected override void OnStart() => Reload();

    protected override void OnFrame()
    {
        timecount -= Clock.Delta;
        if (timecount >= 0)
        {
            return;
        }

        Reload();
        var shot = masterObject.Clone(Transform.Position);
        shot.Name = ProjectileName;
        shot.With(
            new Body { GravityScale = gravity, Velocity = startspeed }, new CircleCollider { IsTrigger = isTrigger });
    }

    private void Reload() => timecount = Rng.Range(timeloop.X, timeloop.Y);
}
