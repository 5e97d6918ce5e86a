using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using static Pondwing.Game.World.FinalRaceLevel;

namespace Pondwing.Game.World;

/// <summary>The race for the crown, under the dripping roof of the fire duck's cave.</summary>
public sealed class FinalRaceScene : IScene
{
    public const string Name = "area_6_final";
    public const string Ending = "cutscene_ending";
    public const float RunSpeed = 5.2f;

    private const float JumpPower = 10;
    private const float CameraOverLand = 1.9f;
    private const float RoofOverLand = 6.2f;
    private const float RivalOverLand = 3.1f;
    private const float RivalStartX = -76.5f;
    private const float RivalSwoop = 0.35f;

    /// <summary>
    /// At the start the view looks a little higher, under a higher roof, so that the touch hints that the race shows
    /// first pass over the air between the ducks; the fire duck waits high up by the roof and swoops down at the go.
    /// </summary>
    private const float StartRise = 1, StartRiseEnd = -78, RivalPerch = 5.3f;

    /// <summary>Only the gate's side shows at the edge of the view, left of the hints.</summary>
    private const float GateX = -91.3f;
    private const float PictureScale = 1.15f;
    private const float DuckWidth = 0.7f;
    private const float DuckHeight = 1.2f;

    /// <summary>
    /// A jump adds to the duck's speed, so the ground must not be felt while the duck still falls to it.
    /// </summary>
    private const float FeetDepth = FinalRaceDuck.Reach - 0.03f;

    /// <summary>The ground is felt for under the duck's middle. This lets it jump with its heels on the edge.</summary>
    private const float Lip = 0.6f;

    private static readonly Curve Land = Curve.Linear([.. Profile.Select(point => (point.X, point.Y))]);

    private static readonly Colour SmokeGlow = Colour.Hex(0x8c3a36);
    private static readonly Colour SmokeHaze = Colour.Hex(0x9a7c8e);

    private readonly AreaTheme theme = AreaTheme.Of(Area.Volcano);

    public void Build()
    {
        Sound.Music(Tune.FinalRace);
        var camera = Camera.Create().Owner.At(FinalRaceCamera.LeftEnd, CameraOverLand, FinalRaceCamera.Depth);
        AddCave();

        var duck = AddDuck(Templates.Spawn(Countdown.Template, camera).At(0, 0, 1).Require<Countdown>());
        var rival = FinalRaceDressing.FlyingRival("Fire Duck");
        rival.Add(new FireDuck { path = Points("Rival Path", RivalRoute()) });
        var profile = Points("Camera Path", RisingAtStart(CameraOverLand));
        camera.Add(new FinalRaceCamera { path = profile, duck = duck.Transform });

        var canvas = Widgets.Overlay();
        FinalRaceDressing.AddProgress(canvas, duck.Transform, rival.Transform, FinalRaceDuck.FinishX);
        FinalRaceDressing.AddKeys(canvas, spaceJumps: true).Add(new KeysFade { duck = duck });
        LosePanel.Add(
            canvas,
            new Dictionary<Defeat, string>
            {
                [Defeat.Beaten] = "\"That was FUN! Race me again?\"\n\n"
                    + "Cinder got to the finish first. He slows down when he leads, so never give up!",
                [Defeat.Lava] = "\"Too hot for a swim, eh?\"\n\n"
                    + "Your duck fell in. Jump from the very edge of the rock, and keep the arrow held in the air.",
                [Defeat.Fireball] = "\"Hot, hot, hot!\"\n\n"
                    + "A fireball hit your duck. Wait for it to fall past, then dash on before the next one.",
            },
            "TO TOWN",
            TownProgress.SceneOf((int)Area.Volcano));
    }

    private static Transform Points(string name, IEnumerable<Vector2> points)
    {
        var path = new SceneObject(name);
        foreach (var point in points)
        {
            new SceneObject("Point", path).At(point);
        }

        return path.Transform;
    }

    private static IEnumerable<Vector2> RivalRoute()
    {
        yield return new Vector2(RivalStartX, Land.Evaluate(RivalStartX) + RivalPerch);
        for (var x = RivalStartX + 2; x < FinalRaceDuck.FinishX + 4; x += 2)
        {
            yield return new Vector2(x, Land.Evaluate(x) + RivalOverLand + (RivalSwoop * MathF.Sin(x / 2)));
        }
    }

