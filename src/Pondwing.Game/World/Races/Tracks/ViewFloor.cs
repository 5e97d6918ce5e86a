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

    /// <summary>The ground kept in view under the racers while they wait in the tower.</summary>
    private const float LeastGroundShown = 1.1f;

    /// <summary>The least of the view kept under the racers' feet while the tower's sign is held below the display.</summary>
    private const float FeetRoom = 0.45f;

    /// <summary>How far the racer runs from the tower before the view leaves the start.</summary>
    private const float StartLeave = 0.5f;

    /// <summary>The sky kept over the tip of the start tower's flagpole while the racers wait.</summary>
    private const float TowerRoom = 0.3f;

    /// <summary>The share of the way back to its usual size that a widened view makes up in a step.</summary>
    private const float Narrowing = 1 / 24f;

    private const float ClimbLead = 1.5f;

    // The share of a change in height that the backdrop makes up for in a step. It hurries down, or it would float.
    private const float BackdropRising = 0.008f;
    private const float BackdropSinking = 0.08f;
    private const float BackdropSunk = 0.4f;

    /// <summary>Whether the view stays high while the tower goes by, rather than letting its top out of sight.</summary>
    private bool? passesHigh;

    /// <summary>Half the height of the view as the race runs.</summary>
    private float usualHalfHeight;

    protected override void OnStep()
    {
        var look = camera.m_look!.Transform.Position;
        var x = look.X;
        var ground = MathF.Min(course.HeightAt(x), course.HeightAt(x + LookAhead));
        Widen(ground);
        var floor = TowerFloor(ground - GroundShown, MathF.Max(ground, look.Y - RaceTemplates.RacerFeet), x);

        // On a wall the view climbs ahead of the racer, so that the top comes in sight below the race display.
        if (camera.m_look.Get<PlayerClass>() is { wall: true })
        {
            floor = MathF.Max(floor, look.Y + ClimbLead - camera.vertExtent);
        }

        Owner.At(Transform.Position.X, floor);
        var gap = MathF.Min(ground, course.HeightAt(x + (2 * LookAhead))) - BackdropSunk - backdrop.GroundY;
        backdrop.GroundY += gap * (gap > 0 ? BackdropRising : BackdropSinking);
    }

    /// <summary>
    /// While the racers wait, the view is tall enough to show the whole start tower, flag and all, over a strip of
    /// ground; a tower of many racers widens it, and it narrows back to the usual size once they are off.
    /// </summary>
    private void Widen(float ground)
    {
        var view = Camera.Main!;
        if (usualHalfHeight == 0)
        {
            usualHalfHeight = view.HalfHeight;
        }

        var start = (StartingTower.Top + TowerRoom - (ground - LeastGroundShown)) / 2;
        view.HalfHeight = RunChecker.delaystart > 0
            ? MathF.Max(usualHalfHeight, start)
            : view.HalfHeight + ((usualHalfHeight - view.HalfHeight) * Narrowing);
    }

    /// <summary>
    /// Where the start tower is in sight, the view never has its sign behind the race display. While the racers wait,
    /// the whole tower stands in view, left of the display, and the view rises, though never off the ground, to show
    /// it. As the view moves on, it either stays high enough for the sign to pass below the display or lets the
    /// tower's top go out of sight above, whichever the ground of the first stretch allows, until the tower has gone
    /// by.
    /// </summary>
    private float TowerFloor(float floor, float footing, float x)
    {
        var viewHeight = 2 * camera.vertExtent;
        var sign = StartingTower.Sign;
        var clearBelow = sign.Top + (DisplayShare * viewHeight) - viewHeight;
        if (camera.Transform.Position.X - camera.horzExtent > sign.Right)
        {
            return floor;
        }

        if (x < StartLeave)
        {
            return MathF.Max(floor, MathF.Min(StartingTower.Top + TowerRoom - viewHeight, footing - LeastGroundShown));
        }

        var clearAbove = sign.Bottom - viewHeight;
        passesHigh ??= PassesHigh(clearBelow, clearAbove);
        return passesHigh.Value ? MathF.Max(floor, clearBelow) : MathF.Min(floor, clearAbove);
    }

    /// <summary>
    /// The view stays high where the racers' feet stay in it all the way past the tower, or where a climb would drag
    /// a low view up through the display's band.
    /// </summary>
    private bool PassesHigh(float clearBelow, float clearAbove)
    {
        var end = camera.horzExtent + StartingTower.Sign.Right + LookAhead;
        var (lowest, climb) = (MathF.Min(course.HeightAt(0), course.HeightAt(end)), float.MinValue);
        for (var i = 1; i < course.Solid.Count; i++)
        {
            var (from, to) = (course.Solid[i - 1], course.Solid[i]);
            if (to.X >= 0 && to.X <= end)
            {
                lowest = MathF.Min(lowest, to.Y);
                climb = from.X == to.X && to.Y > from.Y ? MathF.Max(climb, to.Y) : climb;
            }
        }

        return clearBelow <= lowest - FeetRoom || climb + ClimbLead - camera.vertExtent > clearAbove;
    }
}
