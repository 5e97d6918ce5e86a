namespace Pondwing.Engine.Physics;

/// <summary>
/// Carries its object through a list of points at a steady speed, from the first, and stops at the last.
/// </summary>
public sealed class WaypointMover : Component
{
    private int next = 1;

    /// <summary>In the world.</summary>
    public IReadOnlyList<Vector2> Points { get; set; } = [];

    /// <summary>In units a second.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPaused { get; private set; }

    public bool HasArrived => next >= Points.Count;

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnStart()
    {
        if (Points.Count > 0 && next == 1)
        {
            Transform.Position = Points[0].WithZ(Transform.Position.Z);
        }
    }

    protected override void OnStep()
    {
        for (var reach = IsPaused ? 0 : Speed * Clock.StepDelta; reach > 0 && !HasArrived;)
        {
            var goal = Points[next].WithZ(Transform.Position.Z);
            var distance = Vector3.Distance(Transform.Position, goal);
            Transform.Position = Transform.Position.Approach(goal, reach);
            next += distance <= reach ? 1 : 0;
            reach -= distance;
        }
    }
}
