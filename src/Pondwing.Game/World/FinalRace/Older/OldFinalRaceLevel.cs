/*
 * Lays out the older race from a fixed list of ledges. Build raises the rock and lava, then sets
 * spouts, rafts, barrels, a cannon and checkpoints among them. The spouts and the cannon share one
 * fireball template, and each has a remover where its shots end. Build picks ledges by index, so
 * one inserted or taken out shifts what belongs to the others.
 */
using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>
/// The course of the older final race: spouts, rafts, sinking barrels and a cannon. A jump is 2 high and 5 long.
/// </summary>
public static class OldFinalRaceLevel
{
    public const float FinishX = 106;
    public const float RaftWidth = 3.4f;
    public const float BarrelWidth = 2.4f;

    private const float RaftSpeed = 2.6f;
    private const float RaftThickness = 0.62f;

    /// <summary>A projectile's collider has a radius of half its scale.</summary>
    private const float ShotScale = 0.7f;

    // It shakes, sinks, and bobs up again for a duck that has to come back.
    private static readonly AnimationSet Sinking = new(new AnimationClip("sink", 4.5f, loops: true)
        .Track("", Channel.Y, (0, 0), (0.04f, -0.08f), (0.2f, -0.08f), (0.5f, -2.2f), (0.6f, -2.2f), (0.8f, 0), (1, 0))
        .Track("barrel", Channel.Angle, (0, 0), (0.04f, 4), (0.08f, -4), (0.12f, 4), (0.16f, -4), (0.2f, 0), (1, 0)));

    /// <summary>
    /// Must run from left to right. Ledges that share an edge, as at 57.5 and 70, form a step and
    /// get no lava. The gaps after 26, 42 and 91 are 10, 12 and 10 wide, too long for a jump, so a
    /// raft or barrels must bridge them.
    /// </summary>
    public static IReadOnlyList<Ledge> Ledges { get; } =
    [
        new(-14, 10, 0), new(12.4f, 18.4f, 0), new(21, 26, 0.6f), new(36, 42, 0.6f), new(54, 57.5f, 1),
        new(57.5f, 70, 0), new(70, 76, 1.1f), new(78.6f, 84, 1.1f), new(86.8f, 91, 1.1f), new(101, 124, 1.1f),
    ];

    /// <summary>Builds the ground and everything on it that moves.</summary>
    public static void Build(AreaTheme theme)
    {
        var course = new LavaCourse(theme, Ledges);
        course.Build(() => new area6_deathhit());
        course.Decorate([.. theme.MediumProps, .. theme.SmallProps]);

        var fireball = Templates.ForScene(Fireball);
        foreach (var x in (float[])[19.7f, 77.3f, 85.4f])
        {
            AddSpout(fireball, new Vector2(x, course.SurfaceAt(x)));
        }

        AddRaft(Ledges[2], Ledges[3]);
        AddBarrel(45.6f, 0.7f);
        AddBarrel(50.5f, 0.8f);
        AddCannon(fireball, Ledges[5]);
        AddRaft(Ledges[^2], Ledges[^1]);
        foreach (var (index, ledge) in new[] { Ledges[3], Ledges[6] }.Index())
        {
            // Rises 6 from the ledge, three times the height of a jump, so that the duck cannot
            // leap over it.
            LavaCourse.Zone(a6fcheckpoint.NameOf(index + 1), new Rect(ledge.Middle, ledge.Top, 0.4f, 6))
                .Add<a6fcheckpoint>();
            Pictures.Create("story/flag", LavaCourse.FixtureOrder).At(ledge.Middle, ledge.Top).Scaled(0.55f);
        }
    }

    private static SceneObject Fireball()
    {
        // Upside down: a projectile flies top first, and the flames are to trail.
        var shot = new SceneObject("Fireball").Scaled(ShotScale).With(new area6_deathhit { rotation = true, defeat = Defeat.Fireball });
        // Undoes the parent's scale of 0.7, so the picture keeps its full size while the
        // collider's radius is 0.35.
        FinalRaceEffects.Fireball(shot).Scaled(1 / ShotScale).Turned(180);
        return shot;
    }

    private static void AddSpout(SceneObject fireball, Vector2 surface)
    {
        // Half a unit under the lava and drawn behind it, so that a shot comes into sight as it
        // breaks the surface. It falls back past the gun to the remover 2 below.
        var gun = new SceneObject("Spout").At(surface.AddY(-0.5f)).Add(new area_6_point
        {
            masterObject = fireball,
            timeloop = new(2.8f, 3.4f),
            isTrigger = true,
            gravity = 1.8f,
            startspeed = new(0, 12.5f),
        });
        Pictures.Create("final_race/spout", LavaCourse.FireOrder + 1).At(surface.AddY(0.1f)).Add(new Fuse(gun));
        AddRemover(surface.AddY(-2.5f));
    }

    private static void AddCannon(SceneObject fireball, Ledge alley)
    {
        // In the alley from 57.5 to 70 the gun stands at 69.3 and the remover at 57. Without
        // gravity the shot flies level, so both must share one height.
        var place = new Vector2(alley.Right - 0.7f, alley.Top + 0.68f);
        var gun = new SceneObject("Cannon").At(place).Add(new area_6_point
        {
            masterObject = fireball,
            timeloop = new(2.6f, 3.2f),
            isTrigger = true,
            gravity = 0,
            startspeed = new(-4, 0),
        });
        Pictures.Create("final_race/cannon", LavaCourse.FireOrder + 1).At(place).Add(new Fuse(gun));
        AddRemover(place with { X = alley.Left - 0.5f });
    }

    private static void AddRemover(Vector2 place) =>
        LavaCourse.Zone("Remover", Rect.Around(place, Vector2.One)).Add<area_6_delete_obj>();

    private static void AddRaft(Ledge from, Ledge to)
    {
        // A limit is a unit wide, so one this far inside a bank turns the raft just short of it.
        const float inset = 0.4f;
        var (left, top, bottom) = (from.Right + 1, from.Top, from.Top - RaftThickness);
        // The object is given no place of its own: its points hold course coordinates, from 27 to
        // 30.4 for the first raft.
        var raft = new SceneObject("Raft") { Layer = LavaCourse.GroundLayer };
        raft.Add(new ChainCollider { Friction = 0 });
        raft.Add(new PathTerrain
        {
            Points = [new(left, bottom), new(left, top), new(left + RaftWidth, top), new(left + RaftWidth, bottom)],
            IsClosed = true,
            Edge = Sprite.Require("final_race/raft"),
            Order = LavaCourse.RockOrder,
        });
        raft.Add(new area_6_leftright
        {
            speed = RaftSpeed,
            leftLimit = new SceneObject("Left Limit").At(from.Right - inset, top),
            rightLimit = new SceneObject("Right Limit").At(to.Left + inset, top),
        });
    }

    private static void AddBarrel(float x, float top)
    {
        // Centred on 45.6 and 50.5, the barrels leave leaps of 2.4, 2.5 and 2.3 between the banks
        // at 42 and 54.
        var barrel = LavaCourse.Solid("Barrel", new Rect(x - (BarrelWidth / 2), top - 2, BarrelWidth, 2));
        Pictures.Create("final_race/barrel", LavaCourse.FireOrder, barrel).At(0, 1);
        barrel.Add(new Animator(Sinking));
        // Pause needs the animator, so that is added first. The barrel then rests until Play is
        // called.
        barrel.Add<BasicAnimationScript>().Pause();
    }
}
