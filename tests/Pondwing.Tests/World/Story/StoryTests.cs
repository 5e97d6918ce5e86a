using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using Pondwing.Game.World;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.World.Story;

public sealed class StoryTests : GameTest
{
    private static int TutorialStep => Stage.FindComponent<TutorialRace>()!.countStep;

    [Fact]
    public void TheOpeningTakesFourTurnsIgnoresHastyOnesAndPaysOnce()
    {
        Player.Load(OpeningScene.Name);
        Player.Click("Next");
        Player.Click("Next");
        Assert.NotNull(Stage.Find("2"));

        for (var click = 0; click < 40 && Stage.SceneName == OpeningScene.Name; click++)
        {
            Player.Click("Next");
        }

        Assert.Equal("UI Duck Creation", Stage.SceneName);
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

        Assert.Equal(6, TutorialStep);
        Player.PlayUntilScene("town1", seconds: 90);
    }

    [Fact]
    public void EveryHostHasAPortraitAndLinesThatFit()
    {
        for (var town = 1; town <= 6; town++)
        {
            for (var host = 1; host <= (town == 1 ? 2 : town == 6 ? 4 : 3); host++)
            {
                Player.Open(TalkScene.Name, () => DialogNPCRead.xmltag = $"area{town}_npc{host}");
                Assert.NotNull(Stage.Require("NPC").Require<Image>().Sprite);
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
        Assert.Equal((TalkScene.Name, 20f), (Stage.SceneName, movie.Require<Animator>().Speed));
        control.tapScene(BoxScene.Name);
        Player.RunFrames();
        Assert.Equal(BoxScene.Name, Stage.SceneName);
    }
}
