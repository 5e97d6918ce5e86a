using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>One living picture of a cutscene, with a caption under it. Whatever is added later stands in front.</summary>
public sealed class StoryPage
{
    /// <summary>The view is 19.2 by 10.8 units: one unit to 100 pixels of the interface.</summary>
    public const float HalfHeight = 5.4f;

    /// <summary>The height of the ground that the figures stand on.</summary>
    public const float Floor = -1.9f;

    private const int OrderStep = 10;
    private const int FaderOrder = 30000;
    private const float HostScale = 0.5f;

    private readonly SceneObject canvas;
    private int order;

    public StoryPage(Area area, string caption)
    {
        var (theme, horizon) = (AreaTheme.Of(area), Floor + 0.35f);
        Backdrop = Scenery.Backdrop(theme, horizon);
        Backdrop.Owner.SetParent(Root);
        Scenery.Ground(theme, horizon, parent: Root);
        Root.Add(Blackout());
        Root.Add<Fader>();

        canvas = Widgets.Overlay("Caption");
        canvas.SetParent(Root);
        canvas.Panel("Panel", 1560, 240).Pin(Alignment.Bottom, 0, 24).Text("Text", caption, 1440, 160, 29).At(0, 4);
    }

    public SceneObject Root { get; } = new("Page");

    public Backdrop Backdrop { get; }

    /// <summary>A black sheet over the whole view, for a <see cref="Fader"/> to clear.</summary>
    public static SpriteRenderer Blackout() => new()
    {
        Sprite = Sprite.Require("story/sheet"),
        Size = new Vector2(4 * HalfHeight, 2 * HalfHeight),
        Colour = Colour.Black,
        Order = FaderOrder,
    };

    /// <summary>The button that goes on, over every page. Gives its canvas.</summary>
    public static SceneObject NextButton(Action next)
    {
        var buttons = Widgets.Overlay("Canvas", order: 1);
        buttons.IconButton("Next", Icon.Right, Tone.Green, next, size: 140).Pin(Alignment.BottomRight, 22, 72);
        return buttons;
    }

    public SceneObject Prop(string picture, float x, float y = Floor, float scale = 1) =>
        Pictures.Create(picture, NextOrder(), Root).At(x, y).Scaled(scale, MathF.Abs(scale));

    /// <summary>A race host, facing the middle of the page.</summary>
    public SceneObject Host(int town, int host, float x) =>
        Prop(DialogNPCRead.Portrait(town, host), x, scale: x < 0 ? -HostScale : HostScale)
            .With(new Sway { Pulse = new Vector2(-0.01f, 0.02f), Period = 1.6f, Phase = x });

    /// <summary>A duck of the town. A negative scale makes it face left.</summary>
    public SceneObject Duck(uint colour, int hair, float x, float scale, DuckSpriteAnimationControl.ActingList act, float y = Floor) =>
        DuckPicture.Looking(new DuckLooks { BodyColour = Colour.Hex(colour), Hair = hair }, NextOrder(), Root)
            .StandingAt(x, y, scale).Acting(act);

    /// <summary>The player's duck: the one that last raced, or else the first of the roster.</summary>
    public SceneObject Hero(float x, float scale, DuckSpriteAnimationControl.ActingList act, bool crowned = false)
    {
        DuckCreator.loadData();
        var id = DuckCreator.duckGroupData.Contains(AccessData.currentDuckId)
            ? AccessData.currentDuckId
            : DuckCreator.duckGroupData[0];
        var looks = DuckLooks.Saved(id!);
        return DuckPicture.Looking(crowned ? looks with { Hat = DuckLooks.Crown } : looks, NextOrder(), Root)
            .StandingAt(x, Floor, scale).Acting(act);
    }

    public SceneObject FireDuck(float x, float y, float scale, DuckSpriteAnimationControl.ActingList act) =>
        Cinder.Picture(NextOrder(), Root, happy: Stage.SceneName == EndingScene.Name).StandingAt(x, y, scale).Acting(act);

    /// <summary>Slowly turning light, to stand behind something precious.</summary>
    public SceneObject Glow(float x, float y, float scale = 1) => Prop("story/glow", x, y, scale).With(new Sway { Spin = 12 });

    public void Particles(ParticleStyle style, float x, float y) =>
        new SceneObject("Particles", Root).At(x, y).With(new ParticleEmitter(style) { Order = NextOrder() });

    /// <summary>A speech bubble about a point of the world, with its tail at an offset in pixels.</summary>
    public void Say(string words, float x, float y, float width, float tail) =>
        canvas.Bubble("Speech", width, 170, tail).At(x * Sprite.UnitPixels, y * Sprite.UnitPixels)
            .Caption("Text", words, width - 70, 116, 28).At(0, 6);

    public void Title(string words, float y) =>
        canvas.Title("Title", words, 1500, 200, 110).Coloured(Palette.Gold).At(0, y * Sprite.UnitPixels);

    private int NextOrder() => order += OrderStep;
}
