using Pondwing.Game.Shell;

namespace Pondwing.Tools.Bots;

/// <summary>Reads each page of a cutscene and turns it.</summary>
public class PageTurnerBot : Bot
{
    private const float ReadingSeconds = 4;

    protected internal override void Act()
    {
        if (!Hand.IsBusy && !Transition.isTransitioning && Sight.Find("Next") is { } next)
        {
            Hand.Pause(ReadingSeconds);
            Hand.Click(next);
        }
    }
}
