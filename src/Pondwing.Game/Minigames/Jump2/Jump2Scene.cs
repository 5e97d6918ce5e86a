using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Jump2;

/// <summary>Rooftop Bounce: the duck bounces from roof to roof across the city, leaning the way it wants to go.</summary>
public sealed class Jump2Scene : IScene
{
    /// <summary>The first roof, under the duck at the start, of which every other is a copy.</summary>
    public const string TemplateName = "platform";

    public const string WallName = "wall";

    /// <summary>What may stand at the back of a roof, behind the mat; each roof shows one, by its x.</summary>
    public static readonly (string Name, float X)[] RoofProps =
        [("chimney", -1.1f), ("tank", 0.95f), ("aerial", -0.85f), ("plants", 1.05f)];

    private const float ViewHalfHeight = 4;

    /// <summary>The top of every roof: the height at which the duck lands.</summary>
    private const float RoofY = -2.5f;

    /// <summary>Where the city in the background stands: far below the roofs, out of view.</summary>
    private const float LandY = -5.2f;

    private const float DuckRadius = 0.42f, DuckScale = 0.5f;
    private const float StartX = -3;

    /// <summary>Heavier than the usual fall, so that a bounce is brisk.</summary>
    private const float Gravity = 2;

    /// <summary>
    /// A bounce of 13 units a second: upright, the duck rises 4.3 units; a lean of 30 degrees carries it 7.5 units.
    /// </summary>
    private const float BouncePush = 13 * 60;

    private const float CameraStep = 2.4f / 60;
    private const float FirstGap = 1.2f, GapGrowth = 0.15f, WidestGap = 5.2f;
    private const float TiltPerFrame = 1.5f;
    private const int CoinSeconds = 3;

    /// <summary>100 experience a minute, after the scene's multiplier and the seconds that the end takes.</summary>
    private const float ScorePerStep = 0.02f;

    private const string Art = "minigames/jump2/";
    private const float ParkedX = -60;
    private const int RoofOrder = 0, WallOrder = -5, ShadowOrder = 2, DuckOrder = 10;
    private const float WallThickness = 1, WallHeight = 40;

    /// <summary>How far the rows of windows are let down, to make room for the tiled slope of the roof.</summary>
    private const float WindowsBelowMansard = 0.64f;

    /// <summary>How far down behind the mat a prop's foot is hidden.</summary>
    private const float PropFoot = -0.1f;

    /// <summary>How far down the mat the shadow lies.</summary>
    private const float ShadowDepth = 0.1f;

    /// <summary>The facade colours of the city's houses; a roof copy takes one at random.</summary>
    public static readonly Colour[] Facades =
        [.. new uint[] { 0xf0b8b0, 0xdcc4dc, 0xf6d8a8, 0xb8d4e8, 0xc8e0c0, 0xe8c8a0 }.Select(Colour.Hex)];

    /// <summary>The tint of the roof tiles that go with each facade colour: slate, terracotta or moss.</summary>
    public static readonly Colour[] Tiles =
        [.. new uint[] { 0xafacf5, 0xf08971, 0x88ceb0, 0xf08971, 0xafacf5, 0x88ceb0 }.Select(Colour.Hex)];

    public const string TilesName = "mansard";

    public void Build()
    {
        var theme = AreaTheme.Of(Area.City);
        var camera = Camera.Create(ViewHalfHeight);
        AreaBackground.Following(theme, LandY);
        foreach (var (name, side) in new[] { (Jump2System.LeftWall, -1), (Jump2System.RightWall, 1) })
        {
            new SceneObject(name, camera.Owner).With(new BoxCollider
            {
                Size = new Vector2(WallThickness, WallHeight),
                Offset = new Vector2(side * WallThickness / 2, 0),
            });
        }

        var roof = AddRoof();
        _ = new SceneObject(Jump2System.ContainerName);
        var coin = Coin.Create("Coin Template").At(ParkedX, 0);
        var duck = AddDuck();
        new SceneObject("Shadow").Showing(Art + "shadow", ShadowOrder).At(StartX, RoofY - ShadowDepth)
            .Add(new Jump2Shadow { duck = duck.Transform });

        MinigameFrame.Add();
        new SceneObject(SpawnerSystem.ObjectName).Add(new Jump2System
        {
            speedScene = CameraStep,
            platformDistance = FirstGap,
            increaseDistance = GapGrowth,
            widestDistance = WidestGap,
            rotationSpeed = TiltPerFrame,
            jumpPower = BouncePush,
            exp = ScorePerStep,
            timeSpawnCoins = CoinSeconds,
            platformPref = roof,
            coinsPref = coin,
        });
    }

    /// <summary>
    /// The roof, whose picture is its own; below it the tiled slope with its dormers, and the house's wall, tinted,
    /// with its windows.
    /// </summary>
    private static SceneObject AddRoof()
    {
        var roof = new SceneObject(TemplateName).At(StartX, RoofY).Showing(Art + "roof", RoofOrder)
            .With(new BoxCollider { Size = new Vector2(3.5f, 0.4f), Offset = new Vector2(0, -0.2f), Friction = 1 });
        Pictures.Create(Art + WallName, WallOrder, roof).Tinted(Facades[1]);
        Pictures.Create(Art + TilesName, WallOrder + 2, roof).Tinted(Tiles[1]);
        Pictures.Create(Art + "dormers", WallOrder + 3, roof);
        Pictures.Create(Art + "windows", WallOrder + 1, roof).At(0, -WindowsBelowMansard);
        foreach (var (index, (name, x)) in RoofProps.Index())
        {
            Pictures.Create(Art + name, RoofOrder - 1, roof).At(x, PropFoot).IsActive = index == 0;
        }

        return roof;
    }

    private static SceneObject AddDuck()
    {
        var player = new SceneObject("Player").At(StartX, RoofY + DuckRadius + 0.02f).With(
            new Body { GravityScale = Gravity, FreezeRotation = true },
            new CircleCollider { Radius = DuckRadius, Friction = 1 });
        var picture = MinigameFrame.Duck(player, DuckOrder).StandingAt(0, -DuckRadius, DuckScale)
            .Acting(ActingList.stand);
        player.Add(new Jump2Duck { duck = picture });
        return player;
    }
}
