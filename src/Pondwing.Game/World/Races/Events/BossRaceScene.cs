using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

/// <summary>
/// The moment between the map and the choice of a duck for the boss race: the boss waits upstairs in the starting
/// tower, and the floor below is kept for the player's duck. It passes in a blink, so it is a still picture.
/// </summary>
public sealed class BossRaceScene : IScene
{
    public const string Name = "bossrace";

    private const float ViewHalfHeight = 2.9f;
    private const float CrowdX = -3.1f;
    private const float RacerScale = 0.5f;

    /// <summary>The camera looks at the tower from a little to its right, where the track goes on.</summary>
    private static readonly Vector2 ViewCentre = new(0.5f, 2.05f);

    /// <summary>The rival of the boss race: dark as cooled lava, with embers in his feathers.</summary>
    public static readonly DuckLooks Boss = new()
    {
        BodyColour = Colour.Hex(0x4a4458),
        EyeColour = Colour.Hex(0xff5a2e),
        Eye = 4,
        Hair = 3,
        Texture = 3,
        TextureColour = Colour.Hex(0xff7a2e),
    };

    public void Build()
    {
        var theme = AreaTheme.Of(Area.Volcano);
        Camera.Create(ViewHalfHeight).Owner.At(ViewCentre.X, ViewCentre.Y, -10);
        Scenery.Backdrop(theme, 0);
        var props = Scenery.Props(theme, 0, 1.6f);
        (props.Scale, props.Spacing) = (TrackArt.Scale, 1.9f);
        Scenery.Ground(theme, 0);
        AddTower();
        TrackScene.AddCrowd(new Vector2(CrowdX, 0), facing: 1);

        var canvas = Widgets.Overlay();
        canvas.Heading("Title", "BOSS RACE", 640);
        RaceEvents.Boss.AddTo(new SceneObject("Boss Race")).Add<extrarace>();
    }

    /// <summary>The tower as the race will start: the boss on his trapdoor, and a marker over the empty floor.</summary>
    private static void AddTower()
    {
        const int order = TrackArt.FixtureOrder;
        StartingTower.Build(RaceEvents.Boss.Racers);
        DuckPicture.Looking(Boss, order + 1).StandingAt(0, 1 + RaceTemplates.RacerFeet, RacerScale)
            .Acting(ActingList.stand);
        Pictures.Create("race/you", order + 2).At(0, 0.3f).Scaled(0.55f)
            .With(new Sway { Drift = new Vector2(0, 0.08f), Period = 0.8f });
    }
}
