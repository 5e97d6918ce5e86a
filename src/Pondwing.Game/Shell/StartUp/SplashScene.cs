/*
 * Lays out the opening screen and leaves the timing to two components. Build makes both logos
 * inactive and hands them to Splash, which switches them on in turn, while a click area over the
 * canvas calls its Skip. The first logo is a small physical scene whose parts are wired into
 * VelkLogo, which moves, reveals and drops the sign.
 */
using Pondwing.Engine.Audio;
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Shell;

/// <summary>The two logos that open the game. A click anywhere skips them.</summary>
public sealed class SplashScene : IScene
{
    public const string Name = "Splash";

    /// <summary>
    /// Drawing orders, from back to front: the wall at -100, the rays at -99, the burst at 98, the
    /// caption at 99 and the sign at 100.
    /// </summary>
    private const int Backdrop = -100, Sign = 100;

    // Where the nail is once the sign has risen.
    private static readonly Vector2 Nail = new(3.2f, 1.9f);

    /// <summary>
    /// VelkLogo picks drops by their index here, from 0 to 7, so its DropOrder must be changed
    /// along with this list.
    /// </summary>
    private static readonly (float X, float Y)[] DropPlaces =
        [(-1, 1), (3, -1), (1, 1), (-1, -1), (3, 1), (-3, -1), (1, -1), (-3, 1)];

    public void Build()
    {
        Camera.Create();
        var splash = new Splash
        {
            velkLogo = MakersLogo().Inactive(),
            zubLogo = LogoCard.Add("splash/snail", "Mossy Snail", "slowly, but with love", Palette.Green, "splash/bank")
                .Inactive(),
        };
        var canvas = Widgets.Overlay().With(splash);
        canvas.ClickArea("Skip", splash.Skip);
        canvas.Title("Hint", "Click to skip", 380, 64, 28).Pin(Alignment.TopRight, 24, 20);
    }

    private static SceneObject MakersLogo()
    {
        var root = new SceneObject("Maker");
        var backdrop = Pictures.Create("splash/wall", Backdrop, root).Covering(24, 12, SpriteFit.Tiled);
        var caption = Widgets.WorldTitle(root, "Caption", "games for rainy days", 1200, 120, 50, Sign - 1);
        // It must not play by itself, as VelkLogo sets it off at the moment the sign is revealed.
        var burst = new SceneObject("Burst", root)
            .Add(new ParticleEmitter(Droplets()) { Order = Sign - 2, PlaysOnStart = false });
        // The kinematic body holds the sign still during the reveal. VelkLogo later makes it
        // dynamic, so that it swings about the nail, and then removes the hinge to let it fall.
        var hanger = new SceneObject("Hanger", root).With(
            new Body { Kind = BodyKind.Kinematic, GravityScale = 2 },
            new BoxCollider { Size = new Vector2(7.8f, 4.2f) },
            new HingeJoint { Anchor = Nail });
        var shader = Material.Load("splash/drops");
        // VelkLogo plays this speaker directly and not through Sound.Play, so the effects setting
        // is applied here, once, when the scene is built.
        new SceneObject("Logo", hanger).With(
            new SpriteRenderer { Sprite = Sprite.Require("splash/maker"), Material = shader, Order = Sign },
            new Speaker { Clip = Sound.Clip(Cue.Logo), Mute = !Sound.AllowEffect() },
            new VelkLogo
            {
                drops = [.. DropPlaces.Select(place => new VelkLogo.Drop(place.X, place.Y))],
                particleSystem = burst,
                websiteAnimation = Curve.Smooth((0, 0), (0.5f, 0.86f), (0.72f, 1.07f), (1, 1)),
                website = caption.Transform,
                bg = backdrop.Require<SpriteRenderer>(),
            });
        AddCulprit(root);
        return root;
    }

    /// <summary>
    /// The duck who turns out to have been behind the sign, and waves hello. It has no size until the sign hides it.
    /// </summary>
    private static void AddCulprit(SceneObject root)
    {
        // Size is 0 up to 0.78 and full from 0.8, so the duck pops in almost at once instead of
        // growing.
        var appear = Curve.Linear((0.78f, 0), (0.8f, 1));
        // The parent is the root and not the hanger, so the duck stays in place when the sign
        // falls.
        var spot = new SceneObject("Culprit", root).At(0, 0.4f).With(
            new Animator(
                new AnimationClip("Appear", 2).Track("", Channel.ScaleX, appear).Track("", Channel.ScaleY, appear)));
        Pictures.Create("ui/rays", Backdrop + 1, spot).Scaled(1.2f).Tinted(Palette.Gold.WithAlpha(0.5f))
            .With(new Sway { Spin = -14 });
        DuckPicture.Looking(new DuckLooks { Hair = 1 }, 0, spot).Acting(ActingList.area1_p1).WithShadow().Scaled(1.35f);
    }

    private static ParticleStyle Droplets() => new(Sprite.Require("splash/drop"))
    {
        Burst = 46,
        Area = new Vector2(6, 3),
        Speed = (6, 13),
        Life = (0.9f, 1.5f),
        Scale = (0.4f, 1),
        Acceleration = new Vector2(0, -12),
    };
}
