using Pondwing.Game.Minigames.miniGameDuckFlyFour;

namespace Pondwing.Tools.Bots;

/// <summary>Holds the pointer at the height of the next gap or coin, less exactly as the course speeds up.</summary>
public sealed class Fly4Bot : MinigameBot
{
    private const float StationX = -1.5f;
    private const float Clearance = 0.7f;
    private const float ErrorPerSpeed = 0.07f;

    /// <summary>The seconds that a hand needs for one stroke before it can begin another.</summary>
    private const float StrokeSeconds = 0.3f;

    private SceneObject? goal;
    private float readyAt;

    protected override void Play()
    {
        var course = Stage.Require(Fly4Camera.CourseName);
        float speed = -course.Require<Body>().Velocity.X;
        float x = Stage.Require(Fly4Player.ObjectName).Transform.Position.X + (speed * Reaction.Seconds);
        var next = course.Children.FirstOrDefault(piece => piece.Transform.Position.X + Clearance > x);
        if (next is null || next == goal || Clock.Time < readyAt)
        {
            return;
        }

        (goal, readyAt) = (next, Clock.Time + StrokeSeconds);
        Hand.MoveTo(Sight.OnScreen(new Vector2(StationX, next.Transform.Position.Y + Wobble(speed * ErrorPerSpeed))));
        Hand.SetPressed(true);
    }
}
