/*
 * Plays the descent from its tutorial to the result scene. The constructor opens the scene without
 * starting it, so a test can change the throwing intervals first and then click the start button.
 * The view and duck heights are read afresh on each use, which lets a test keep an earlier value
 * and compare it with the present one.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Climb5;

namespace Pondwing.Tests.Minigames;

public sealed class Climb5Tests : GameTest
{
    private readonly Climb5System game;

    public Climb5Tests()
    {
        Player.Open("Climb5");
        game = Stage.FindComponent<Climb5System>()!;
    }

    private float ViewY => Camera.Main!.Transform.Position.Y;

    private float DuckY => game.player.Transform.Position.Y;

    [Fact]
    public void BehindItsTutorialTheDescentStandsStill()
    {
        // Compared without tolerance below: before the start click the duck may not move at all.
        float duck = DuckY;
        Player.RunSeconds(5);
        Assert.Equal((duck, 0), (DuckY, Stage.FindComponents<Climb5Obstacle>().Count));
    }

    [Fact]
    public void ClimbingNeverMovesTheViewAndSlidingDragsItDown()
    {
        // Keeps obstacles out of the 15 seconds played here, as a hit would end the climb.
        game.timeSpawnObstacle = game.delayObstacle = 1000;
        Player.Click(MinigameFrame.StartButton);
        Player.RunSeconds(2);
        float view = ViewY;
        Assert.Equal(view, DuckY, tolerance: 0.01f);
        Assert.True(MinigameInformationUI.score > 0);

        Player.Hand.SetKey(Key.Space, true);
        Player.RunSeconds(1);
        Assert.Equal(view, ViewY, tolerance: 0.05f);
        Assert.True(DuckY > view + 1);

        // Letting go makes the duck slide. It first has to lose the height it gained, and only
        // then pulls the view down with it.
        Player.Hand.SetKey(Key.Space, false);
        Player.RunSeconds(12);
        Assert.True(ViewY < view - 1);
        Assert.Equal(ViewY, DuckY, tolerance: 0.01f);
    }

    [Fact]
    public void ARampLargerThanTheIntervalThrowsEveryFrameUntilAHitEndsTheGameOnceTheDuckIsOutOfView()
    {
        // One reduction would take the interval to -1, yet the test expects it to stop at exactly
        // 0.
        game.reduceTimeSpawn = game.timeSpawnObstacle + 1;
        Player.Click(MinigameFrame.StartButton);
        Player.RunSeconds(1.2f);
        Assert.Equal(0, game.timeSpawnObstacle);

        // The first throw still waits out the interval with which the game began.
        Player.RunUntil(() => Stage.FindComponents<Climb5Obstacle>().Count > 0, 3);
        int thrown = Stage.FindComponents<Climb5Obstacle>().Count;
        Player.RunFrames(10);
        Assert.InRange(Stage.FindComponents<Climb5Obstacle>().Count, thrown + 8, thrown + 10);

        Player.RunUntil(() => game.IsKnockedOff, 20);
        // Read at the moment of the hit, so the final score shows that the fall out of view adds
        // nothing.
        float depth = game.Depth;
        Player.RunUntilScene(MinigameEnd.ResultScene, 10);
        Assert.Equal(depth * Climb5System.ExperiencePerUnit, MinigameInformationUI.score, tolerance: 0.01f);
        Assert.True(AccessData.currentExp > AccessData.oldExp);
    }
}
