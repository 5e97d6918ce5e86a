using Pondwing.Game.Shell;

namespace Pondwing.Game.Look;

// Every button swells under the pointer and sounds when clicked, also while the game is paused.
public static partial class Widgets
{
    // A button's face lies above its middle, because of its edge and shadow.
    private const float FaceRise = 7;
    private const float FaceMargin = 24;

    /// <summary>A button with words, in a child label, and if asked an icon before them.</summary>
    public static Button Button(
        this SceneObject parent, string name, string text, Tone tone, Action? clicked = null,
        float width = 300, float height = 104, Icon? icon = null, string labelName = "Text")
    {
        var face = parent.Surface(name, $"ui/button_{FileName(tone)}", width, height);
        var iconSize = height * 0.58f;
        var indent = icon is null ? 0 : iconSize + 10;
        if (icon is { } shown)
        {
            face.Symbol(shown, iconSize).Pin(Alignment.Left, FaceMargin + 4, FaceRise);
        }

        face.Group(labelName, width - indent - (2 * FaceMargin), height - FaceMargin).At(indent / 2, FaceRise)
            .Add(Outlined(text, height * 0.32f, Pen.Outlined));
        return face.Pressable(clicked, CueOf(tone));
    }

    /// <summary>A round button with an icon.</summary>
    public static Button IconButton(
        this SceneObject parent, string name, Icon icon, Tone tone, Action? clicked = null, float size = 116)
    {
        var face = parent.Surface(name, $"ui/round_{FileName(tone)}", size, size);
        face.Symbol(icon, size * 0.6f).At(0, size * 0.035f);
        return face.Pressable(clicked, CueOf(tone));
    }

    /// <summary>An empty card to choose from a list or grid. <see cref="Highlight"/> marks the chosen one.</summary>
    public static Button Tile(
        this SceneObject parent, string name, float width, float height, Action? clicked = null) =>
        parent.Surface(name, TilePicture(false), width, height).Pressable(clicked);

    public static void Highlight(this Button tile, bool chosen) =>
        tile.Owner.Require<Image>().Sprite = Sprite.Require(TilePicture(chosen));

    /// <summary>Makes a button of any widget that shows a picture.</summary>
    public static Button Pressable(this SceneObject face, Action? clicked, Cue cue = Cue.Button)
    {
        face.Require<Graphic>().TakesPointer = true;
        var button = face.Add(new Button { Clicked = (() => Sound.Play(cue)) + clicked });
        face.Add(new ButtonSwell(button));
        return button;
    }

    /// <summary>An unseen, silent button over all of its parent: "click anywhere".</summary>
    public static Button ClickArea(this SceneObject parent, string name, Action clicked) =>
        parent.Group(name).With(new Image { Colour = Colour.Clear })
            .Add(new Button { Clicked = clicked, ShowsState = false });

    private static string TilePicture(bool chosen) => chosen ? "ItemSelected" : "ItemNotSelected";

    private static string FileName(Tone tone) => tone.ToString().ToLowerInvariant();

    private static Cue CueOf(Tone tone) => tone == Tone.Orange ? Cue.Back : Cue.Button;
}
