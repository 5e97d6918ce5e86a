/*
 * Tests the box-dodging game with boxes dropped into chosen columns. The constructor starts the
 * game with no jump experience and switches off the regular drops, which two tests switch on again
 * by setting delayBox to 0. Land drops a box and waits until it rests, while a direct DropBox
 * leaves it falling, and that difference decides whether a box is a step or a danger.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Jump1;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.Minigames;

public sealed class Jump1Tests : GameTest
{
    private static readonly float BoxHeight = Jump1Pieces.BoxSize.Y;

    private readonly Jump1System game;
    private readonly Jump1Control duck;

    public Jump1Tests()
    {
        // Experience starts at 0, so what is there after a game is exactly what that game paid.
        Player.Open("Jump1", () => AccessData.SetXp(AccessData.Skill.jump, 0));
        (game, duck) = (Stage.FindComponent<Jump1System>()!, Stage.FindComponent<Jump1Control>()!);
        Player.Tap(Key.Space);
        Player.RunFrames(2);

        // Only the boxes that a test drops.
        game.delayBox = float.MaxValue;
    }

    private Body Body => duck.Owner.Require<Body>();

    [Fact]
    public void BoxesStackWhereTheyLandAndOnlyAFallingOneKnocksTheDuckDown()
    {
        var lower = Land(5);
        var upper = Land(5);
        Assert.Equal(Jump1Scene.GroundY + (BoxHeight / 2), lower.Transform.Position.Y, tolerance: 0.05f);
        Assert.Equal(lower.Transform.Position.Y + BoxHeight, upper.Transform.Position.Y, tolerance: 0.05f);

        // Walking into the pile only stops the duck.
        Hold(Key.Left, seconds: 1);
        Assert.False(game.allowGameover);
        Assert.True(duck.Transform.Position.X > lower.Require<Collider>().Bounds.Right);

        // Held against the pile in column 5, the duck now stands under column 6.
        game.DropBox(6);
        Player.RunSeconds(3);
        Assert.True(game.allowGameover);
        // The control is gone but its owner remains, with a collider that no longer blocks.
        Assert.False(duck.IsAlive());
        Assert.True(duck.Owner.Require<Collider>().IsTrigger);

        Player.RunUntilScene(MinigameEnd.ResultScene, seconds: 5);
        Assert.Equal(game.score * 0.55f, AccessData.GetXp(AccessData.Skill.jump), tolerance: 0.01f);
    }

    [Fact]
    public void InTheAirTheDuckJumpsAgainOnlyAfterComingDownOntoABox()
    {
        Land(7);
        Player.Tap(Key.Up);
        Player.RunUntil(() => Body.Velocity.Y < 0);
        Assert.False(duck.CanJump);
        Player.Tap(Key.Up);
        // Eight frames would be enough for a second jump to turn the speed upwards, had it been
        // accepted.
        Player.RunFrames(8);
        Assert.True(Body.Velocity.Y < 0);

        // Coming down onto the box lets it take off again.
        Player.Input.PressKey(Key.Right);
        Player.RunUntil(() => duck.Transform.Position.X > Jump1Pieces.ColumnX(7));
        Player.Input.ReleaseKey(Key.Right);
        Player.RunUntil(() => duck.allowJump, seconds: 2);
        // This height rules out that the jump was given back by the ground beside the box.
        Assert.True(duck.Transform.Position.Y > Jump1Scene.GroundY + BoxHeight);
        Player.Tap(Key.Up);
        Player.RunFrames(8);
        Assert.True(Body.Velocity.Y > 5);
    }

    /// <summary>
    /// A fourth box would stand more than three above an empty neighbour. With columns 5 to 7
    /// filled, 5 is passed over although 6 is as high, so one low neighbour is enough; two of the
    /// three drop out.
    /// </summary>
    [Theory]
    [InlineData(6, 6, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(11, 11, 1)]
    [InlineData(5, 7, 2)]
    public void NoColumnIsDrawnToStandMoreThanThreeBoxesAboveBothNeighbours(int first, int last, int passedOver)
    {
        for (int column = first; column <= last; column++)
        {
            for (int box = 0; box < 3; box++)
            {
                game.DropBox(column);
            }
        }

        // Runs no frames first, so the heights must count boxes that are still in the air. With
        // 300 draws an allowed column is very unlikely to be missed.
        var drawn = Enumerable.Range(0, 300).Select(_ => game.DrawColumn()).ToHashSet();
        Assert.Equal(Jump1System.BoxTemplates - passedOver, drawn.Count);
        Assert.DoesNotContain(first, drawn);
    }

    [Fact]
    public void AtTheEndOfTheRampABoxDropsEveryFrame()
    {
        (game.delayBox, game.decreaseSpawnTime) = (0, 10);
        Player.RunSeconds(1.5f);
        int before = game.boxCount;
        Player.RunFrames(10);
        // Ten frames must add exactly ten boxes, with the interval at exactly 0.
        Assert.Equal((0, before + 10), (game.delaySpawnBox, game.boxCount));
    }

    [Fact]
    public void AnAttentivePlayerStaysOnTheRisingPileForAMinuteAndItsBoxesDoNotHeapUp()
    {
        // Undoes the constructor's setting so that boxes fall by themselves again.
        game.delayBox = 0;
        Player.Autopilot.Bots = _ => new Jump1Bot(slip: 0);
        int most = 0;
        for (int second = 0; second < 60; second++)
        {
            // Played in steps of a second, so that a failure can tell when the game was lost and
            // the highest box count is sampled along the way.
            Player.PlaySeconds(1);
            Assert.False(game.allowGameover, $"Lost after {second} s");
            most = Math.Max(most, Stage.FindComponents<Jump1Box>().Count);
        }

        Assert.True(Camera.Main!.Transform.Position.Y > 3);
        Assert.InRange(most, 20, 60);
    }

    private SceneObject Land(int template)
    {
        var box = game.DropBox(template);
        Player.RunUntil(() => box.Require<Jump1Box>().IsResting);
        return box;
    }

    private void Hold(Key key, float seconds)
    {
        Player.Input.PressKey(key);
        Player.RunSeconds(seconds);
        Player.Input.ReleaseKey(key);
    }
}
