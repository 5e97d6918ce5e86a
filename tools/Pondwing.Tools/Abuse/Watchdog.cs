using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Pondwing.Tools.Bots;

namespace Pondwing.Tools.Abuse;

/// <summary>Looks at the game after each frame for what must never be so, whatever the player does.</summary>
public sealed class Watchdog
{
    private const int LongestChange = 180;
    private const int LongestLockedPause = 120;
    private const int FramesBetweenReadings = 20;

    private int changeFrames;
    private int lockedFrames;
    private int pausedInLoad;

    /// <summary>What is wrong with the texts on the screen, or null.</summary>
    public static string? Proofread() => Stage.FindComponents<Label>()
        .Where(label => label.Overflows || label.Text.Contains("Not Found in XML", StringComparison.Ordinal))
        .Select(label => $"the text \"{label.Text}\" of {label.Owner} is clipped or missing")
        .FirstOrDefault();

    /// <summary>What is wrong, or null.</summary>
    public string? Inspect()
    {
        changeFrames = Transition.isTransitioning ? changeFrames + 1 : 0;
        pausedInLoad = Clock.Scale > 0 ? Stage.LoadCount : pausedInLoad;
        lockedFrames = Clock.Scale == 0 && !HasWayOutOfPause() ? lockedFrames + 1 : 0;

        return changeFrames > LongestChange ? "a change of scene never ends"
            : lockedFrames > LongestLockedPause ? "a pause has no way out"
            : Preferences.GetFloat(CoinSystem.BalanceKey) < 0 ? "the balance is negative"
            : Preferences.GetString(DuckCreator.RosterKey).AsSpan().Count(',') >= DuckCreator.Slots ? "the roster is too large"
            : Clock.Frame % FramesBetweenReadings == 0 ? Proofread()
            : null;
    }

    // A pause that an earlier scene left behind has no button to end it; a minigame's own has its tutorial.
    private bool HasWayOutOfPause() =>
        Stage.Find("Tutorial") is not null || (pausedInLoad == Stage.LoadCount && Sight.Buttons().Any());
}
