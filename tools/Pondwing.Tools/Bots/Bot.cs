namespace Pondwing.Tools.Bots;

/// <summary>
/// Plays one visit to a scene as a decent player does. It may read the scene, but acts only through its hand.
/// </summary>
public abstract class Bot
{
    protected Hand Hand { get; private set; } = null!;

    /// <summary>The bot's own generator: drawing from the game's would change the game.</summary>
    protected Random Dice { get; private set; } = null!;

    /// <summary>How long the hand takes to do what the bot has decided.</summary>
    protected virtual Reaction Reaction => Reaction.Decent;

    internal void Begin(Hand hand, Random dice)
    {
        (Hand, Dice) = (hand, dice);
        hand.Reaction = Reaction;
    }

    /// <summary>Looks at the scene and decides. Called before every frame.</summary>
    protected internal abstract void Act();

    /// <summary>True with the given probability: for the odd miss.</summary>
    protected bool Chance(float probability) => Dice.NextSingle() < probability;

    /// <summary>A random error of up to the given size either way.</summary>
    protected float Wobble(float size) => ((Dice.NextSingle() * 2) - 1) * size;
}
