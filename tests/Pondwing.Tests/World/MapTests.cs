/*
 * Checks which towns the map opens, where its ways lead, and the codes typed on the developer
 * screen. Progress is kept as one preference for each town, so the tests prepare those keys, act
 * through the map and then count the keys or wait for the scene that should follow.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Pondwing.Game.World;
using Pondwing.Tools.Bots;
using Pondwing.Tools.Preparations;

namespace Pondwing.Tests.World;

public sealed class MapTests : GameTest
{
    [Fact]
    public void OnlyReachedTownsCanBeVisited()
    {
        Player.Open("town2");
        Player.TravelTo(3);
        Assert.False(Transition.isTransitioning);
        Assert.Equal("???", Stage.Require("Town 03/Text").Require<Label>().Text);
        Assert.Null(Stage.Find("Developer"));
        Player.TravelTo(1);
        Player.RunUntilScene("town1");
    }

    [Fact]
    public void BackLeadsToTheLastTownEvenWhenTheMapWasNotOpenedThere()
    {
        Player.Open("town2");
        Player.TravelTo(1);
        Player.RunUntilScene("town1");
        // The map is loaded directly, so only the visit just made can tell Back where to go:
        // town1, not town2 where play began.
        Player.Load("Map");
        Player.Click("Back");
        Player.RunUntilScene("town1");
    }

    [Fact]
    public void TheWayToTheVolcanoLeadsThroughTheBossRaceUntilItIsWon()
    {
        Player.Open("town5", () =>
        {
            // Town 6 is marked as reached while its boss race is not yet won, so the first journey
            // must still pass through duck selection and the race. After the win the same journey
            // goes straight to the town.
            Preferences.SetString("unlockmap6", "true");
            SeasonedPlayer.TrainFor(6);
        });
        Player.TravelTo(6);
        Player.PickDuck(0);
        Player.RunUntilScene("raceresult", 120);
        Player.RunSeconds(3);
        Player.Click("Continue");
        Player.RunUntilScene("town6");

        Player.TravelTo(6);
        Assert.Null(Stage.Find("Gate"));
        Player.RunUntilScene("town6");
    }

    [Theory]
    [InlineData("open all towns", "Ok, Grovekin!", 6, 1300, 50)]
    [InlineData("", "", 3, 300, 1)]
    [InlineData("open all", "", 3, 300, 1)]
    public void OnlyACodeThatIsSetDoesAnything(string typed, string answer, int towns, int coins, float multiplier)
    {
        // The code exists only because this setting is given. The full text opens 6 towns, while
        // its beginning alone leaves the 3 towns, 300 coins and multiplier 1 as they were.
        Player.Open("town3", () => Deployment.Set(DeveloperMode.UnlockSetting, "open all towns"));
        Enter(typed);
        Assert.Equal(
            (answer, towns, coins, multiplier),
            (Stage.Require("Out").Require<Label>().Text, OpenTowns(), CoinSystem.balance(), DeveloperMode.expmul));
    }

    [Fact]
    public void TheSupportCodeLocksAllButTheFirstTown()
    {
        Player.Open("town5", () => Deployment.Set(DeveloperMode.RelockSetting, "lock them again"));
        Enter("lock them again");
        Player.Click("Back");
        Player.RunUntilScene("map");
        Assert.Equal(1, OpenTowns());
    }

    /// <summary>
    /// Counts the keys that exist, whatever their values, so locking a town has to delete its key.
    /// </summary>
    private static int OpenTowns() => Enumerable.Range(1, 6).Count(town => Preferences.HasKey($"unlockmap{town}"));

    /// <summary>
    /// Ends on the developer screen, where a caller can read the answer or press Back.
    /// </summary>
    private void Enter(string code)
    {
        Player.Load("map");
        Player.Click("Developer");
        Player.RunUntilScene("Developer");
        Player.Click("code");
        Player.Type(code);
        Player.Click("Enter");
    }
}
