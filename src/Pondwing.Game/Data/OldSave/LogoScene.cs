/*
 * Builds the logo scene and lets one animation clip run it. Build sets up the scenery, the title
 * and a flock of three ducks under one "Logo" object, whose SaveConvert takes in the older save
 * when it starts. The clip moves the flock and scales the title, and its markers make the ducks
 * act, release the stars and finally load the main menu through LogoProcess. Tracks find their
 * objects by name, so "Flock" must match in Build and Animation.
 */
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Data;

/// <summary>
/// The first start's greeting, behind which the older save is converted: three ducks race in, and the game's name
/// springs up over them.
/// </summary>
public sealed class LogoScene : IScene
{
    public const string Name = "Logo Scene";

    private const float Seconds = 4.5f;
    private const float GroundY = -3.2f;
    /// <summary>
    /// How far left of its place the flock starts, so the middle duck sets off from x = -14.
    /// </summary>
    private const float RunUp = 14;

    // Shares of the animation's length.
    private const float Arrival = 0.36f;
    /// <summary>
    /// With 4.5 seconds in all, the ducks arrive at 1.62 s and the title begins to show at 1.89 s.
    /// </summary>
    private const float Reveal = 0.42f;

    /// <summary>
    /// These names tie the clip's markers to the cases in Build; a marker without a case does
    /// nothing.
    /// </summary>
    private const string Arrived = "arrived";
    private const string Revealed = "revealed";
    private const string Ended = "ended";

    private static readonly Vector2 TitlePlace = new(0, 2.3f);

    private static readonly (float X, float Scale, DuckLooks Looks)[] Runners =
    [
        (-3.4f, 0.95f, new DuckLooks { BodyColour = Colour.Hex(0x8ccfff), Hair = 2, Texture = 1 }),
        (3.4f, 0.95f, new DuckLooks { BodyColour = Colour.White, Hat = 1 }),
        (0, 1.25f, new DuckLooks { Hair = 1 }),
    ];

    public void Build()
    {
        var theme = AreaTheme.Of(Area.Grassland);
        Camera.Create();
        Scenery.Backdrop(theme, GroundY);
        Scenery.Ground(theme, GroundY);
        Scenery.Props(theme, GroundY, largest: PropSize.Medium);
        Sound.Music(Tune.Menu);

        // LogoProcess requires the SceneAnalytics of its own object when it leaves the scene, so
        // both belong on "Logo".
        var logo = new SceneObject("Logo").With(new SaveConvert(), new SceneAnalytics());
        Pictures.Create("menu/title", order: 20, logo).At(TitlePlace);
        // With a common parent, a single track moves all the ducks and keeps the gaps between
        // them.
        var flock = new SceneObject("Flock", logo);
        var ducks = Runners
            .Select((runner, order) => DuckPicture.Looking(runner.Looks, order, flock)
                .StandingAt(runner.X, GroundY, runner.Scale).WithShadow().Acting(ActingList.run))
            .ToList();

        var process = logo.Add<LogoProcess>();
        logo.Add(new Animator(Animation())).MarkerReached += marker =>
        {
            switch (marker)
            {
                case Arrived:
                    ducks.ForEach(duck => setPlay(duck, ActingList.lookUp, 0));
                    Sound.Play(Cue.Quack);
                    break;
                case Revealed:
                    ducks.ForEach(duck => setPlay(duck, ActingList.area4_C_p5, 0));
                    ParticleEmitter.Spawn(Stars(), TitlePlace, order: 10);
                    Sound.Jingle(Cue.Unlock);
                    break;
                case Ended:
                    process.gotoMainMenu();
                    break;
            }
        };
    }

    private static AnimationClip Animation()
    {
        // The title stays at scale 0 until the reveal, overshoots to 1.14, dips to 0.95 and
        // settles at 1 by 0.56 of the length, about 2.5 s. Both axes share the curve, which keeps
        // the picture's proportions.
        var spring = Curve.Smooth(
            (0, 0), (Reveal, 0), (Reveal + 0.06f, 1.14f), (Reveal + 0.1f, 0.95f), (Reveal + 0.14f, 1));
        // The flock covers its 14 units in 1.62 s at an even pace, which suits the running ducks.
        return new AnimationClip("logo", Seconds)
            .Track("Flock", Channel.X, Curve.Linear((0, -RunUp), (Arrival, 0)))
            .Track("title", Channel.ScaleX, spring)
            .Track("title", Channel.ScaleY, spring)
            .Marker(Arrival, Arrived)
            .Marker(Reveal, Revealed)
            .Marker(1, Ended);
    }

    private static ParticleStyle Stars() => new(Sprite.Require(Icon.Star.Path()))
    {
        Burst = 36,
        Area = new Vector2(9, 1),
        Life = (1.2f, 2),
        Speed = (3, 7),
        Scale = (0.35f, 0.75f),
        Spin = (-200, 200),
        Acceleration = new Vector2(0, -4),
        Drag = 1,
    };
}
