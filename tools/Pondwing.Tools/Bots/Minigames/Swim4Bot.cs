using Pondwing.Game.Minigames.Swim4;

namespace Pondwing.Tools.Bots;

/// <summary>Starts the dive and holds on until the duck will be about head down.</summary>
public sealed class Swim4Bot : MinigameBot
{
    private const float AngleError = 20;

    private float? aimedAngle;

    public override bool HasCoins => false;

    protected override void Play()
    {
        var duck = Stage.FindComponent<Swim3Duck>()!;
        aimedAngle ??= -180 + Wobble(AngleError);
        Hand.SetPressed(duck.state is Swim3Duck.State.readyToSpin or Swim3Duck.State.spinning
            && duck.targetRotation - (Reaction.Seconds * Swim3Duck.TurnDegreesPerSecond) > aimedAngle);
    }
}
