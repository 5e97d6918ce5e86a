/*
 * Covers the two diving games, from their scoring formulas to complete dives that end in the
 * result scene. Start opens a scene and clicks its start button; the tests then wait for the
 * moment at which the duck takes input, since a press before it would not be the one under test.
 * Score and experience are compared at the end, where the ring dive pays a quarter of its score.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Swim3;
using Pondwing.Game.Minigames.Swim4;

namespace Pondwing.Tests.Minigames;

public sealed class DiveTests : GameTest
{
    /// <summary>
    /// Half a turn earns the full 200 and three quarters of a turn nothing. The last case still
    /// gets 50 from the ring with a spin of 0, so the result is more than a plain product.
    /// </summary>
    [Theory]
    [InlineData(-180, 4, 200, 185)]
    [InlineData(-180, 3.5f, 200, 196.25f)]
    [InlineData(-60, 0, 25, 51.875f)]
    [InlineData(-270, 3.6f, 0, 50)]
    public void TheRingMultipliesTheSpin(float angle, float ringScale, float spin, float ring)
    {
        Assert.Equal(spin, PlayerController.SpinPower(angle), tolerance: 0.01f);
        Assert.Equal(ring, PlayerController.RingPower(spin, ringScale), tolerance: 0.01f);
    }

    // Return only sets the clock going again, so that the duck drops in with no spin and no ring.
    [Theory]
    [InlineData(Key.Space, 60, true, 22, 24)]
    [InlineData(Key.Space, 60, false, 14, 16)]
    [InlineData(Key.Space, 200, false, 3, 4)]
    [InlineData(Key.Return, 1, false, 0.1f, 1)]
    public void EveryRingDiveEndsAndPaysForItsStyle(Key key, int heldFrames, bool hitsRing, float least, float most)
    {
        Start("Swim3");
        var dive = Stage.FindComponent<PlayerController>()!;
        Player.RunSeconds(4);
        // The dive halts the clock while it waits for the first input, so it would hang here
        // without a key.
        Assert.True(dive.needClick1 && Clock.Scale == 0);

        Player.Hand.Tap(key, heldFrames);
        if (hitsRing)
        {
            // The click waits for the third prompt and for a ring below 3.6, so that it counts as
            // a hit.
            Player.RunUntil(() => dive.needClick3 && dive.WhiteRingScale < 3.6f);
            Player.Hand.Click(Screen.Size / 2);
        }

        Player.RunUntilScene(MinigameEnd.ResultScene);
        Assert.InRange(dive.totalScore, least, most);
        Assert.Equal(dive.totalScore / 4, AccessData.currentExp - AccessData.oldExp, tolerance: 0.01f);
        Assert.False(CameraController.moveAble);
    }

    /// <summary>
    /// The score peaks at 60 frames and falls off evenly: 15 frames fewer or more both give 500.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(45, 500)]
    [InlineData(60, 1000)]
    [InlineData(75, 500)]
    public void ThePlungeGoesDeepestHeadFirst(int heldFrames, float score)
    {
        Start("Swim4");
        Player.RunSeconds(8);
        Assert.Equal(Swim3Duck.State.readyToSpin, Stage.FindComponent<Swim3Duck>()!.state);

        // A drag that begins and ends at the same point is a press held still.
        Player.Hand.Drag(Screen.Size / 2, Screen.Size / 2, heldFrames - 1);
        Player.RunUntilScene(MinigameEnd.ResultScene);
        Assert.Equal(score, MinigameInformationUI.score, tolerance: 5);
    }

    [Fact]
    public void APlungeThatIsLeftHalfWayDoesNotFinishInAnotherScene()
    {
        Start("Swim4");
        Player.PlayUntil(() => Stage.FindComponent<Swim3Duck>()!.state == Swim3Duck.State.inWater);
        Player.Load("selectminigame2");
        // Gives anything the plunge left pending enough time to switch the scene wrongly.
        Player.RunSeconds(4);

        Assert.Equal("selectminigame2", Stage.SceneName);
    }

    [Fact]
    public void TheDivesCopyOfTheDucksDataScoresEveryStepAndEndsTenSecondsAfterTheGameIsOver()
    {
        Start("Swim3");

        // The dive itself would stop the clock in the air; the data needs it running.
        Stage.FindComponent<PlayerController>()!.Enabled = false;
        var data = new SceneObject("Data").Add(new Game.Minigames.Swim3.PlayerData());
        Assert.Equal((0.075f, 10f, false), (data.scoreIncreaseRate, data.timer, data.isGameOver));
        Player.RunSeconds(1);
        // One second is 60 steps of 0.075, which makes 4.5.
        Assert.Equal(60 * 0.075f, data.score, tolerance: 0.01f);
        Assert.Equal(data.score, MinigameInformationUI.score);

        data.isGameOver = true;
        // Stops just short of the ten-second timer to show that the scene does not end early.
        Player.RunSeconds(9.9f);
        Assert.Equal("Swim3", Stage.SceneName);
        Player.RunUntilScene(MinigameEnd.ResultScene, seconds: 3);
        Assert.Equal(data.score / 4, AccessData.currentExp - AccessData.oldExp, tolerance: 0.01f);
    }

    private void Start(string scene)
    {
        Player.Open(scene);
        Player.Click(MinigameFrame.StartButton);
    }
}
