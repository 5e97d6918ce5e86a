namespace Pondwing.Game.World;

/// <summary>
/// Looks ahead of the duck, at the height of a profile drawn along the course rather than of its jumps.
/// </summary>
public sealed class FinalRaceCamera : Component
{
    public const float Lead = 4;
    public const float LeftEnd = -81;
    public const float Depth = -100;

    private const float RightEnd = 58;
    private const float SmoothSeconds = 0.3f;

    /// <summary>The parent of the profile's points, which lie on both sides of wherever the camera goes.</summary>
    public required Transform path;

    public required Transform duck;
    public Vector3 currentVelocity, targetPosition;

    public Vector3 PreviousPoint() => NearestPoint(-1);

    public Vector3 NextPoint() => NearestPoint(1);

    protected override void OnStep()
    {
        var x = Math.Clamp(duck.Position.X + Lead, LeftEnd, RightEnd);
        var (previous, next) = (PreviousPoint(), NextPoint());
        targetPosition = new Vector3(
            x, Scalar.Blend(previous.Y, next.Y, Scalar.Progress(previous.X, next.X, x)), Depth);
        Transform.Position = Smoothing.Follow(
            Transform.Position, targetPosition, ref currentVelocity, SmoothSeconds, delta: Clock.StepDelta);
    }

    private Vector3 NearestPoint(int side)
    {
        var (nearest, least) = (Transform.Position, float.MaxValue);
        for (var i = 0; i < path.Owner.Children.Count; i++)
        {
            var point = path.Owner.Children[i].Transform.Position;
            var distance = (point.X - Transform.Position.X) * side;
            if (distance > 0 && distance < least)
            {
                (nearest, least) = (point, distance);
            }
        }

        return nearest;
    }
}
