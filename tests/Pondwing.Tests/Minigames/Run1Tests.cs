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
        int last = 6;
        for (var y = Run1Scene.StartFloorY - Run1Scene.Storey; y > -150; y -= Run1Scene.Storey)
        {
            if (y < generator.y)
            {
                generator.generateFloor();
            }

            var pieces = generator.groundholder.Children
                .Where(piece => piece.Transform.Position.Y == y && piece.Tag != SetNames.EndBarTag)
                .ToDictionary(piece => piece.Transform.Position.X, piece => piece.Require<SpriteRenderer>().Sprite);
            var (hatch, x) = Assert.Single(FloorGenerator.pos, slot => !pieces.ContainsKey(slot.Value));
            Assert.InRange(hatch, 1, FloorGenerator.Slots);
            Assert.NotEqual(last, hatch);
            Assert.Same(Sprite.Require("minigames/run1/floor_right"), pieces[pieces.Keys.Where(at => at < x).Max()]);
            Assert.Same(Sprite.Require("minigames/run1/floor_left"), pieces[pieces.Keys.Where(at => at > x).Min()]);
            last = hatch;
        }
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
        Assert.InRange(duck.Position.Y, Stage.FindComponent<FloorGenerator>()!.y, -19 * Run1Scene.Storey);
        Assert.Contains(Stage.Require("Rooms").Children, room => room.Transform.Position.Y < Camera.Main!.View.Bottom);
    }
}
