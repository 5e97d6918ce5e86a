using Pondwing.Game.Minigames;

namespace Pondwing.Tools.Bots;

/// <summary>
/// The bot of a minigame: it closes the tutorial, then plays. Having one puts a game into the balance.
/// </summary>
public abstract class MinigameBot : Bot
{
    /// <summary>Whether the game has coins to pick up.</summary>
    public virtual bool HasCoins => true;

    /// <summary>Whether the game ends in the result scene. One that does not earns nothing to measure.</summary>
    public virtual bool HasResult => true;

    /// <summary>The least experience a minute that is accepted of the game.</summary>
    public virtual float SlowestPace => 40;

    /// <summary>Whether the tutorial panel still holds the game.</summary>
    public static bool IsTutorialOpen => Stage.Find(MinigameFrame.StartButton) is not null;

    protected internal sealed override void Act()
    {
        if (!IsTutorialOpen)
        {
            Play();
        }
        else if (!Hand.IsBusy)
        {
            Hand.Click(MinigameFrame.StartButton);
        }
    }

    /// <summary>Looks at the running game and decides. Called before every frame.</summary>
    protected abstract void Play();
}
