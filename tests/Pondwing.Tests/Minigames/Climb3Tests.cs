/*
 * Plays the canyon climb twice: once with a bot at a constant high speed, to see that its pieces
 * can all be passed, and once with a duck that stays on one wall and is left behind. The
 * constructor opens the scene with a climb XP of 0, so the XP read at the end is what the run
 * earned.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Climb3;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.Minigames;

public sealed class Climb3Tests : GameTest
{
    private readonly Climb3System game;
    private readonly Climb3Control duck;

    public Climb3Tests()
    {
        Player.Open("Climb3", () => AccessData.SetXp(AccessData.Skill.climb, 0));
        (game, duck) = (Stage.FindComponent<Climb3System>()!, Stage.FindComponent<Climb3Control>()!);
    }

    [Fact]
    public void AnAttentivePlayerGetsThroughEveryPieceAtSpeedWithoutBeingHeldUp()
    {
        (game.sceneSpeed, game.increaseSpeed) = (16, 0);
        // With a slip of 0 the bot is the attentive player of the test, so being left behind would
        // point to a piece that cannot be passed in time.
        Player.Autopilot.Bots = _ => new Climb3Bot(slip: 0);
        HashSet<string> layouts = [];
        for (int second = 0; second < 180; second++)
        {
            Player.PlaySeconds(1);
            Assert.False(game.allowGameover, $"Left behind after {second} s");
            // A piece is known by the names and local positions of its hazards, so one layout met
            // again at another height adds nothing to the set.
            layouts.UnionWith(Stage.Require("Terrain").Children.Select(piece => string.Concat(
                piece.Children.Where(part => part.Tag == CanyonPlan.HazardTag)
                    .Select(part => part.Name + part.Transform.LocalPosition))));
        }

        // The run must have met 13 different layouts, or some piece would have gone untested.
        Assert.Equal(13, layouts.Count);
    }

    [Fact]
    public void ADuckThatStaysOnOneWallIsLeftBehindAndEarnsATenthOfItsHeight()
    {
        Player.Tap(Key.Space);
        // A click left of the middle sends the duck to the left wall, where nothing moves it
        // again.
        Player.Click(Screen.Size * 0.3f);
        Player.RunSeconds(1);
        Assert.InRange(duck.Transform.Position.X, -7, -5);
        Assert.Equal(0, Scalar.TurnBetween(0, duck.duck.Transform.Angle), tolerance: 1);

        Player.RunUntilScene(MinigameEnd.ResultScene, seconds: 40);
        // A score of 50, for example, earns 50 / 10 * 1.13 = 5.65 XP.
        Assert.Equal(game.score / 10 * 1.13f, AccessData.GetXp(AccessData.Skill.climb), tolerance: 0.01f);
    }
}
