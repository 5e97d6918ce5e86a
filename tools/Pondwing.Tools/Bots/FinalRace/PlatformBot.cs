using Pondwing.Game.World;

namespace Pondwing.Tools.Bots;

/// <summary>
/// Runs a race against the fire duck by the keys, and tries again whenever it has lost. It acts ahead of time, by
/// where the duck will be once the hand has caught up.
/// </summary>
public abstract class PlatformBot(float runSpeed) : Bot
{
    private readonly Queue<bool> lately = [];

    /// <summary>A run that has been practised has a steadier rhythm than an answer to a surprise.</summary>
    protected sealed override Reaction Reaction => new(9, 13);

    protected internal sealed override void Act()
    {
        if (LosePanel.IsShown)
        {
            if (!Hand.IsBusy)
            {
                Hand.Pause(1);
                Hand.Click(LosePanel.RetryButton);
            }

            return;
        }

        var runs = Steer();
        Hand.SetKey(Key.Right, runs);
        lately.Enqueue(runs);
        if (lately.Count * Clock.UnscaledDelta > Reaction.Seconds)
        {
            lately.Dequeue();
        }
    }

    /// <summary>Where a duck that is at an x will be when what is decided now takes effect.</summary>
    protected float Ahead(float x) => x + (lately.Count(runs => runs) * runSpeed * Clock.UnscaledDelta);

    /// <summary>Jumps if it is time to, and says whether to run.</summary>
    protected abstract bool Steer();
}
