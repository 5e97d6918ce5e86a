/*
 * Plays the story scenes through the Player helper and checks what they leave behind. Most tests
 * open a scene directly, click or let the player run on until the next scene, then read the stage
 * and static state such as TutorialRace.nextScene. That field has to be set when the tutorial race
 * is opened by itself, as it names the town where the race ends. The last test builds its own
 * cutscene objects inside the talk scene instead of playing a finished one.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Pondwing.Game.World;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.World.Story;

public sealed class StoryTests : GameTest
{
    /// <summary>
    /// Looks the race up again at each read, so it works only while the tutorial race scene is
    /// loaded; elsewhere the lookup gives null and the read throws.
    /// </summary>
    private static int TutorialStep => Stage.FindComponent<TutorialRace>()!.countStep;

    [Fact]
    public void TheOpeningTakesFourTurnsIgnoresHastyOnesAndPaysOnce()
    {
        Player.Load(OpeningScene.Name);
        Player.Click("Next");
        Player.Click("Next");
        Assert.NotNull(Stage.Find("2"));

        // Clicks that come too soon are ignored, so the number needed is not fixed. The limit of
        // 40 makes a stuck opening fail at the scene check below instead of looping for ever.
        for (var click = 0; click < 40 && Stage.SceneName == OpeningScene.Name; click++)
        {
            Player.Click("Next");
        }

        Assert.Equal("UI Duck Creation", Stage.SceneName);
        // The balance is read after the surplus clicks, so a second payment would show up as more
        // than 150.
        Assert.Equal((150, "town1"), (CoinSystem.balance(), TutorialRace.nextScene));
    }

    [Fact]
    public void TheBoxCutsceneOpensTheWayToTheFinalRace()
    {
        Player.Open(BoxScene.Name);
        Player.PlayUntilScene("town6");
        Assert.NotNull(Stage.Find("finalrace"));
    }

    [Fact]
    public void TheEndingLeafsBothWaysAndLeavesAfterItsLastPage()
    {
        Player.Open(EndingScene.Name);
        Assert.Null(Stage.Find("Back"));
        Player.Click("Next");
        Player.Click("Back");
        Assert.Null(Stage.Find("Back"));

        // Next and Back have led to the first page again. Three clicks turn pages and the fourth
        // leaves, so the check before each click proves that none of the earlier ones has started
        // the way out.
        for (var page = 0; page < 4; page++)
        {
            Assert.False(Transition.isTransitioning);
            Player.Click("Next");
        }

        Player.RunUntilScene("town6");
    }

    [Theory]
    [InlineData(1900, 400)]
    [InlineData(900, 5)]
    [InlineData(5, 1075)]
    public void TheTutorialRaceEndsInTownWhereverTheDuckIsDroppedFirst(float x, float y)
    {
        Player.Open(TutorialRaceScene.Name, () => TutorialRace.nextScene = "town1");
        Player.PlayUntil(() => TutorialStep == 6);

        Player.Drag(Sight.OnScreen(Sight.Require("DragButton")), new Vector2(x, y));
        Player.RunSeconds(2);

        // A drop in the wrong place must not move the tutorial on: two seconds later it still
        // waits at step 6, and the player can then finish the race from there.
        Assert.Equal(6, TutorialStep);
        Player.PlayUntilScene("town1", seconds: 90);
    }

    [Fact]
    public void TheTutorialRacesButtonSaysWhatItDoesAndItsWordsFitWhatIsShown()
    {
        Player.Open(TutorialRaceScene.Name, () => TutorialRace.nextScene = "town1");
        var race = Stage.FindComponent<TutorialRace>()!;
        var told = new List<string>();
        // The condition doubles as a recorder: each time it is evaluated it notes the step, the
        // button's words and the visible text, but only when that line differs from the last one
        // noted.
        Player.PlayUntil(() =>
        {
            // At the tenth step the race is left.
            if (Stage.SceneName == TutorialRaceScene.Name && race.countStep < 10 && race.button.IsActiveInScene)
            {
                var words = race.button.GetInChildren<Label>()!.Text;
                // SingleOrDefault throws if two of the texts are active together, so this also
                // checks that they never overlap in time. With none active the line ends in "-",
                // as at step 7.
                var shown = new[] { race.txt1, race.txt2, race.txt3, race.txt4 }.SingleOrDefault(text => text.IsActiveInScene);
                var line = $"{race.countStep} {words}: {shown?.Require<Label>().Text ?? "-"}";
                if (told.LastOrDefault() != line)
                {
                    told.Add(line);
                    Assert.DoesNotContain(Stage.FindComponents<Label>(), label => label.Overflows);
                }
            }

            return Stage.SceneName == "town1";
        }, seconds: 90);

        // Collection wants exactly these four lines in this order. A button that showed up at
        // another step, or words that changed during a step, would add a line and fail.
        Assert.Collection(
            told,
            line => Assert.StartsWith("1 START: Fresh out of the egg", line, StringComparison.Ordinal),
            line => Assert.Matches("^4 NEXT: .*ran out of energy.*filled its bar again", line),
            line => Assert.Equal("7 RACE AGAIN: -", line),
            line => Assert.StartsWith("9 TO TOWN: Made it!", line, StringComparison.Ordinal));
    }

    [Fact]
    public void EveryHostHasAPortraitAndLinesThatFit()
    {
        for (var town = 1; town <= 6; town++)
        {
            // Town 1 has two hosts, town 6 has four and the others three, which makes 18 scenes.
            for (var host = 1; host <= (town == 1 ? 2 : town == 6 ? 4 : 3); host++)
            {
                Player.Open(TalkScene.Name, () => DialogNPCRead.xmltag = $"area{town}_npc{host}");
                Assert.NotNull(Stage.Require("NPC").Require<Image>().Sprite);
                // Both spellings are needed, because Contains minds the case: "XML Not found"
                // would slip past a search for "Not Found".
                Assert.All(Stage.FindComponents<Label>(), label =>
                    Assert.False(label.Overflows || label.Text is "" or "XML Not found" || label.Text.Contains("Not Found")));
            }
        }
    }

    [Fact]
    public void AnAnimatedCutsceneHurriesOnTheFirstTapAndLeavesOnTheSecond()
    {
        Player.Open(TalkScene.Name);
        var movie = new SceneObject("movie").With(new Animator(new AnimationClip("film", 60)));
        var control = movie.Add(new control_cutscene { movieClip = movie });
        Player.RunFrames();

        control.tapScene(BoxScene.Name);
        Player.RunFrames();
        // The first tap only speeds the film up to 20 and stays in the scene; the second one,
        // below, changes the scene.
        Assert.Equal((TalkScene.Name, 20f), (Stage.SceneName, movie.Require<Animator>().Speed));
        control.tapScene(BoxScene.Name);
        Player.RunFrames();
        Assert.Equal(BoxScene.Name, Stage.SceneName);
    }
}
