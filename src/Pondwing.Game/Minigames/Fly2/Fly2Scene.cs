/*
 * Assembles the flight: camera, scenery, ground, parked templates, the two ducks and the system
 * that runs them. The parts find each other by object name at run time, so names such as "Player",
 * "UI Coin" and "Obstacle Group" must match those that Fly2System requires. Fly2System then clones
 * the templates ahead of the view, and the camera, player and guide all read their speed from it.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Minigames.Sky;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;
using static Pondwing.Game.Minigames.Sky.SkyHazard;

namespace Pondwing.Game.Minigames.Fly2;

/// <summary>Follow the Leader: a flight along a ridge, behind a guide who knows the gaps.</summary>
public sealed class Fly2Scene : IScene
{
    private const float ViewHalfHeight = 3.7f, GroundY = -3.1f, StripWidth = 8;
    private const float DuckScale = 0.5f, DuckRadius = 0.38f;
    private const float HalfGap = 1.25f;
    /// <summary>
    /// The speed grows in steps of one second: after a minute it is 4 + 60 * 0.125 = 11.5.
    /// </summary>
    private const float StartSpeed = 4, SpeedPerSecond = 0.125f;

    /// <summary>A slope of two in three: from the lowest gap to the highest in good time.</summary>
    private const float ClimbFactor = 4.4f;

    /// <summary>
    /// The closest gap still leaves room to climb: 7 units at a slope of 4.4 * 0.15 = 0.66 give
    /// about 4.6, and the gap heights differ by 3.4 at most.
    /// </summary>
    private const float ClosestGap = 7, WidestGap = 9.5f;

    /// <summary>100 experience a minute, after the scene's multiplier.</summary>
    private const float ScorePerFrame = 0.044f;

    private const float ParkedX = -60;

    /// <summary>
    /// The number of entries must equal Fly2System.ObstacleTypes, which bounds the random pick. A
    /// null leaves that side open. The first entry puts its Spire at 1.3 - 1.25 = 0.05 and its Crag
    /// at 2.55.
    /// </summary>
    private static readonly (float GapY, SkyHazard? Below, SkyHazard? Above)[] Obstacles =
    [
        (1.3f, Spire, Crag), (-1.5f, Spire, Thunder), (0.7f, Pine, Gondola),
        (-0.6f, Tower, Balloon), (1.7f, Tower, null), (-1.7f, null, Crag),
    ];

    private static readonly DuckLooks Guide = new() { BodyColour = Colour.Hex(0xff8fb3), Hat = 8, Eye = 2 };

    public void Build()
    {
        var theme = AreaTheme.Of(Area.Mountains);
        var camera = Camera.Create(ViewHalfHeight);
        camera.Owner.With(new Body { Kind = BodyKind.Kinematic }, new Fly2Camera());
        Scenery.Backdrop(theme, GroundY);
        Scenery.Props(theme, GroundY, largest: PropSize.Small).Spacing = 2.6f;
        SkyEffects.AddWind(camera);
        // The box is 2 high and centred 1 below the strip's origin, so its top lies at GroundY.
        var strip = Scenery.Strip(theme.Edge, StripWidth, Scenery.GroundOrder).At(-StripWidth / 2, GroundY)
            .With(new BoxCollider { Size = new Vector2(StripWidth, 2), Offset = new Vector2(0, -1), Friction = 0 });
        new SceneObject("Terrain").Add(new Fly2Terrain { pref = strip });

        AddTemplates();
        AddDucks();
        MinigameFrame.Add();
        new SceneObject(SpawnerSystem.ObjectName).Add(new Fly2System
        {
            sceneSpeed = StartSpeed,
            increaseSpeed = SpeedPerSecond,
            duckSpeed = ClimbFactor,
            distanceMin = ClosestGap,
            distanceMax = WidestGap,
            exp = ScorePerFrame,
            chanceSpawnCoins = 60,
        });
    }

    private static void AddTemplates()
    {
        // Starts empty and must not hold the templates: Fly2System parents its clones here and
        // lays another whenever there are fewer than five children.
        _ = new SceneObject("Obstacle Group");
        foreach (var (index, (gapY, below, above)) in Obstacles.Index())
        {
            var obstacle = new SceneObject($"Obs{index + 1}").At(ParkedX, gapY);
            below?.AddTo(obstacle, 0, -HalfGap);
            above?.AddTo(obstacle, 0, HalfGap);
        }

        Coin.Create("UI Coin").At(ParkedX, 0);

        // The circle is for the remover to measure.
        new SceneObject(Fly2Npc.DotName).Showing(SkyEffects.Dot, 3).At(ParkedX, 0).Tinted(Guide.BodyColour)
            .With(new CircleCollider { Radius = 0.13f, IsTrigger = true });
    }

    private static void AddDucks()
    {
        var player = new SceneObject("Player").At(-Fly2Player.Station, 0).With(
            new Body { GravityScale = 0, FreezeRotation = true },
            new CircleCollider { Radius = DuckRadius, Friction = 0 }, new Fly2Player(), new Bumps());
        MinigameFrame.Duck(player).Scaled(DuckScale).Acting(ActingList.flyLoop).WithWingsSpread();

        var guide = new SceneObject("Guide").At(-2, 2.5f)
            .With(new Body { Mass = 2, GravityScale = -0.6f, FreezeRotation = true }, new Fly2Npc());
        DuckPicture.Looking(Guide, 8, guide).Scaled(DuckScale * 0.85f).Acting(ActingList.flyLoop).WithWingsSpread();
    }
}
