/*
 * Checks how the up and down buttons deal with the obstacle types of Run4. Each test starts with
 * Approach, which leaves one known obstacle at a known distance ahead of the duck and a constant
 * scene speed, so the moment of the press can be set exactly. The outcome is read from the duck's
 * status and position or from the system's allowGameover.
 */
using Pondwing.Game.Minigames.Run4;

namespace Pondwing.Tests.Minigames;

public sealed class Run4Tests : GameTest
{
    private static Run4System Game => Stage.FindComponent<Run4System>()!;

    [Theory]
    [InlineData(1, "up", 5, true)]
    [InlineData(2, "up", 5, true)]
    [InlineData(2, "up", 12, true)]
    [InlineData(3, "down", 5, true)]
    [InlineData(4, "down", 5, true)]
    [InlineData(4, "down", 12, true)]
    [InlineData(1, "down", 5, false)]
    [InlineData(4, "up", 12, false)]
    public void TheRightButtonClearsAnObstacleAndTheWrongOneLosesTheDuck(
        int type, string button, float speed, bool clears)
    {
        // Scaling the distance by the speed puts the press about 0.42 seconds before the obstacle
        // at either pace: 2.1 units at speed 5, 5.04 at speed 12.
        var duck = Approach(type, speed, distance: speed * 0.42f);
        Player.Click($"Button {button}");
        if (clears)
        {
            Player.RunSeconds(0.8f);
            Assert.Equal(Run4Control.Running, duck.status);
            // Staying within the usual lag behind the camera shows that the duck was not held up
            // by the obstacle.
            Assert.InRange(
                Camera.Main!.Transform.Position.X - duck.Transform.Position.X, 1, Run4Control.UsualLag + 0.3f);
        }
        else
        {
            Player.RunUntil(() => Game.allowGameover, seconds: 2.5f);
            Player.Click("Button up");
        }
    }

    [Fact]
    public void ADuckThatJumpsWhileWedgedUnderAnObstacleCanStillSlideFree()
    {
        var duck = Approach(type: 4, speed: 3, distance: 1.4f);
        Player.Tap(Key.Up);
        Player.RunUntil(() => duck.status == Run4Control.Running, seconds: 1);
        Player.Tap(Key.Down);
        Player.RunSeconds(1);
        // Being past the obstacle's X proves the slide freed it, since the duck started 1.4 units
        // short.
        Assert.True(duck.Transform.Position.X > Game.obsGroup.Children[0].Transform.Position.X);
    }

    private Run4Control Approach(int type, float speed, float distance)
    {
        Player.Open("Run4");
        (Game.specifyObsNumber, Game.sceneSpeed, Game.increaseSpeed) = (type, speed, 0);

        // The first obstacles are laid behind the tutorial, before a type can be asked for.
        Player.RunFrames(10);
        // The X of the first obstacle outlives it: its replacement is moved there, so the distance
        // doesn't depend on where the new one was laid.
        var first = Game.obsGroup.Children[0];
        var x = first.Transform.Position.X;
        foreach (var obstacle in Game.obsGroup.Children)
        {
            obstacle.Destroy();
        }

        Player.Tap(Key.Space);
        first = Game.obsGroup.Children[0];
        first.Transform.Position = first.Transform.Position with { X = x };
        var duck = Stage.FindComponent<Run4Control>()!;
        Player.RunUntil(() => x - duck.Transform.Position.X < distance);
        return duck;
    }
}
