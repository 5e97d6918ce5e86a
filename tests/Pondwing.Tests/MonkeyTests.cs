/*
 * Throws random input at catalogued scenes, kills the game while it saves, and sets up broken
 * states that the watchdog must report. MonkeyRun, SaveKiller and Watchdog do the work; the tests
 * only judge what they return.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Pondwing.Tools.Abuse;

namespace Pondwing.Tests;

public sealed class MonkeyTests
{
    /// <summary>
    /// A scene's place in the catalogue is its seed, so a failing run can be repeated. OfType drops
    /// the null of a run that found nothing.
    /// </summary>
    [Fact]
    public void EverySceneStandsUpToRandomInput() =>
        Assert.Empty(SceneCatalogue.Create().Names.Select((scene, seed) => MonkeyRun.From(scene, seed, 600)).OfType<string>());

    [Fact]
    public void TheSaveSurvivesTheGameBeingKilledWhileItWrites()
    {
        var (faults, _, midWrite) = SaveKiller.Run(kills: 6, seed: 3);

        Assert.Empty(faults);
        // Without this check the test would also pass if the kills had missed the writes.
        Assert.True(midWrite > 0, "No kill fell in the middle of a write.");
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("balance")]
    [InlineData("roster")]
    public void TheWatchdogBarks(string about)
    {
        using var game = new Tools.Headless.HeadlessGame();
        game.Load(AdManager.adSceneName);
        Clock.Scale = about == "pause" ? 0 : 1;
        CoinSystem.coins = about == "balance" ? -1 : 0;
        Preferences.SetString(DuckCreator.RosterKey, about == "roster" ? "1,2,3,4,5,6,7" : "1,2,3,4,5,6");
        var watchdog = new Watchdog();

        // Just one value is off in each row: scale 0, balance -1, or seven roster entries instead
        // of six.
        Assert.Contains(about, Enumerable.Range(0, 200).Select(_ => watchdog.Inspect()).ToList()[^1]);
    }
}
