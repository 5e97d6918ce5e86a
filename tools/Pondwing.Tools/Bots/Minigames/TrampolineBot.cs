using Pondwing.Game.Minigames.Jump3;

namespace Pondwing.Tools.Bots;

/// <summary>
/// Plays a trampoline game: once in each rise it works out the turn that is wanted and holds a spin key for just as
/// many frames as that takes, now and then a quarter turn out.
/// </summary>
public abstract class TrampolineBot : MinigameBot
{
    /// <summary>A little above the trampoline, where the rise has surely begun.</summary>
    private const float DecisionHeight = -0.4f;

    private const float Slip = 0.06f;

    private bool decided;

    protected sealed override void Play()
    {
        var duck = Stage.Require("Player").Require<Jump3Control>();
        var rig = duck.rig;
        if (rig.Position.Y < Jump3Control.ZoneTop)
        {
            decided = false;
            return;
        }

        if (decided || rig.Velocity.Y <= 0 || rig.Position.Y < DecisionHeight)
        {
            return;
        }

        decided = true;
        if (TurnWanted(duck) is not { } turn)
        {
            return;
        }

        turn += Chance(Slip) ? MathF.CopySign(90, turn) : 0;
        int frames = Scalar.Nearest(MathF.Abs(turn) / (duck.rotSpeed * Clock.UnscaledDelta));
        if (frames > 0)
        {
            Hand.Tap(turn > 0 ? Key.Left : Key.Right, frames);
        }
    }

    /// <summary>The degrees to turn, anticlockwise, in this rise; null for none.</summary>
    protected abstract float? TurnWanted(Jump3Control duck);

    /// <summary>The turn from where the duck is headed to an angle, going one way round: 1 anticlockwise.</summary>
    protected static float TurnTo(Jump3Control duck, float angle, int direction) =>
        direction * Scalar.Wrap(direction * (angle - duck.targetRotation), 360);

    /// <summary>The shorter turn from where the duck is headed to an angle.</summary>
    protected static float NearestTurnTo(Jump3Control duck, float angle) =>
        Scalar.TurnBetween(duck.targetRotation, angle);
}
