namespace Pondwing.Game.World;

/// <summary>The handle by which the player carries the duck of the first race.</summary>
public sealed class TutorialRaceClicked : Component
{
    private const float DroppedGravity = 2;

    public required SceneObject target;

    private bool allowMove;

    /// <summary>Where the duck may be carried. Let go under the ground or off the screen, it would be lost for good.</summary>
    public required Rect Reach { get; init; }

    public void Clicked() => allowMove = true;

    public void Move()
    {
        if (allowMove && Camera.Main is { } camera)
        {
            var body = target.Require<Body>();
            (body.GravityScale, body.Velocity) = (0, Vector2.Zero);
            body.Position = Vector2.Clamp(camera.ScreenToWorld(Mouse.Position).XY, Reach.Min, Reach.Max);
        }
    }

    public void Drop()
    {
        allowMove = false;
        target.Require<Body>().GravityScale = DroppedGravity;
    }

    protected override void OnPress() => Clicked();

    protected override void OnDrag() => Move();

    protected override void OnRelease() => Drop();

    protected override void OnFrame() => Transform.Position = target.Transform.Position with { Z = Transform.Position.Z };
}
