/*
 * Takes the first child of the sky's holder that is still above the duck, picks a lane by whether
 * that drop carries a Deadball, and taps one key towards it. Nothing is decided while the hand is
 * busy or the duck is moving, so a lane further off is reached by deciding again after each move.
 */
using Pondwing.Game.Minigames.Climb4;

namespace Pondwing.Tools.Bots;

/// <summary>Answers one drop at a time: away from a snowball, towards a coin. When hurried, it may freeze.</summary>
public sealed class Climb4Bot : MinigameBot
{
    /// <summary>A snowball nearer than this to a lane sweeps it.</summary>
    private const float Sweep = 1.2f;

    private const float CalmSlip = 0.005f, HurriedSlip = 0.2f;
    private const float CalmInterval = 1.4f, HurriedInterval = 0.65f;
    private const float FreezeSeconds = 0.7f;

    private SceneObject? watched;

    protected override void Play()
    {
        var duck = Stage.Require(PlayerController.ObjectName).Require<PlayerController>();
        var sky = Stage.Require("Sky").Require<FallFromSky>();
        var drop = sky.fallerHolder.Children
            .FirstOrDefault(item => item.Transform.Position.Y > duck.Transform.Position.Y);
        if (drop is null || Hand.IsBusy || duck.isMoving)
        {
            return;
        }

        if (drop != watched)
        {
            // Set before the roll, so that when the freeze ends the same drop is answered instead
            // of rolled for again.
            watched = drop;
            float hurry = Scalar.Progress(CalmInterval, HurriedInterval, sky.fallEveryN);
            if (Chance(Scalar.Blend(CalmSlip, HurriedSlip, hurry)))
            {
                Hand.Pause(FreezeSeconds);
                return;
            }
        }

        float Gap(int lane) => MathF.Abs(duck.lanePos[lane] - drop.Transform.Position.X);
        var lanes = Enumerable.Range(0, duck.lanePos.Length);
        // From a snowball, a duck whose own lane is clear stays, at distance 0. With the duck in
        // lane 1 and only that swept, 0 and 2 tie and MinBy takes the first, 0. It throws if no
        // lane is clear.
        int wanted = drop.Get<Deadball>() is null
            ? lanes.MinBy(Gap)
            : lanes.Where(lane => Gap(lane) > Sweep).MinBy(lane => Math.Abs(lane - duck.lane));
        if (wanted != duck.lane)
        {
            Hand.Tap(wanted < duck.lane ? Key.Left : Key.Right);
        }
    }
}
