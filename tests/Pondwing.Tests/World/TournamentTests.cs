/*
 * Follows a tournament from picking the team, through naming it, to the result table and the way
 * out. The steps hand their choices on in static fields: duckindex and raceDuck for the team,
 * currentteam for its name and teamrank for the places. Tests therefore can start at a later step
 * by filling those fields themselves, without running the races. Wins are checked through the keys
 * that they leave in Preferences.
 */
using Pondwing.Game.Data;
using Pondwing.Game.World;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.World;

public sealed class TournamentTests : GameTest
{
    /// <summary>
    /// Rows are counted from 1, as the result test below does.
    /// </summary>
    private static string Row(int row) => Stage.Require(tournamentres.RowName(row)).Require<Label>().Text;

    [Fact]
    public void DropsFillAndReplaceSlotsAndOnlyAFullTeamGoesOn()
    {
        Player.Open(TeamPickScene.Name);
        var picture = Stage.Require(TeamPickScene.PictureName(1));
        var home = Sight.OnScreen(picture);

        // A drop away from the slots enters nobody, -1 being an empty slot, and the picture
        // returns to where it was.
        Player.Drag(home, new Vector2(60, 900));
        Assert.Equal([-1, -1, -1], TournamentDuckImageMove.duckindex);
        Assert.Equal(home, Sight.OnScreen(picture));

        Player.EnterDuck(1, race: 0);
        // Held before the next duck takes the slot, since afterwards raceDuck[0] no longer leads
        // to the replaced object.
        var replaced = TournamentDuckImageMove.raceDuck[0];
        Player.EnterDuck(2, race: 0);
        Player.EnterDuck(2, race: 2);
        Assert.False(replaced.IsAlive());
        // Races 0 and 2 are filled but race 1 is still empty, so there is no start button yet.
        Assert.Null(Stage.Find(TeamPickScene.StartButton));

        Player.EnterDuck(0, race: 1);
        // The stored number is one more than the picture's: picture 2 runs races 0 and 2 as 3, and
        // picture 0 runs race 1 as 1.
        Assert.Equal([3, 1, 3], TournamentDuckImageMove.duckindex);
        Player.Click(TeamPickScene.StartButton);
        Player.RunUntilScene(TeamNameScene.Name);
        Player.RunSeconds(0.5f);
        Assert.Equal("Puddle", Stage.Require("d1").Require<DuckSpriteManagement>().currentSelectName);
    }

    [Fact]
    public void ALoneDuckMayRunEveryRace()
    {
        Player.Open(TeamPickScene.Name, () =>
        {
            // The same place is deleted twice because the list closes up after the first time. The
            // duck that remains has the id 3, as the last check shows.
            DuckCreator.deleteDuckData(0);
            DuckCreator.deleteDuckData(0);
        });
        Assert.Null(Stage.Find(TeamPickScene.PictureName(1)));

        Player.StartTournament();

        Assert.Equal(("track1_4", "3"), (Stage.SceneName, AccessData.currentDuckId));
    }

    [Fact]
    public void ATypedNameIsKeptAndTheProposedNounIsStillSpent()
    {
        Player.Open(TeamNameScene.Name);
        Player.Click("Random Name");
        var proposed = tournamentbotton.currentteam;

        // Clicking far to the right of the field's middle puts the caret behind the proposed name,
        // so the typed marks are added at its end.
        Player.Click(Sight.OnScreen(Stage.Require(tournamentbotton.NameField)) + new Vector2(450, 0));
        Player.Type("!!");
        Player.Click(TeamNameScene.StartButton);

        Assert.Equal(proposed + "!!", tournamentbotton.currentteam);
        Assert.Equal(27, tournamentbotton.namelist.Count);
        // The noun is the second word of the proposal. It stays out of the list although the
        // player changed the name.
        Assert.DoesNotContain(proposed.Split(' ')[1], tournamentbotton.namelist);
    }

    /// <summary>
    /// The places are added up: 1+1+3 = 5 wins, 1+2+3 = 6 comes second, 6+6+2 = 14 is fourth, and
    /// 15 is not in the table at all.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, 1)]
    [InlineData(1, 2, 3, 2)]
    [InlineData(6, 6, 2, 4)]
    [InlineData(6, 6, 3, 0)]
    public void TheSumOfThePlacesRanksTheTeamAndOnlyTheTopRowWins(int first, int second, int third, int row)
    {
        Player.Open(TournamentResultScene.Name, () =>
            (tournamentducksetting.teamrank, tournamentbotton.currentteam) = ([first, second, third], "Our Own"));
        var rows = Enumerable.Range(1, tournamentres.Rows).Select(Row).ToList();

        // IndexOf gives -1 for a team that is not listed, which becomes the 0 of the last case.
        Assert.Equal(row, rows.IndexOf("Our Own") + 1);
        Assert.Equal(4, rows.Select(name => name.Split(' ')[1]).Distinct().Count());
        Assert.Equal(row == 1, Preferences.HasKey("town1Quest4"));
        Assert.Equal(row == 1, Player.LeaveTournament());
        Assert.Equal(row == 1, Preferences.HasKey("unlockmap2"));
    }

    [Fact]
    public void AfterAWinTheMapGoesBackToTheTournamentsTown()
    {
        Player.Open("town6", () =>
        {
            Preferences.SetString("ticket6", "ok");
            // Deliberately another town than the tournament's, so the test passes only if the win
            // overwrites it.
            maplinkto.backTo = "town2";
        });
        Player.Visit("tournament");
        Player.StartTournament();
        // Three first places are put in by hand in place of running the races.
        tournamentducksetting.teamrank = [1, 1, 1];
        Player.Load(TournamentResultScene.Name);

        Player.LeaveTournament();
        Player.Click("Back");

        Player.RunUntilScene("town6");
        Assert.True(Preferences.HasKey("unlockmap7"));
    }
}
