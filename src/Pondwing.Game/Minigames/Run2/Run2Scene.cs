/*
 * Assembles the stage for a game of dodging falling things; the play itself happens in the
 * components attached here. The spawner from AddDrops clones a marker and then a drop at the same
 * x into its holder. Collectible decides what a touch means: a coin pays, a falling hazard sets
 * isGameOver on PlayerData, which makes PlayerController stop steering, and a landed drop fades.
 * These parts find one another through names, tags and stage lookups, so renaming or leaving out
 * an object here can break them without a compile error.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Run2;

/// <summary>Heads Up: between two old trees, the duck dodges what falls out of them and catches coins.</summary>
public sealed class Run2Scene : IScene
{
    /// <summary>
    /// The floor, walls, duck and landing shadows are all placed from this height, but ViewY is a
    /// separate number and has to be moved along with it.
    /// </summary>
    public const float GroundY = 4.3f;
    public const float DuckSpeed = 6;

    /// <summary>The share of gravity under which things fall: slowly enough to be walked away from.</summary>
    public const float DropGravity = 0.7f;

    private const string Art = "minigames/run2/";
    private const float WallX = CameraController<miniGameDuckRunTwo>.UsualWall;
    /// <summary>
    /// The view spans 7.3 ± 4.6, from 2.7 to 11.9, which leaves 1.6 units visible below the grass
    /// line.
    /// </summary>
    private const float ViewY = 7.3f, ViewHalfHeight = 4.6f;
    private const float DuckScale = 0.66f, DuckRadius = 0.55f, HazardRadius = 0.42f;
    private const int TrunkOrder = -150, ShadowOrder = -90, DropOrder = 20, LeavesOrder = 30, MarkerOrder = 40;

    /// <summary>
    /// The seconds between drops shrink from the first to the last over about a minute and a half: sparse enough at
    /// first for a newcomer to find their feet, thick enough by the end to beat anyone.
    /// </summary>
    private const float FirstInterval = 2.4f, LastInterval = 0.2f, IntervalLossPerStep = 0.0004f;

    private const float ScorePerStep = 0.024f;
    private const float SecondsKnockedOut = 2.5f;

    /// <summary>
    /// Shower reads this over its 1.5 seconds and halves the result: the marker peaks at scale 0.6
    /// after 0.15 s, rests at 0.5 until about 1.05 s and has shrunk to nothing by 1.275 s, before
    /// it is destroyed.
    /// </summary>
    private static readonly Curve MarkerPop = Curve.Smooth((0, 0), (0.1f, 1.2f), (0.18f, 1), (0.7f, 1), (0.85f, 0));

    public void Build()
    {
        Camera.Create(ViewHalfHeight).Owner.At(0, ViewY, -10).With(
            new aspectset<miniGameDuckRunTwo>(),
            new CameraController<miniGameDuckRunTwo>
            {
                isRun2 = true,
                ChecksViewSize = false,
                cameraSpeed = 0.025f,
                cameraSpeedIncreaser = 0.0005f,
            });
        AddGrove();
        AddDrops();
        AddPlayer();
        MinigameFrame.Add();
    }

    private static void AddGrove()
    {
        var theme = AreaTheme.Of(Area.Grassland);
        Scenery.Backdrop(theme, GroundY).SunPlace = new Vector2(3.4f, 2);
        Scenery.Props(theme, GroundY, -WallX + 2, WallX - 2, PropSize.Small).Spacing = 2.2f;
        Scenery.Ground(theme, GroundY);
        // Collectible recognises a landing by this object's name. The box is 1 high and centred
        // 0.5 down, so its top is exactly the grass line.
        new SceneObject(SetNames.Floor).At(0, GroundY - 0.5f)
            .With(new BoxCollider { Size = new Vector2(3 * WallX, 1) });
        Scenery.Strip(Art + "leaves", 3 * WallX, LeavesOrder).At(0, ViewY + ViewHalfHeight);
        foreach (var side in (int[])[-1, 1])
        {
            Pictures.Create(Art + "trunk", TrunkOrder).At(side * WallX, GroundY).Scaled(-side, 1);
            // The box is 2 wide and centred 1 beyond WallX, so its inner face stands exactly at
            // WallX.
            new SceneObject("Wall").At(side * (WallX + 1), GroundY + 10)
                .With(new BoxCollider { Size = new Vector2(2, 20) });
        }

        new SceneObject("Falling Leaves").At(0, ViewY + ViewHalfHeight).Add(new ParticleEmitter(
            new ParticleStyle(Sprite.Require(Art + "leaf"))
            {
                Rate = 1.5f,
                Life = (5, 7),
                Speed = (0.9f, 1.4f),
                Heading = (235, 275),
                Spin = (-120, 120),
                Area = new Vector2(2 * WallX, 0),
            })
        { Order = TrunkOrder });
    }

    private static void AddDrops()
    {
        var shelf = SetPieces.Shelf();
        SceneObject Faller(string picture, bool isCoin = false)
        {
            var faller = Pictures.Create(picture, DropOrder, shelf).With(
                // Light, so that a coin does not shove the duck.
                new Body { GravityScale = DropGravity, Mass = 0.01f, FreezeRotation = true },
                new CircleCollider { Radius = isCoin ? Coin.Radius : HazardRadius, Bounce = isCoin ? 0.3f : 0.2f },
                new Collectible { isCoin = isCoin, collectFX = Templates.Load(CoinCollectFX.Template)! });
            // It must be a child of the drop, because LandingShadow reads its parent's position
            // and Collectible.
            Pictures.Create(Art + (isCoin ? "glint" : "shadow"), ShadowOrder, faller).With(new LandingShadow());
            return faller;
        }

        SceneObject Marker(string picture) =>
            Pictures.Create(Art + picture, MarkerOrder, shelf).With(new Shower { scaleCurve = MarkerPop });

        var holder = new SceneObject("Fallers");
        // Drop tests percCoin twice, before and after choosing a place, so coins make up 1 - 0.88
        // × 0.88, or about 23 percent of drops, not 12.
        holder.Add(new FallFromSky
        {
            fallerHolder = holder,
            fallEveryN = FirstInterval,
            fallTimeLimit = LastInterval,
            fallTimeDecreaser = IntervalLossPerStep,
            percAtPlayer = 20,
            percCoin = 12,
            store = [Faller(Art + "conker"), Faller(Art + "cone"), Faller(Art + "nest")],
            coin = Faller(Coin.Picture, isCoin: true).Tagged(SetNames.CoinTag),
            redWarner = Marker("warning"),
            greenWarner = Marker("promise"),
        });
        // Collectible looks this up for a coin's worth when the duck is struck by one, and does
        // not check for null.
        new SceneObject("Coin Value").Add<CoinReuse>();
        SetPieces.DestroyerBar(parent: null, height: GroundY - 3.5f);
    }

    private static void AddPlayer()
    {
        // The soles stand a little below the grass line, as they do all over the grassland.
        var soles = (DuckPicture.FeetDepth * DuckScale) - PlayerController.PictureLift - 0.15f;
        var player = SetPieces.DuckBody(DuckRadius).At(0, GroundY + soles).With(
            new PlayerController { maxSpeed = DuckSpeed },
            new ButtonController<miniGameDuckRunTwo>(),
            new PlayerData { scoreIncreaseRate = ScorePerStep, timer = SecondsKnockedOut });
        // Cancels the lift given to the body: the circle's centre comes to GroundY + DuckRadius,
        // so it starts resting on the floor whatever the value of soles.
        player.Require<CircleCollider>().Offset = new Vector2(0, DuckRadius - soles);
        MinigameFrame.Duck().Scaled(DuckScale).WithShadow();
    }
}