    /// <summary>The lie of the land at a height over it, and higher where the race starts.</summary>
    private static IEnumerable<Vector2> RisingAtStart(float overLand)
    {
        yield return Profile[0].AddY(overLand + StartRise);
        yield return new Vector2(StartRiseEnd, Land.Evaluate(StartRiseEnd) + overLand + StartRise);
        foreach (var point in Profile.Where(point => point.X > StartRiseEnd))
        {
            yield return point.AddY(overLand);
        }
    }

    private static FinalRaceDuck AddDuck(Countdown countdown)
    {
        const float toLocal = 1 / FinalRaceDuck.Scale;
        var duck = DuckPicture.Player(FinalRaceDressing.DuckOrder).Scaled(FinalRaceDuck.Scale).At(StartX, FeetDepth)
            .Acting(DuckSpriteAnimationControl.ActingList.stand, 1);
        duck.Child(DuckMaster.Whole).StandingAt(0, -FeetDepth * toLocal, PictureScale);
        duck.Add(new Body { FreezeRotation = true, Continuous = true });
        duck.Add(new BoxCollider
        {
            Size = new Vector2(DuckWidth, DuckHeight) * toLocal,
            Offset = new Vector2(0, (DuckHeight / 2) - FeetDepth) * toLocal,
            Friction = 0,
        });
        return duck.Add(new FinalRaceDuck
        {
            speed = RunSpeed,
            jumpPower = JumpPower,
            groundLayer = 1u << LavaCourse.GroundLayer,
            countdown = countdown,
        });
    }

    private static void AddDrip(LavaCourse course, float x, float delay)
    {
        // It ends its fall just under the surface, behind the rock or the lava.
        var surface = course.SurfaceAt(x);
        var start = new Vector2(x, surface + Podobo.Drop - FinalRaceEffects.FireballRadius - 0.35f);
        Pictures.Create("final_race/stalactite", LavaCourse.FireOrder + 1).At(start.AddY(0.4f));
        if (Ledges.Any(ledge => ledge.Left < x && x < ledge.Right))
        {
            Pictures.Create("final_race/scorch", LavaCourse.RockOrder + 1).At(x, surface);
        }

        FinalRaceEffects.Fireball(new SceneObject("Fireball").At(start).With(
            new CircleCollider { Radius = FinalRaceEffects.FireballRadius - 0.08f, IsTrigger = true },
            new Podobo { delay = delay }));
    }

    private void AddCave()
    {
        // Under the mountain no sun gets through: the smoke above glows only with the lava below.
        var backdrop = Scenery.Backdrop(theme, -0.6f);
        (backdrop.Sun, backdrop.Haze, backdrop.Horizon) = (null, SmokeHaze, SmokeGlow);
        backdrop.Sky = new Gradient(Colour.Hex(0x1c1020), Colour.Hex(0x3e1e34), SmokeGlow);
        var course = new LavaCourse(theme, Ledges);
        course.Build(() => new FinalRaceKillFloor());

        // None of the area's burning props, which would be taken for hazards.
        course.Decorate(theme.Picture("medium2"), theme.Picture("small3"), theme.Picture("small1"));
        LavaCourse.AddBarrier(StartX - 3);
        foreach (var ledge in Ledges)
        {
            LavaCourse.Zone("Lip", new Rect(ledge.Left - Lip, ledge.Top - 0.1f, ledge.Width + (2 * Lip), 0.1f)).Layer =
                LavaCourse.GroundLayer;
        }

        foreach (var (x, delay) in Fireballs)
        {
            AddDrip(course, x, delay);
        }

        new SceneObject("Roof").Add(new PathTerrain
        {
            Points = [.. RisingAtStart(RoofOverLand)],
            Depth = -2,
            Fill = Sprite.Require(theme.Fill),
            Edge = Sprite.Require("final_race/roof"),
            IsSolid = false,
            Order = LavaCourse.RockOrder,
        });
        Pictures.Create("story/gate", LavaCourse.FixtureOrder).At(GateX, 0).Scaled(0.62f);
        FinalRaceDressing.AddFinish(FinalRaceDuck.FinishX, Ledges[^1].Top);
    }
}
