/*
 * Checks which button takes the duck past each obstacle type in Run3, and the drawing order of the
 * scenery. The type is set on Run3System before Space starts the game, so the first obstacle laid
 * is the one wanted.
 */
using Pondwing.Game.Look;
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Run3;

namespace Pondwing.Tests.Minigames;

public sealed class Run3Tests : GameTest
{
    private static Run3System Game => Stage.FindComponent<Run3System>()!;

    /// <summary>
    /// Types 1 to 4 want the button of the same number; type 5 is passed with no press, which
    /// button 0 stands for.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 2, true)]
    [InlineData(3, 3, true)]
    [InlineData(4, 4, true)]
    [InlineData(2, 4, false)]
    [InlineData(1, 2, false)]
    [InlineData(3, 0, false)]
    [InlineData(5, 0, true)]
    public void AnObstacleIsPassedOnlyByItsOwnButton(int type, int button, bool passes)
    {
        Player.Open("Run3");
        Game.specifyObsNumber = type;
        Player.Tap(Key.Space);
        Player.RunFrames(2);
        var duck = Stage.Require("Player").Require<Run3Control>();
        float obstacleX = Game.obsGroup.Children[0].Transform.Position.X;

        // The obstacle's X was read once and the duck runs towards it, so the press comes at a gap
        // just under 2.8.
        Player.RunUntil(() => obstacleX - duck.Transform.Position.X < 2.8f);
        if (button != 0)
        {
            Player.Click($"Move {button}");
        }

        Player.RunSeconds(1.1f);
        Assert.Equal((!passes, !passes), (duck.fall, Game.allowGameover));
        Assert.True(!passes || duck.status == Run3Control.Running);
    }

    [Fact]
    public void TheYardStandsBehindTheFenceAndBeforeTheFields()
    {
        Player.Open("Run3");
        Player.RunFrames(2);
        var land = Stage.FindComponent<ExtraAnimationBG>()!;
        int OrderOf(SceneObject layer) => layer.Children[0].Require<SpriteRenderer>().Order;

        var yard = Stage.Require("Yard").Require<PropRow>().Order;
        // InRange includes its ends, so the 1 added and taken away keeps the yard strictly between
        // the two layers.
        Assert.InRange(yard, OrderOf(land.layerObj3) + 1, OrderOf(land.layerObj1) - 1);
    }
}
