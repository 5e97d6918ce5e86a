/*
 * Sets up the cave swim, whose play is run by swim2code on the camera. The camera gets its body
 * and aspectset first, since swim2code uses both, and the cave templates are built under a shelf
 * for it to clone. The duck and the control area come after, because the shield and the buttons
 * need the game object.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Swim2;

/// <summary>Cave Paddle: in a winding cave, the duck rises while the control is held and otherwise sinks.</summary>
public sealed class Swim2Scene : IScene
{
    /// <summary>
    /// Swimming starts at 3 and gains 0.1 for each piece returned to the pool, so the limit takes
    /// 40 of them.
    /// </summary>
    public const float TopSpeed = 7;
    public const float DuckRadius = 0.36f;

    /// <summary>The view must stay narrower than two pieces of cave, or the newest would be seen arriving.</summary>
    private const float ViewHalfHeight = 4;

    private const float DuckScale = 0.52f;
    private const int FarOrder = Scenery.BackdropOrder, DuckOrder = 25;

    /// <summary>100 experience a minute, after the third that is credited and the scene's multiplier.</summary>
    private const float ScorePerSecond = 10;

    private static readonly Vector2 DuckStart = new(-2.9f, CaveBuilder.FloorY + 2.4f);
    /// <summary>
    /// In a 16:9 view the half width is about 7.11, and swim2code leads the duck by 0.75 of it, or
    /// 5.33, so the camera starts without a jump.
    /// </summary>
    private static readonly Vector2 CameraStart = DuckStart + new Vector2(5.33f, 0);

    public void Build()
    {
        var camera = Camera.Create(ViewHalfHeight).Owner.With(new Body { Kind = BodyKind.Kinematic }, new aspectset());
        camera.Transform.SetPos(CameraStart);
        new SceneObject("Depths").Add(
            new ParallaxTiles(CaveBuilder.Art + "depths") { Pace = 0.3f, FillsView = true, Order = FarOrder });
        new SceneObject("Shoal", camera).At(0, 0, 10).Add(
            new ParallaxTiles(SwampWater.Art + "shoal") { Pace = 0.6f, Drift = 0.6f, Order = FarOrder + 1 });

        var shelf = SetPieces.Shelf();
        // With 13 pieces patmax is 12, so the pool cycles through templates 1 to 12 and leaves the
        // straight to the opening.
        var game = camera.Add(new swim2code
        {
            patprf = [.. CavePiece.All.Select((piece, number) => CaveBuilder.Template(piece, number, shelf))],
            patmax = CavePiece.All.Count - 1,
            startpat = 0,
            speedhard = 3,
            speed_per_deep = 0.1f,
            speed_max = TopSpeed,
            delaycontrol = 1,
            coinrate = 65,
            scorePerSec = ScorePerSecond,
        });
        AddDuck(game);

        var canvas = MinigameFrame.Add();
        canvas.HoldArea("Control", Key.Up, game.press, game.release);
        // The name matters: swim2code finds the hint by it to keep it below the duck, and removes
        // it at the first press.
        canvas.Title(swim2code.HintName, "Hold to swim up", 440, 70, size: 32);
    }

    private static void AddDuck(swim2code game)
    {
        var player = SetPieces.DuckBody(DuckRadius, swim2code.DuckName).At(DuckStart);
        player.Require<Body>().GravityScale = 0;
        WaterEffects.Bubbles(player, rate: 12, atOnce: true);
        // The player is turned by Level, -90 degrees, when it swims level, and this turn cancels
        // that. While an object of this name exists, playerCheck ignores collisions.
        new SceneObject(swim2code.BubbleName, player).Turned(-swim2code.Level)
            .Showing(CaveBuilder.Art + "shield", DuckOrder + 1).Scaled(0.95f)
            .With(new BubbleShield { Game = game }, new Sway { Pulse = new Vector2(0.04f, -0.04f), Period = 1 });
        MinigameFrame.Duck(order: DuckOrder).At(DuckStart).Scaled(DuckScale).Acting(ActingList.diveLoop);
    }
}
