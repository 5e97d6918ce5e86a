using System.Globalization;
using Pondwing.Engine.Ui.Lettering;

namespace Pondwing.Engine.Ui;

/// <summary>
/// A text in the game's typeface. It wraps, and shrinks to fit its rectangle. It is laid out and rasterised only when
/// something about it has changed, so setting the same text again costs nothing.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>With the stroke, this gives capitals of 22 pixels: the smallest that the game shows.</summary>
    public const float SmallestReadable = 19;

    private const float ShrinkStep = 0.95f;

    [NotCloned]
    private TextLayout? layout;

    [NotCloned]
    private TextRaster? raster;

    private Request laidOut;
    private float fittedSize;
    private (long Value, string? Text) number;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The height of the capitals' centre lines.</summary>
    public float Size { get; set; } = 28;

    /// <summary>How far <see cref="Size"/> may shrink for the text to fit.</summary>
    public float MinSize { get; set; } = SmallestReadable;

    public Pen Pen { get; set; } = Pen.Body;

    public Colour OutlineColour { get; set; } = Colour.Black;

    public Alignment Alignment { get; set; } = Alignment.Centre;

    public bool Wrap { get; set; } = true;

    /// <summary>Reads the tags color, alpha, b and i. Leave it off wherever a player's own words may appear.</summary>
    public bool RichText { get; set; }

    /// <summary>The rectangle follows the text, which then neither wraps nor shrinks.</summary>
    public bool FitRectangle { get; set; }

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => new Vector2(Layout.Width, Layout.Height) * Scale;

    /// <summary>The <see cref="Size"/> at which the text is shown, once it has shrunk to fit.</summary>
    public float ShownSize
    {
        get
        {
            _ = Layout;
            return fittedSize;
        }
    }

    /// <summary>How many lines the text takes as it is shown.</summary>
    public int Lines => Layout.LineCount;

    /// <summary>Even at its smallest the text does not fit its rectangle, or only by cutting a word in two.</summary>
    public bool Overflows => !Fits(Layout);

    /// <summary>It stands among the sprites of the world rather than on a screen-filling interface.</summary>
    public bool IsInWorld => Owner.GetInParents<Canvas>() is { Mode: CanvasMode.World };

    private float Scale => fittedSize / Typeface.CapitalHeight;

    private TextLayout Layout
    {
        get
        {
            var wanted = new Request(Text, RichText, Size, MinSize, Pen, Wrap, FitRectangle ? null : Rectangle.Size);
            if (layout is null || wanted != laidOut)
            {
                laidOut = wanted;
                LayOut(layout ??= new TextLayout());
                raster?.Discard();
            }

            return layout;
        }
    }

    /// <summary>
    /// Shows a whole number. No text is made while it stays the same, so this can be called every frame.
    /// </summary>
    public void Show(long value)
    {
        if (number.Text is null || number.Value != value)
        {
            number = (value, value.ToString(CultureInfo.InvariantCulture));
        }

        Text = number.Text;
    }

    /// <summary>
    /// The x, in the label's own space, of the gap before a character of a one-line text, or of its end.
    /// </summary>
    internal float GapBefore(int index) => (Layout.GapBefore(index) * Scale) + TextArea().Left;

    internal override void Draw(Painter painter, Colour tint)
    {
        if (Text.Length > 0 && Colour.A > 0)
        {
            var ink = new TextInk(
                Painter.ToSkia(Colour.WithAlpha(1)), Painter.ToSkia(OutlineColour), Alignment.Fraction().X);
            (raster ??= new TextRaster()).Draw(painter, Layout, ink, TextArea(), tint.WithAlpha(tint.A * Colour.A));
        }
    }

    protected override void OnAfterFrame()
    {
        if (FitRectangle)
        {
            Rectangle.Size = TextSize;
        }
    }

    protected override void OnDestroy() => raster?.Discard();

    private Rect TextArea()
    {
        var (room, size) = (Rectangle.LocalRect, TextSize);
        return new Rect(room.Min + ((room.Size - size) * Alignment.Fraction()), size);
    }

    private void LayOut(TextLayout target)
    {
        target.Read(Text, RichText);
        for (fittedSize = Size; ; fittedSize = Math.Max(MinSize, fittedSize * ShrinkStep))
        {
            target.Arrange(Pen, Wrap && laidOut.Room is { } room ? room.X / Scale : float.MaxValue);
            if (fittedSize <= Math.Max(MinSize, 1) || Fits(target))
            {
                return;
            }
        }
    }

    private bool Fits(TextLayout text) =>
        laidOut.Room is not { } room || text.Width == 0
        || (!text.BreaksWord && text.Width <= room.X / Scale && text.Height <= room.Y / Scale);

    private readonly record struct Request(
        string Text, bool Rich, float Size, float MinSize, Pen Pen, bool Wrap, Vector2? Room);
}
