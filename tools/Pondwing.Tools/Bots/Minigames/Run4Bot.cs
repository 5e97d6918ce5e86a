using Pondwing.Game.Minigames.Run4;

namespace Pondwing.Tools.Bots;

/// <summary>
/// Jumps or slides on the way up to each obstacle, now and then the wrong one, and tries again when held up.
/// </summary>
public sealed class Run4Bot : MinigameBot
{
    /// <summary>How long before an obstacle's middle a move should begin.</summary>
    private const float JumpLead = 0.37f, SlideLead = 0.36f;

    private const float TimingError = 0.06f;
    private const float CalmSlip = 0.01f, HurriedSlip = 0.15f;
    private const float CalmSpeed = 6, HurriedSpeed = 12;
    private const float HeldUpDistance = 1.6f;

    private SceneObject? answered;
    private float error;

    protected override void Play()
    {
        if (Stage.Find("Player") is not { } duck || Hand.IsBusy)
        {
            return;
        }

        var x = duck.Transform.Position.X;
        var speed = Stage.FindComponent<Run4System>()!.sceneSpeed;
        var ahead = Stage.Require("Obstacle Group").Children.Where(obstacle => obstacle.Transform.Position.X > x);
        if (ahead.FirstOrDefault() is not { } next)
        {
            return;
        }

        var (distance, jumps) = (next.Transform.Position.X - x, next.Name[0] is '1' or '2');
        if (next != answered && distance < speed * ((jumps ? JumpLead : SlideLead) + Reaction.Seconds + error))
        {
            var slips = Chance(Scalar.Blend(CalmSlip, HurriedSlip, Scalar.Progress(CalmSpeed, HurriedSpeed, speed)));
            Hand.Tap(jumps != slips ? Key.Up : Key.Down);
            (answered, error) = (next, Wobble(TimingError));
        }
        else if (distance < HeldUpDistance && duck.Require<Run4Control>().status == Run4Control.Running)
        {
            Hand.Tap(jumps ? Key.Up : Key.Down);
        }
    }
}
