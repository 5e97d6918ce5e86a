using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Jump1;

/// <summary>Crate Stack: deliveries rain down into a city yard, and the duck climbs the pile they make.</summary>
public sealed class Jump1Scene : IScene
{
    private const float ViewHalfHeight = 4.5f;

    /// <summary>The yard's surface.</summary>
    public const float GroundY = -1.8f;

    public const float DuckRadius = 0.42f;

    private const float DuckScale = 0.5f;

    /// <summary>Heavy, so that a jump is quick: up and down in about a second.</summary>
    public const float DuckGravity = 2.2f;

    /// <summary>
    /// With the gravity above, a jump lifts the duck well over three boxes, the most that a column may stand above its
    /// neighbours.
    /// </summary>
    public const float JumpForce = 760;

    public const float RunSpeed = 5.5f;

    /// <summary>The first gap between boxes, what the ramp takes off it every second, and a new box's hang.</summary>
    private const float FirstBoxGap = 1, GapShrink = 0.005f, HangSeconds = 0.9f;

    private const float CoinGap = 0.8f;

    /// <summary>About 100 experience a minute, after the scene's multiplier and the seconds that the end takes.</summary>
    private const float ScorePerFrame = 0.06f;

    /// <summary>The yard's walls, just beyond the outer columns.</summary>
    private const float WallX = 8.35f;

    public void Build()
    {
        var theme = AreaTheme.Of(Area.City);
        var camera = Camera.Create(ViewHalfHeight);
        Scenery.Backdrop(theme, GroundY);
        new SceneObject("Towers").With(new ParallaxTiles(Jump1Pieces.Art + "towers")
        {
            Pace = 0.5f,
            FillsView = true,
            Order = Scenery.BackdropOrder + 20,
        });
        Scenery.Ground(theme, GroundY);
        Scenery.Props(theme, GroundY, left: -9, right: 9, largest: PropSize.Medium);
        AddYard();

        Jump1Pieces.AddBoxes(camera);
        Jump1Pieces.AddSignsAndCoin();
        new SceneObject(Jump1System.BoxGroupName);

        var canvas = MinigameFrame.Add();
        new SceneObject(SpawnerSystem.ObjectName).Add(new Jump1System
        {
            duckSpeed = RunSpeed,
            duckJump = JumpForce,
            delaySpawnBox = FirstBoxGap,
            decreaseSpawnTime = GapShrink,
            delayBoxFall = HangSeconds,
            delaySpawnCoin = CoinGap,
            exp = ScorePerFrame,
            chanceSpawnCoins = 100,
            canvas = canvas,
        });

        var player = SetPieces.DuckBody(DuckRadius, Jump1Control.PlayerName).At(0, GroundY + DuckRadius);
        player.Require<Body>().GravityScale = DuckGravity;
        var duck = MinigameFrame.Duck(player).StandingAt(0, -DuckRadius - 0.04f, DuckScale).Acting(ActingList.stand);
        player.Add(new Jump1Control { duck = duck });
    }

    private static void AddYard()
    {
        new SceneObject(Jump1System.GroundName).At(0, GroundY - 1).With(
            new Body { Kind = BodyKind.Kinematic }, new BoxCollider { Size = new Vector2(2 * WallX, 2) });
        foreach (int side in (int[])[-1, 1])
        {
            new SceneObject("Wall").At(side * (WallX + 0.5f), 0).With(
                new BoxCollider { Size = new Vector2(1, 2 * Scenery.Endless), Friction = 0 });
        }
    }
}
