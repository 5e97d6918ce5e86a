/*
 * Tests the cannon game's scoring and its passage between levels. Two inputs come before a shot:
 * the start button closes the tutorial, and a press on the screen then starts the level.
 * SceneController holds the state shared by cannon, duck and target, and the tests read it to see
 * whether a shot was fired, time is running or the next level has come.
 */
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.miniGameDuckFlyThree;

namespace Pondwing.Tests.Minigames;

public sealed class OldCannonTests : GameTest
{
    /// <summary>
    /// The first three cases lie on a line that loses 18.33 points per unit and reaches zero at
    /// 1.08. A distance of 1.5 is past that and scores 0, not less.
    /// </summary>
    [Theory]
    [InlineData(0.08f, 18.333334f)]
    [InlineData(0.5f, 10.633333f)]
    [InlineData(1.04f, 0.73333335f)]
    [InlineData(1.5f, 0)]
    public void ALandingScoresByItsDistanceFromTheDrumsMiddle(float distance, float score) =>
        Assert.Equal(score, DuckController.ScoreAt(distance), tolerance: 1e-4f);

    [Fact]
    public void TheKeyDoesNotFireUntilAPressHasStartedTheLevel()
    {
        Player.Open(OldCannonScene.Name);
        var scenes = Stage.FindComponent<SceneController>()!;
        Player.Click(MinigameFrame.StartButton);
        Player.RunSeconds(0.5f);
        // The tutorial is closed but the level has not been started, so this key must have no
        // effect.
        Player.Tap(Key.Space);
        Player.RunSeconds(1);
        Assert.False(scenes.cannon.shooted);

        Player.Click(Screen.Size / 2);
        Player.RunSeconds(0.5f);
        Player.Tap(Key.Space);
        Player.RunSeconds(0.5f);
        Assert.True(scenes.cannon.shooted && scenes.timeWork);
    }

    /// <summary>
    /// The score is 100 less 100 per unit to either side of the middle: 0.5 gives 50 and -0.3 gives
    /// 70.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 50)]
    [InlineData(-0.3f, 70)]
    public void ATargetPartScoresASolidHitAndEveryPartMovesOnToTheNextLevel(float across, float score)
    {
        Player.Open(OldCannonScene.Name);
        var scenes = Stage.FindComponent<SceneController>()!;
        Player.Click(MinigameFrame.StartButton);
        Player.Click(Screen.Size / 2);
        var drum = Stage.Require("Level1/" + DuckController.TargetName);
        var part = drum.Add(new HitPoint());
        // A part added to the drum takes that drum as its point, and a touch 1.5 away earns
        // nothing.
        Assert.Equal((drum, 0f), (part.point, part.CalculateScore(drum.Transform.Position.XY + new Vector2(1.5f, 0))));

        // Anything tagged as the player counts, and a solid ball is told where it touched.
        new SceneObject("Ball").Tagged(SetNames.PlayerTag).At(drum.Transform.Position.XY + new Vector2(across, 1.5f))
            .With(new Body(), new CircleCollider { Radius = 0.2f });
        // The hit stops the level's time, which shows that the score has been taken.
        Player.RunUntil(() => !scenes.timeWork, seconds: 3);
        Assert.Equal(score, scenes.sceneOneScore, tolerance: 0.5f);
        Assert.True(scenes.isSceneTwo);

        Player.Click(Screen.Size / 2);
        // Called once the second level is current, so that the part aims at the new drum. Cannon
        // and duck must have moved on too, with their fired and hit marks cleared.
        part.reset();
        var level = scenes.sceneTwo;
        Assert.Equal(level.Child(DuckController.TargetName), part.point);
        Assert.Equal(level.Child("Cannon"), scenes.cannon.cannon);
        Assert.Equal(level.Child(DuckController.TargetName), scenes.duck.target);
        Assert.Equal(
            (false, false, true), (scenes.cannon.shooted, scenes.duck.hitted, scenes.cannon.FireButton.IsActive));
    }

    [Fact]
    public void TheLevelsWaitOnGameTime()
    {
        Player.Open(OldCannonScene.Name);
        var scenes = Stage.FindComponent<SceneController>()!;
        // A one-second wait that outlasts two seconds here, because the game has not been started.
        var wait = scenes.StartRoutine(scenes.DelayTime(1));
        Player.RunSeconds(2);
        Assert.True(wait.IsRunning);

        Player.Click(MinigameFrame.StartButton);
        Player.Click(Screen.Size / 2);
        Player.RunSeconds(1.1f);
        Assert.False(wait.IsRunning);
    }
}
