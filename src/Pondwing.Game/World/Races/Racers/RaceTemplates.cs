/*
 * Builds the scene objects of a racer, its test picture and its effects, a new one on each call. A
 * racer is a body, a circle collider and a PlayerClass; its picture is set from outside, as
 * RacePlayerClass does for its test racers. The splash, boost and warp aura hang their picture
 * under a root of its own, so that the picture can sway while the root is moved as a whole.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>The templates of a racer and its effects.</summary>
public static class RaceTemplates
{
    public const string Racer = "tounament prf/player";
    public const string Splash = "tounament prf/splashloop";
    public const string Boost = "tounament prf/vfx_boost";
    public const string BoostFlame = "boost_0001";
    public const string WarpFlash = "tounament prf/VFX_teleport";
    public const string WarpAura = "tounament prf/VFX_teleport_aura";

    /// <summary>Racers pass through each other on this layer.</summary>
    public const int RacerLayer = 31;

    public const float RacerRadius = 0.4f;

    /// <summary>How far a racer's soles are below its position.</summary>
    public const float RacerFeet = 0.1f;

    public const float RacerGravity = 2;

    /// <summary>Over every racer, whose picture's order has its offset added twice.</summary>
    public const int FrontOrder = (2 * tournamentMultiduck.PlayerOrder) + 100;

    public static SceneObject BuildRacer()
    {
        // The rule holds for the layer and not for one racer, so setting it again with each racer
        // changes nothing.
        PhysicsWorld.SetLayersCollide(RacerLayer, RacerLayer, collide: false);
        // The circle's centre lies 0.4 - 0.1 = 0.3 above the racer's position, so its lowest point
        // is 0.1 below it, level with the soles.
        return new SceneObject("player") { Layer = RacerLayer }.Tagged(PlayerClass.Tag).With(
            new Body { GravityScale = RacerGravity, FreezeRotation = true, Continuous = true },
            new CircleCollider { Radius = RacerRadius, Offset = new(0, RacerRadius - RacerFeet), Friction = 0 },
            new PlayerClass());
    }

    public static SceneObject BuildTestPicture()
    {
        var picture = DuckMaster.Build().Scaled(0.5f);
        picture.Name = RacePlayerClass.PictureName;
        return picture;
    }

    public static SceneObject BuildSplash()
    {
        var splash = new SceneObject("splashloop");
        Pictures.Create("race/splash", -1, splash).At(-1, -0.3f)
            .With(new Sway { Pulse = new(0.08f, 0.22f), Period = 0.16f });
        return splash;
    }

    public static SceneObject BuildBoost()
    {
        var boost = new SceneObject("vfx_boost").Scaled(1.5f);
        new SceneObject(BoostFlame, boost).Showing("race/boost", -1)
            .With(new Sway { Pulse = new(0.1f, -0.08f), Period = 0.12f });
        return boost;
    }

    public static SceneObject BuildWarpAura()
    {
        var aura = new SceneObject("VFX_teleport_aura");
        Pictures.Create("race/warp_aura", FrontOrder, aura).At(0, -0.2f)
            .With(new Sway { Pulse = new(0.08f, -0.05f), Period = 0.3f });
        return aura;
    }

    /// <summary>
    /// Begins at scale 0, so nothing shows until the scale is raised.
    /// </summary>
    public static SceneObject BuildWarpFlash() =>
        new SceneObject("VFX_teleport").Showing("race/warp_flash", FrontOrder).Scaled(0).With(new WarpAnimate());
}
