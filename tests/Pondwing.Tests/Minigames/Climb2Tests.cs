/*
 * Drives the glacier climb by buttons, keys and a bot. The constructor opens the scene, finds the
 * system and the duck and taps Space, so the tests begin with the game under way. Some then set
 * chanceSpawnObstacle to 100 to bring snow or to 0 to keep it away. The layout checks measure
 * renderer bounds in the world or on the screen.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Climb2;
using Pondwing.Game.Minigames.Climbing;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.Minigames;

public sealed class Climb2Tests : GameTest
{
    private readonly Climb2System game;
    private readonly Climb2Control duck;

    public Climb2Tests()
    {
        Player.Open("Climb2");
        (game, duck) = (Stage.FindComponent<Climb2System>()!, Stage.FindComponent<Climb2Control>()!);
        Player.Tap(Key.Space);
    }

    /// <summary>
    /// The buttons are clicked in order before the snow comes: a duck that went in is spared, even
    /// after pressing Up, while one that never went in or came out again is felled.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false, Climb2Control.InButton)]
    [InlineData(false, Climb2Control.InButton, "Button Up")]
    [InlineData(true, Climb2Control.InButton, Climb2Control.OutButton)]
    public void SnowIsAnnouncedAndFellsADuckThatIsNotInACave(bool falls, params string[] buttons)
    {
        game.chanceSpawnObstacle = 100;
        Array.ForEach(buttons, button => Player.Click(button));
        // Waiting for the sign to appear and then to go shows that the warning comes first, as the
        // duck must still be up at that moment.
        Player.RunUntil(() => Stage.Find("sign1") is not null);
        Player.RunUntil(() => Stage.Find("sign1") is null);
        Assert.False(duck.HasFallen);

        Player.RunSeconds(1.5f);
        // A felled duck has endArmed set and allowGameover cleared; a sheltered one has them the
        // other way round.
        Assert.Equal((falls, falls, !falls), (duck.HasFallen, game.endArmed, game.allowGameover));
        Assert.Equal(1, duck.duck.Require<DuckSpriteAnimationControl>().Animator.Speed);
    }

    [Fact]
    public void OnlyNewHeightScoresAndTheDuckCannotClimbDownOutOfView()
    {
        game.chanceSpawnObstacle = 0;
        Hold("Button Up", 6);
        var (earned, shown) = (game.score, MinigameInformationUI.score);
        // The score shown is ten times the height, so a duck at height 4 shows about 40.
        Assert.Equal(duck.Transform.Position.Y * 10, shown, tolerance: 1);

        Hold("Button Down", 4);
        // After four seconds downwards the duck must rest on the view's lower edge, not below it.
        Assert.Equal(Camera.Main!.View.Bottom, duck.Owner.Require<Collider>().Bounds.Bottom, tolerance: 0.15f);
        // One second up does not regain the old height, so neither score may change.
        Hold("Button Up", 1);
        Assert.Equal((earned, shown), (game.score, MinigameInformationUI.score));
    }

    [Fact]
    public void ACaveIsNoShelterFromTheClock()
    {
        Player.Tap(Key.Right);
        Player.RunSeconds(58);
        Assert.Equal((true, false), (duck.incave, duck.HasFallen));
        // The time limit falls between the two checks: the duck is still up after 58 s in the cave
        // and down 1.5 s later.
        Player.RunSeconds(1.5f);
        Assert.True(duck.HasFallen);
    }

    [Fact]
    public void TheButtonsHideNoLedgeAndTheWarningHidesNoCoin()
    {
        var pad = Stage.Require("Buttons");
        var padLeft = pad.GetInParents<Canvas>()!.WorldToScreen(((RectangleTransform)pad.Transform).WorldRect.Min).X;
        var shelf = Sprite.Require(Glacier.Art + "shelf");
        var ledges = Stage.FindComponents<SpriteRenderer>().Where(picture => picture.Sprite == shelf).ToList();
        // The count keeps the loop below from passing merely because no ledge was found.
        Assert.Equal(3, ledges.Count(ledge => ledge.Owner.Parent?.Name == "Cliff"));
        foreach (var ledge in ledges)
        {
            // Whatever hangs on a ledge counts towards its reach, so the bounds of its child
            // renderers are joined to its own.
            var reach = ledge.Owner.GetAllInChildren<Renderer>().Aggregate(ledge.Bounds, (all, part) => all.Union(part.Bounds));
            Assert.True(Sight.OnScreen(reach.Max).X < padLeft, $"A ledge reaches {reach.Max.X} under the buttons");
        }

        var sign = game.signPref.GetInChildren<Renderer>(includeInactive: true)!.Bounds;
        // The warning is measured at the size its curve gives at time 1, as its resting size would
        // understate how far it reaches. Half of that width is added to its centre to get the
        // right edge.
        var swell = sign.Width * game.snowPref.Require<Climb2SnowDeleteSign>().animationCurve.Evaluate(1);
        var coin = game.coinMaster.GetInChildren<Renderer>(includeInactive: true)!.Bounds;
        Assert.True(sign.Centre.X + (swell / 2) < coin.Min.X, $"The warning reaches {sign.Centre.X + (swell / 2)}, the coin {coin.Min.X}");
    }

    /// <summary>
    /// Played with snow at every chance, no warning ever covers a coin, and each hangs over its snow's way down: above
    /// the coins there, or beside them only while one passes through the top of the view.
    /// </summary>
    [Fact]
    public void TheWarningHangsOverTheSnowsWayAndHidesNoCoin()
    {
        game.chanceSpawnObstacle = 100;
        Player.Autopilot.Bots = _ => new Climb2Bot();
        // Converts distances on the screen to those of a window 1280 wide, so the limit of 3
        // pixels below means the same at any size.
        var pixels = 1280f / Screen.Width;
        // Counts warning frames, not warnings: clear has no coin near the top, over is the part of
        // those with the sign above its snow, and overACoin has the sign above its snow and a coin
        // lower in the view.
        var (clear, over, overACoin) = (0, 0, 0);
        for (var frame = 0; frame < 45 * 60 && !duck.HasFallen; frame++)
        {
            Player.PlayFrame();
            var view = Camera.Main!.View;
            foreach (var warning in Stage.FindComponents<Climb2SnowDeleteSign>().Where(warning => warning.sign.IsAlive()))
            {
                var sign = warning.sign!.GetInChildren<Renderer>()!.Bounds;
                var coins = game.Coins.Where(coin => coin.IsAlive()).Select(coin => coin.Require<Collider>().Bounds).ToList();
                Assert.False(coins.Any(coin => coin.Overlaps(sign)), $"At frame {frame} the warning {sign} covers a coin");

                var isOver = MathF.Abs(Sight.OnScreen(warning.sign).X - Sight.OnScreen(warning.Owner).X) * pixels <= 3;
                // A coin counts as passing the top while it touches the band from 3 below the
                // view's upper edge to 1 above it. With the edge at 10 that is 7 to 11, and there
                // the sign may step aside.
                if (!coins.Any(coin => coin.Bottom < view.Top + 1 && coin.Top > view.Top - 3))
                {
                    clear++;
                    over += isOver ? 1 : 0;
                }

                overACoin += isOver && coins.Any(coin => coin.Top < sign.Bottom && coin.Top > view.Bottom) ? 1 : 0;
            }
        }

        // One clear frame in twenty may be off the line, and the minimum of 200 keeps the check
        // from passing on too little play.
        Assert.True(over >= 0.95f * clear && clear > 200, $"Over the snow's way in {over} of {clear} frames with no coin at the top");
        Assert.True(overACoin > 60, $"Over the way and above a coin in {overACoin} frames");
    }

    /// <summary>
    /// Holds a button of the scene for the given time, then runs 0.3 s more with the pointer
    /// released before the caller reads the result.
    /// </summary>
    private void Hold(string button, float seconds)
    {
        Player.Hand.MoveTo(Tools.Bots.Sight.OnScreen(Stage.Require(button)));
        Player.Hand.SetPressed(true);
        Player.RunSeconds(seconds);
        Player.Hand.SetPressed(false);
        Player.RunSeconds(0.3f);
    }
}
