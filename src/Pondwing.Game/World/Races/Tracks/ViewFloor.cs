using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>
/// Keeps the camera's lower limit a little under the ground where the player is, so that the view is mostly sky and not
/// half earth, and lets the distant land follow the track's height.
/// </summary>
public sealed class ViewFloor(Course course, CameraClass camera, Backdrop backdrop) : Component
{
    private const float GroundShown = 2;
    private const float LookAhead = 2.5f;

    /// <summary>The share of the view's height that the race display covers at the top.</summary>
    private const float DisplayShare = 0.125f;

    private const float LeastGroundShown = 1.1f;

    /// <summary>How far the tower's sign reaches to the right of the start.</summary>
    private const float SignReach = 1.3f;

    /// <summary>How far the racer runs while the view settles after the start.</summary>
    private const float SettlingRun = 2.5f;
    private const float ClimbLead = 1.5f;

    // The share of a change in height that the backdrop makes up for in a step. It hurries down, or it would float.
    private const float BackdropRising = 0.008f;
    private const float BackdropSinking = 0.08f;
    private const float BackdropSunk = 0.4f;

    protected override void OnStep()
    {
        var look = camera.m_look!.Transform.Position;
        var x = look.X;
        var ground = MathF.Min(course.HeightAt(x), course.HeightAt(x + LookAhead));
        var floor = ground - GroundShown;

        // While the start tower is in sight, the view rises, though never off the ground, until the tower's sign is
        // clear of the race display; once the sign has gone by, the view settles again.
        var viewHeight = 2 * camera.vertExtent;
        var towerInView = Scalar.Progress(camera.horzExtent + SignReach + SettlingRun, camera.horzExtent + SignReach, x);
        var footing = MathF.Max(ground, look.Y - RaceTemplates.RacerFeet);
        var towerFloor = MathF.Min(
            StartingTower.SignTop + (DisplayShare * viewHeight) - viewHeight, footing - LeastGroundShown);
        floor = MathF.Max(floor, Scalar.Blend(floor, towerFloor, towerInView));

        // On a wall the view climbs ahead of the racer, so that the top comes in sight below the race display.
        if (camera.m_look.Get<PlayerClass>() is { wall: true })
        {
            floor = MathF.Max(floor, look.Y + ClimbLead - camera.vertExtent);
        }

        Owner.At(Transform.Position.X, floor);
        var gap = MathF.Min(ground, course.HeightAt(x + (2 * LookAhead))) - BackdropSunk - backdrop.GroundY;
        backdrop.GroundY += gap * (gap > 0 ? BackdropRising : BackdropSinking);
    }
}
