/*
 * Plays the older version of the final race to its win and its defeats, and checks steering,
 * walls, rafts and shots. Most tests begin with StartRace, which passes the countdown, and then
 * either hold input or place the duck's body where the case needs it. The race keeps some state in
 * static fields, so a new try must be shown to start with time running and no panel.
 */
using Pondwing.Game.Data;
using Pondwing.Game.World;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.World;

public sealed class OldFinalRaceTests : GameTest
{
    private static area_6_final_script Race => Stage.FindComponent<area_6_final_script>()!;

    [Fact]
    public void ItCanBeWonPastBothCheckpoints()
    {
        Player.Open(OldFinalRaceScene.Name);

        Player.PlayUntilScene(FinalRaceScene.Ending);

        Assert.Equal("yes", Preferences.GetString(StoryEnd.Key));
        // The saved ending shows only the win; this log entry shows that the second checkpoint was
        // reached on the way.
        Assert.Contains(Player.Logged, entry => entry.Line == "Reach >> Check Point2");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLavaAndTheBossLoseItAndAnotherTryStartsAfresh(bool runsIntoTheLava)
    {
        StartRace();
        // Holding right ends in the lava within 5 s. Without input the duck loses to the rival,
        // which needs the longer limit of 45 s.
        Player.Hand.SetKey(Key.Right, runsIntoTheLava);
        Player.RunUntil(() => LosePanel.IsShown, runsIntoTheLava ? 5 : 45);
        Player.RunSeconds(0.5f);
        Assert.Equal(0, Clock.Scale);
        var (heading, words) = (runsIntoTheLava ? "INTO THE LAVA!" : "CINDER WINS!", Stage.Require(LosePanel.Name).GetAllInChildren<Label>());
        Assert.Contains(words, label => label.Text == heading);
        Assert.DoesNotContain(words, label => label.Overflows);

        Player.Click(LosePanel.RetryButton);
        Player.RunUntilScene(OldFinalRaceScene.Name);
        Player.RunSeconds(2);
        Assert.Equal((1, false, false), (Clock.Scale, LosePanel.IsShown, StoryEnd.Reached));
    }

    [Fact]
    public void TheBodyOfADuckThatWasHitDoesNotWinBySlidingIntoTheGoal()
    {
        StartRace();
        // The end delay is already running when the body is placed 1 unit before the finish at
        // speed 5, so it would arrive in about 0.2 s, well within the wait for the panel.
        area_6_final_script.delayend = 1;
        (Race.rb.Position, Race.rb.Velocity) = (new Vector2(OldFinalRaceLevel.FinishX - 1, 2), new Vector2(5, 0));

        Player.RunUntil(() => LosePanel.IsShown, 2);

        Assert.False(StoryEnd.Reached);
    }

    [Fact]
    public void TheScreenButtonsSteerAndAWallBlocksOnlyTheWayIntoIt()
    {
        StartRace();
        Player.Hand.MoveTo(Sight.OnScreen(Sight.Require("left")));
        Player.Hand.SetPressed(true);
        Player.RunSeconds(1.5f);
        Assert.Equal((true, 0), (Race.leftReport.ground, Race.direction));

        // Left is still pressed on the screen and blocked by the wall, yet right does not win: the
        // two inputs give 0 together. Once the button is released, right alone gives 1.
        Player.Hand.SetKey(Key.Right, true);
        Player.RunFrames(2);
        Assert.Equal(0, Race.direction);
        Player.Hand.SetPressed(false);
        Player.RunFrames(2);
        Assert.Equal(1, Race.direction);

        Player.Click("up");
        Assert.True(Race.rb.Velocity.Y > 5);
    }

    [Fact]
    public void ARaftCarriesTheDuckThereAndBackAndShotsDoNotPileUp()
    {
        StartRace();
        var raft = Stage.FindComponent<area_6_leftright>()!.rb;
        // The duck starts 1 unit above the raft. After 20 s it must still stand on that same raft,
        // which must have stayed in the gap between the two ledges.
        Race.rb.Position = raft.Position + Vector2.UnitY;

        Player.RunSeconds(20);

        Assert.Same(raft, Race.currentGround);
        Assert.InRange(raft.Position.X, OldFinalRaceLevel.Ledges[2].Right, OldFinalRaceLevel.Ledges[3].Left);
        Assert.InRange(Stage.Roots.Count(root => root.Name == area_6_point.ProjectileName), 0, 5);
    }

    private void StartRace()
    {
        // Just past the countdown, so that input has an effect from the caller's first step.
        Player.Open(OldFinalRaceScene.Name);
        Player.RunSeconds(4.2f);
    }
}
