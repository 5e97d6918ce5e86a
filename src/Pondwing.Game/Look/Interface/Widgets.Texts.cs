namespace Pondwing.Game.Look;

// Every text is centred in its box, wraps, and shrinks until it fits. A size is the height of the capitals.
public static partial class Widgets
{
    private const float RibbonHeight = 120;
    private const float RibbonTail = 76;

    /// <summary>Body text in ink. A line takes 1.75 times the size.</summary>
    public static Label Text(
        this SceneObject parent, string name, string text, float width, float height, float size = 28) =>
        parent.Group(name, width, height).Add(new Label { Text = text, Size = size, Colour = Palette.Ink });

    /// <summary>Bold text in ink: names, numbers, prices.</summary>
    public static Label Caption(
        this SceneObject parent, string name, string text, float width, float height, float size = 32) =>
        parent.Group(name, width, height)
            .Add(new Label { Text = text, Size = size, Colour = Palette.Ink, Pen = Pen.Bold });

    /// <summary>White letters with an ink outline, which read on anything. Colour them gold for a fanfare.</summary>
    public static Label Title(
        this SceneObject parent, string name, string text, float width, float height, float size = 48) =>
        parent.Group(name, width, height).Add(Outlined(text, size, Pen.Raised));

    /// <summary>
    /// A title on a red ribbon, astride the top edge of a panel or at the top of a canvas. The label is the parent's
    /// own child. Keep a panel's contents 90 from its top.
    /// </summary>
    public static Label Heading(this SceneObject parent, string name, string text, float width)
    {
        var gap = parent.Get<Canvas>() is null ? -44 : 24;
        parent.Surface($"{name} Ribbon", "ui/ribbon", width, RibbonHeight, takesPointer: false)
            .Pin(Alignment.Top, 0, gap);
        return parent.Group(name, width - (2 * RibbonTail), 76).Pin(Alignment.Top, 0, gap + 10)
            .Add(Outlined(text, 40, Pen.Outlined));
    }

    /// <summary>A title in the world, as on a shop's sign. The box and size are in pixels, 100 to the unit.</summary>
    public static Label WorldTitle(
        SceneObject? parent, string name, string text, float width, float height, float size, int order) =>
        Board(name, parent, width, height, order).Add(Outlined(text, size, Pen.Outlined));

    /// <summary>A key of the keyboard, for tutorials.</summary>
    public static SceneObject KeyCap(this SceneObject parent, string key, float width = 80)
    {
        var cap = parent.Surface($"{key} Key", "ui/key", width, 80, takesPointer: false);
        cap.Caption("Text", key, width - 20, 48, 26).At(0, 7);
        return cap;
    }

    private static Label Outlined(string text, float size, Pen pen) =>
        new() { Text = text, Size = size, Pen = pen, OutlineColour = Palette.Ink };
}
