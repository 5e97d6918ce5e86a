/*
 * Checks the shaft that FloorGenerator builds in Run1 and a duck's fall through it. Two tests call
 * generateFloor directly until the floors reach below -150 and then inspect the pieces under
 * groundholder, first for hatches, then for width. The third plays the scene with a held pointer
 * and lets the game lay its own floors.
 */
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Run1;

namespace Pondwing.Tests.Minigames;

public sealed class Run1Tests : GameTest
{
    [Fact]
    public void EveryFloorHasOneHatchWithMarkedEdgesAndNeverUnderTheLast()
    {
        Player.Open("Run1");
        var generator = Stage.FindComponent<FloorGenerator>()!;
        // The first floor checked is compared with slot 6 as if that were the hatch above it, so
        // it may not open there either.
        int last = 6;
        for (var y = Run1Scene.StartFloorY - Run1Scene.Storey; y > -150; y -= Run1Scene.Storey)
        {
            // The generator's y marks how far down it has built, so a floor is asked for just when
            // the loop has passed below it.
            if (y < generator.y)
            {
                generator.generateFloor();
            }

            // Y is compared exactly, so the loop must step through the same floats as the
            // generator. ToDictionary throws if two pieces share an X, which makes doubled pieces
            // fail too.
            var pieces = generator.groundholder.Children
                .Where(piece => piece.Transform.Position.Y == y && piece.Tag != SetNames.EndBarTag)
                .ToDictionary(piece => piece.Transform.Position.X, piece => piece.Require<SpriteRenderer>().Sprite);
            // A slot without a piece at its X is a hatch, and Single fails on none as well as on
            // two.
            var (hatch, x) = Assert.Single(FloorGenerator.pos, slot => !pieces.ContainsKey(slot.Value));
            Assert.InRange(hatch, 1, FloorGenerator.Slots);
            Assert.NotEqual(last, hatch);
            // Max and Min throw on an empty sequence, so a hatch at the outermost slot still needs
            // a piece beyond it.
            Assert.Same(Sprite.Require("minigames/run1/floor_right"), pieces[pieces.Keys.Where(at => at < x).Max()]);
            Assert.Same(Sprite.Require("minigames/run1/floor_left"), pieces[pieces.Keys.Where(at => at > x).Min()]);
            last = hatch;
        }
    }

    /// <summary>Every floor below the start runs into both walls and is drawn no further than their outer faces.</summary>
    [Fact]
    public void EveryFloorEndsInsideTheWalls()
    {
        Player.Open("Run1");
        var generator = Stage.FindComponent<FloorGenerator>()!;
        while (generator.y > -150)
        {
            generator.generateFloor();
        }

        var pieces = generator.groundholder.Children.Where(piece => piece.Tag != SetNames.EndBarTag).ToList();
        var (left, right) = (Wall(FloorGenerator.leftFencePos), Wall(FloorGenerator.rightFencePos));
        var floors = pieces.Where(piece => piece.Name != "wall" && piece.Transform.Position.Y < Run1Scene.StartFloorY).GroupBy(piece => piece.Transform.Position.Y).ToList();
        // Without this count the loop below would pass on an empty list.
        Assert.True(floors.Count > 40, $"{floors.Count} floors");
        foreach (var floor in floors)
        {
            var drawn = floor.Select(piece => piece.Require<SpriteRenderer>().Bounds).Aggregate((all, one) => all.Union(one));
            Assert.InRange(drawn.Left, left.Left, left.Right);
            Assert.InRange(drawn.Right, right.Left, right.Right);
        }

        Rect Wall(float x) => pieces.First(piece => piece.Name == "wall" && piece.Transform.Position.X == x).Require<Collider>().Bounds;
    }

    [Fact]
    public void ADuckAtFullSpeedDropsThroughEveryHatchAndTheFloorsKeepComing()
    {
        Player.Open("Run1");
        Player.Tap(Key.Space);
        var duck = Stage.Require("Player").Transform;
        Stage.FindComponent<CameraController>()!.cameraSpeedIncreaser = 0;
        Player.Hand.SetPressed(true);

        // Back and forth from wall to wall, without ever aiming for a hatch.
        for (int sweep = 0; sweep < 20; sweep++)
        {
            Player.Hand.MoveTo(Screen.Size * new Vector2(sweep % 2 == 0 ? 0.9f : 0.1f, 0.5f));
            Player.RunSeconds(1.5f);
        }

        Assert.Equal("Run1", Stage.SceneName);
        // The lower bound is the generator's own depth: the duck must have fallen 19 storeys
        // without overtaking the floors laid for it.
        Assert.InRange(duck.Position.Y, Stage.FindComponent<FloorGenerator>()!.y, -19 * Run1Scene.Storey);
        Assert.Contains(Stage.Require("Rooms").Children, room => room.Transform.Position.Y < Camera.Main!.View.Bottom);
    }
}
