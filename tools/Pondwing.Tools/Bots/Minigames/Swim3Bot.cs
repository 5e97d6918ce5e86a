using Pondwing.Game.Minigames.Swim3;

namespace Pondwing.Tools.Bots;

/// <summary>Spins until about head down, and presses about when the rings meet.</summary>
public sealed class Swim3Bot : MinigameBot
{
    private const float AngleError = 15, RingError = 0.25f;

    private float? aimedAngle, aimedScale;

    public override bool HasCoins => false;

    /// <summary>The dive's points are fixed, and fall a little short of the other games'.</summary>
    public override float SlowestPace => 35;

    protected override void Play()
    {
        var dive = Stage.FindComponent<PlayerController>()!;
        float lag = Reaction.Seconds * Clock.FrameRate;
        aimedAngle ??= -180 + Wobble(AngleError);
        aimedScale ??= PlayerController.BestRingScale + Wobble(RingError);
        Hand.SetPressed(dive.needClick3
            ? dive.WhiteRingScale - (lag * dive.ringSpeed) < aimedScale
            : dive.needClick1 || (dive.isButtonClicked && dive.angel - (lag * dive.angelSpeed) > aimedAngle));
    }
}
