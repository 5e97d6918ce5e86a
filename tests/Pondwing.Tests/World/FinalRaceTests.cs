/*
 * Drives the final race with simulated keys and clicks and checks the start, the steering, each
 * way to lose and the win. A test opens the scene, gives input, lets game time run and then reads
 * the duck, the panel or the saved ending. Defeat and victory both lead to another scene, so the
 * tests go on running there to show that time flows again and no panel is left.
 */
using Pondwing.Game.Data;
using Pondwing.Game.World;

namespace Pondwing.Tests.World;

public sealed class FinalRaceTests : GameTest
{
    /// <summary>
    /// Looked up anew on each use, so it follows a scene change; a scene without the duck makes the
    /// test fail with a null reference.
    /// </summary>
    private static FinalRaceDuck Duck => Stage.FindComponent<FinalRaceDuck>()!;

    [Fact]
    public void TheDuckWaitsForTheStartThenRunsRightOfTheTwoAndJumpsOnceForEachPress()
    {
        Player.Open(FinalRaceScene.Name);
        // Both keys are held from before the start: at 3.9 s the duck must not have moved, and
        // half a second later it must run at positive speed, so right wins over left.
        Player.Hand.SetKey(Key.Left, true);
        Player.Hand.SetKey(Key.Right, true);
        Player.RunSeconds(3.9f);
        Assert.Equal(FinalRaceLevel.StartX, Duck.Transform.Position.X, 0.01f);

        Player.RunSeconds(0.5f);
        Assert.Equal(
            (FinalRaceScene.RunSpeed, "run loop"), (MathF.Round(Duck.rb.Velocity.X, 1), Duck.currentAnimation));

        Player.Hand.LetGo();
        // Space stays down for the whole 1.4 s. The duck is in the air after 0.5 s and at rest on
        // the ground at the end, which a jump repeated by the held key would spoil.
        Player.Hand.SetKey(Key.Space, true);
        Player.RunSeconds(0.5f);
        Assert.False(Duck.OnGround());
        Player.RunSeconds(0.9f);
        Assert.True(Duck.OnGround());
        Assert.Equal(0, Duck.rb.Velocity.Length(), 0.01f);

        Player.Click(new Vector2(1500, 500));
        Assert.True(Duck.rb.Velocity.Y > 0);
    }

    [Theory]
    [InlineData(true, KeysFade.AfterUse)]
    [InlineData(false, KeysFade.AtLatest)]
    public void TheKeysStayThroughTheCountdownAndGoSomeSecondsIntoTheRace(bool steered, float stay)
    {
        Player.Open(FinalRaceScene.Name);
        Player.Hand.SetKey(Key.Left, steered);
        // The first check falls 0.2 s before the fade is due and the second 0.2 s after it should
        // have ended, since the next run lasts the fade plus 0.4 s.
        Player.RunSeconds(FinalRaceDuck.StartDelay + stay - 0.2f);
        Assert.NotNull(Stage.Find("Keys"));

        Player.RunSeconds(KeysFade.FadeSeconds + 0.4f);
        Assert.Null(Stage.Find("Keys"));
    }

    [Theory]
    [InlineData("lava", 0, LosePanel.RetryButton, FinalRaceScene.Name, "INTO THE LAVA!", "fell in")]
    [InlineData("fireball", 2, LosePanel.BackButton, "town6", "HIT BY A FIREBALL!", "fireball hit")]
    [InlineData("rival", 2, LosePanel.RetryButton, FinalRaceScene.Name, "CINDER WINS!", "finish first")]
    public void EveryDefeatStopsTimeUnderThePanelThatTellsWhatHappenedAndBothButtonsRestartIt(
        string by, int delay, string button, string scene, string heading, string told)
    {
        Player.Open(FinalRaceScene.Name);
        // Only the lava case runs. The fireball case puts the duck in the first fireball's column,
        // and in the rival case it stands still until it is beaten.
        Player.Hand.SetKey(Key.Right, by == "lava");
        if (by == "fireball")
        {
            Duck.rb.Position = new Vector2(FinalRaceLevel.Fireballs[0].X, 2);
        }

        Player.RunUntil(() => Duck.dead, 60);
        Assert.Equal(by == "rival", Stage.FindComponent<FireDuck>()!.finished);
        var died = Clock.Time;
        Player.RunUntil(() => LosePanel.IsShown);
        Assert.Equal(delay, Clock.Time - died, 0.05f);
        Player.RunSeconds(0.5f);
        Assert.Equal(0, Clock.Scale);
        var words = Stage.Require(LosePanel.Name).GetAllInChildren<Label>();
        Assert.Contains(words, label => label.Text == heading);
        Assert.Contains(words, label => label.Text.Contains(told, StringComparison.Ordinal));
        Assert.DoesNotContain(words, label => label.Overflows);

        Player.Click(button);
        Player.RunUntilScene(scene);
        Player.RunSeconds(3);
        Assert.Equal((1, false, false), (Clock.Scale, LosePanel.IsShown, StoryEnd.Reached));
    }

    [Fact]
    public void AWinCannotBeLostDuringTheChangeToTheEnding()
    {
        Player.Open(FinalRaceScene.Name);
        Player.PlayUntil(() => Stage.FindComponent<FinalRaceDuck>()!.won);

        // Both ways to lose are tried after the win; the ending must still be reached with time
        // running.
        Stage.FindComponent<FireDuck>()!.Win();
        Duck.Die(0);
        Assert.False(Duck.dead);

        Player.RunUntilScene(FinalRaceScene.Ending);
        Player.RunSeconds(3);
        Assert.Equal((1, "yes"), (Clock.Scale, Preferences.GetString(StoryEnd.Key)));
    }
}
