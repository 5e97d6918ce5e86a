/*
 * Tests three flying games by steering the duck with keys or a held pointer and then reading
 * positions, speeds and pieces of the course. Begin opens a scene and starts it with Space, and
 * HoldAt presses at a point of the world. Several tests change a game's fields right after Begin,
 * before the duck reaches what they affect.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Fly1;
using Pondwing.Game.Minigames.Fly2;
using Pondwing.Game.Minigames.Fly4;
using Pondwing.Game.Minigames.miniGameDuckFlyFour;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.Minigames;

/// <summary>Snack Soar, Follow the Leader and Sky Slalom.</summary>
public sealed class FlightTests : GameTest
{
    /// <summary>
    /// Looked up on each use, because the scenes name their duck differently and a test loads its
    /// scene only after it begins.
    /// </summary>
    private static Body Duck => (Stage.Find("Player") ?? Stage.Require(Fly4Player.ObjectName)).Require<Body>();

    [Fact]
    public void SnacksAreTenAndEachLiesInOrNextToTheLastOnesColumn()
    {
        Begin("Fly1");
        Player.RunFrames(15);
        var foods = Stage.FindComponents<Fly_1_Food>().OrderBy(food => food.Transform.Position.Y).ToList();
        var view = Camera.Main!.View;
        // Splits the view into six columns: a snack a quarter of the way across gives 1.5, hence
        // column 1. The lowest snack is left out.
        var columns = foods.Skip(1).Select(food => (int)((food.Transform.Position.X - view.Left) / view.Width * 6));

        Assert.Equal(10, foods.Count);
        Assert.All(columns.Zip(columns.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -1, 1));
    }

    [Theory]
    [InlineData(0.1f, 17)]
    [InlineData(0.75f, 30)]
    [InlineData(2, 35)]
    public void ASnackThrowsTheDuckUpButNeverSlowsIt(float lift, float speed)
    {
        Begin("Fly1");
        var first = Stage.Require("Air/fly_food1");
        // Must be set before the duck arrives, since the snack is gone once eaten.
        first.Require<Fly_1_Food>().speed = lift;
        Player.RunUntil(() => !first.IsAlive());

        Assert.Equal(speed, Duck.Velocity.Y, 1.2f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheGorgesEdgeBrakesADuckThatIsSteeredAtIt(int side)
    {
        Begin("Fly1");
        HoldAt(new Vector2(side, 0));
        Player.RunSeconds(2.6f);

        float edge = Camera.Main!.View.Right;
        // Multiplying by side lets one range serve both edges. This relies on the view being
        // centred on x = 0.
        Assert.InRange(Duck.Position.X * side, edge - 1.5f, edge + 0.1f);
    }

    /// <summary>
    /// Up and a pointer on the left both climb; Down and a pointer on the right both dive.
    /// </summary>
    [Theory]
    [InlineData(Key.Up, 0, 2.2f, 3)]
    [InlineData(null, -1, 2.2f, 3)]
    [InlineData(Key.Down, 0, -2.8f, -2.6f)]
    [InlineData(null, 1, -2.8f, -2.6f)]
    public void TheFollowerClimbsToItsCeilingAndDivesToTheGround(Key? key, int side, float lowest, float highest)
    {
        Begin("Fly2");
        if (key is { } arrow)
        {
            Player.Hand.SetKey(arrow, true);
        }
        else
        {
            HoldAt(new Vector2(side * 3, 0));
        }

        Player.RunSeconds(2.5f);
        Assert.InRange(Duck.Position.Y, lowest, highest);
    }

    [Fact]
    public void TheGuidesTrailLeadsThroughEveryGap()
    {
        Begin("Fly2");
        var (game, guide) = (Fly2System.Find(), Stage.Require("Guide").Transform);
        // A trigger passes through the obstacles, so a collision cannot stop the duck during the
        // 60 gaps.
        Duck.Owner.Require<Collider>().IsTrigger = true;
        Player.RunFrames(2);
        for (int passed = 0; passed < 60; passed++)
        {
            var gap = game.topObs!;
            Player.RunUntil(() => game.topObs != gap);
            // By now topObs is the next obstacle, so the guide is compared with the gap just left
            // behind.
            Assert.Equal(gap.Transform.Position.Y, guide.Position.Y, 0.85f);
        }

        // Those passed are removed, and are no longer kept.
        Assert.InRange(game.obstacles.Count, 1, 5);
        Assert.All(game.obstacles, obstacle => Assert.True(obstacle.IsAlive()));
    }

    [Fact]
    public void TheSlalomKeepsEightSlotsWhenItsCoinsAreTaken()
    {
        Begin("Fly4");
        var course = Stage.FindComponent<Fly4Camera>()!;
        course.coinRespawnPercent = 100;
        Player.PlaySeconds(40);
        Player.RunFrames(1);

        Assert.InRange(CoinSystem.coinInPocket, 15, 60);
        // Collapsed pieces are not counted, so eight must still be standing after coins were
        // taken.
        Assert.Equal(8, Stage.Require(Fly4Camera.CourseName).Children.Count(piece => !piece.Transform.IsCollapsed));
    }

    [Theory]
    [InlineData(-20)]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(20)]
    public void NoHeightInTheSlalomIsSafeToRestAt(float y)
    {
        Begin("Fly4");
        HoldAt(Vector2.Zero);
        Player.RunFrames(2);
        HoldAt(new Vector2(-1.5f, y));

        // The time limit is the check here; no assertion follows it.
        Player.RunUntil(() => Stage.SceneName == MinigameEnd.ResultScene, seconds: 40);
    }

    [Fact]
    public void TheOtherCourseMoverLaysThreeObstaclesAndMoreOnRequest()
    {
        Begin("Fly4");
        var mover = new SceneObject("Mover").At(10, 0);
        // Repeat gives ten references to one and the same template.
        SceneObject[] templates = [.. Enumerable.Repeat(new SceneObject("Rock"), 10)];
        var course = mover.Add(
            new Fly4Obstacle { aGroup = new("Rocks"), objs = templates, objDiff = 2, spawnNext = true });
        Player.RunSeconds(1);

        // Spaced 2 apart from the mover's start at 10: three obstacles at 12, 14 and 16, then the
        // requested one at 18. They stay put while the mover travels 3 units to 7.
        Assert.Equal([12, 14, 16, 18], course.objList.Select(rock => rock.Transform.Position.X));
        Assert.Equal(7, mover.Transform.Position.X, 0.1f);
    }

    private void Begin(string scene)
    {
        Player.Open(scene);
        Player.Tap(Key.Space);
    }

    private void HoldAt(Vector2 point)
    {
        // The press is not released, so a second call slides the held pointer to its new point.
        Player.Hand.MoveTo(Sight.OnScreen(point));
        Player.Hand.SetPressed(true);
    }
}
