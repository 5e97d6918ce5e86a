using Pondwing.Game.Data;

namespace Pondwing.Game.Look;

// The widgets that show or take a value, and lists.
public static partial class Widgets
{
    /// <summary>The room inside a list around its cells.</summary>
    public const float ListPadding = 14;

    private const float CounterIconSize = 92;
    private const float GaugeRim = 7;
    private const float ListRim = 6;
    private const float ScrollBarWidth = 20;

    /// <summary>
    /// A number on a pill behind an icon, which hops when the number changes. Given a source it keeps itself up to
    /// date; otherwise set its label.
    /// </summary>
    public static SceneObject Counter(
        this SceneObject parent, string name, Icon icon, Func<float>? source = null,
        float width = 260, string labelName = "Text", string? iconName = null)
    {
        var counter = parent.Group(name, width, CounterIconSize);
        counter.Pill("Pill", width - 24).Pin(Alignment.Right, 0, -3);
        var symbol = counter.Symbol(icon, CounterIconSize, iconName).Pin(Alignment.Left);
        var number = counter.Caption(labelName, "0", width - CounterIconSize - 26, 56, 32).Pin(Alignment.Right, 22, 2);
        return counter.With(new CounterHop(number, symbol.Transform, source));
    }

    /// <summary>The player's coins, in the top right corner.</summary>
    public static SceneObject CoinCounter(this SceneObject parent, string name = "Coins") =>
        parent.Counter(name, Icon.Coin, () => CoinSystem.balance()).Pin(Alignment.TopRight, 30, 24);

    /// <summary>
    /// A bar from 0 to 1 that starts full. Set the slider's value, or the fill of its bar, the named child.
    /// </summary>
    public static Slider Gauge(
        this SceneObject parent, string name, Colour colour, float width, float height = 52, string barName = "Fill")
    {
        var track = parent.Surface(name, "ui/gauge", width, height, takesPointer: false);
        return track.Add(
            new Slider { Bar = track.GaugeBar(barName, colour), Value = 1, Interactable = false, ShowsState = false });
    }

    /// <summary>One more bar in a gauge, over those that it has.</summary>
    public static Image GaugeBar(this SceneObject gauge, string name, Colour colour) =>
        gauge.Group(name).Filling(GaugeRim)
            .Add(new Image { Sprite = Sprite.Require("ui/gauge_fill"), Colour = colour, TakesPointer = false });

    /// <summary>A field to type one line into.</summary>
    public static TextField Field(this SceneObject parent, string name, float width, int maxLength, float height = 100)
    {
        var box = parent.Surface(name, "ui/field", width, height);
        var label = box.Caption("Text", "", width - 60, height - 24, height * 0.38f).At(0, -2);
        var selection = label.Owner.Group("Selection", 0, height * 0.62f)
            .Add(new Image { Colour = Palette.Sky.WithAlpha(0.4f) });
        var caret = label.Owner.Group("Caret", 5, height * 0.58f).Add(new Image { Colour = Palette.Orange });
        return box.Add(new TextField { Label = label, Caret = caret, SelectionMark = selection, MaxLength = maxLength });
    }

    /// <summary>
    /// The height of a list that shows so many whole rows of cells at the top, and ends where the next row would begin.
    /// </summary>
    public static float ListHeight(int rows, float cellHeight, float gap = 12) =>
        (rows * (cellHeight + gap)) + ListPadding + (2 * ListRim);

    /// <summary>
    /// A grid in a well that scrolls by drag and wheel. Put the items under the owner of its content; they are given
    /// the cell's size. It is 70 wider than a row of cells and their gaps.
    /// </summary>
    public static ScrollList List(
        this SceneObject parent, string name, int columns, Vector2 cell, float height, float gap = 12,
        string contentName = "Content")
    {
        var contentWidth = (columns * (cell.X + gap)) - gap + (2 * ListPadding);
        var frame = parent.Well(name, contentWidth + ScrollBarWidth + 22, height);
        var view = frame.Group("View", contentWidth, height - (2 * ListRim)).Pin(Alignment.Left, ListRim)
            .With(new Clip());
        var content = view.Group(contentName, contentWidth, 0);
        content.Rectangle.AnchorTo(content.Rectangle.Pivot = Alignment.Top.Fraction());
        content.Add(
            new GridLayout { CellSize = cell, Spacing = new(gap), Padding = new(ListPadding), FitsHeight = true });

        var bar = frame.Group("Scroll Bar", ScrollBarWidth, height - 36).Pin(Alignment.Right, 12);
        var thumb = bar.Surface("Thumb", "ui/thumb", 0, 0).Filling();
        return frame.Add(new ScrollList { Content = content.Rectangle, Thumb = thumb.Rectangle });
    }
}
