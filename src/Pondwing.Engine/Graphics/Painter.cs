using SkiaSharp;

namespace Pondwing.Engine.Graphics;

/// <summary>What renderers draw with. It works in the space last given to <see cref="Place"/>, with y upward.</summary>
public sealed partial class Painter
{
    private const int MostTints = 512;

    private static readonly SKPaint LayerPaint = new();
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];

    private Matrix3x2 worldToDisplay;

    /// <summary>Inside a clip that is smaller than the view, or faded: what is drawn may not hide what it seems to.</summary>
    private bool isConfined;

    internal Painter(SKCanvas canvas) => (Canvas, Gathers) = (canvas, canvas.Context is not null);

    /// <summary>What is visible, in world units; on an overlay, in screen pixels.</summary>
    public Rect View { get; private set; }

    /// <summary>How many pixels of the display one unit of the present space covers, along its x and y.</summary>
    public Vector2 PixelScale => new(new Vector2(ToDisplay.M11, ToDisplay.M12).Length(), new Vector2(ToDisplay.M21, ToDisplay.M22).Length());

    /// <summary>The Skia canvas, whose matrix is always that of the present space.</summary>
    internal SKCanvas Canvas { get; }

    /// <summary>From the present space to the display's pixels.</summary>
    internal Matrix3x2 ToDisplay { get; private set; }

    /// <summary>Goes on in an object's own space.</summary>
    public void Place(Matrix3x2 localToWorld) => SetMatrix(localToWorld * worldToDisplay);

    /// <summary>Until the result is disposed of, draws only inside a rectangle, and if asked, faded as a whole.</summary>
    public Saved Clip(Rect area, float alpha = 1)
    {
        Flush();
        var saved = new Saved(this, Canvas.Save(), View, worldToDisplay, ToDisplay, isConfined);
        Canvas.ClipRect(ToSkia(area));
        isConfined |= alpha < 1 || area != View || ToDisplay != worldToDisplay;
        if (alpha < 1 && !IsSurveying)
        {
            LayerPaint.Color = ToSkia(Colour.White.WithAlpha(alpha));
            Canvas.SaveLayer(LayerPaint);
        }

        return saved;
    }

    internal static SKRect ToSkia(Rect area) => new(area.Left, area.Bottom, area.Right, area.Top);

    internal static SKColor ToSkia(Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The matrix that lays a rectangle with y upward over an area of the display, where y runs down.</summary>
    internal static Matrix3x2 Mapping(Rect view, SKRect area) =>
        Matrix3x2.CreateTranslation(-view.Min) * Matrix3x2.CreateScale(area.Width / view.Width, -area.Height / view.Height)
        * Matrix3x2.CreateTranslation(area.Left, area.Bottom);

    /// <summary>Makes a paint multiply what it draws by a colour.</summary>
    internal static SKPaint Tinted(SKPaint paint, Colour tint)
    {
        var colour = ToSkia(tint);
        paint.Color = SKColors.White.WithAlpha(colour.Alpha);
        paint.ColorFilter = FilterFor(colour.WithAlpha(255));
        return paint;
    }

    /// <summary>Starts on a new world: a camera's, or the screen's.</summary>
    internal void Look(Rect view, Matrix3x2 toDisplay)
    {
        (View, worldToDisplay) = (view, toDisplay);
        SetMatrix(toDisplay);
    }

    private static byte Byte(float channel) => (byte)((Scalar.Clamp01(channel) * 255) + 0.5f);

    private static SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White)
        {
            return null;
        }

        if (!Tints.TryGetValue(tint, out var filter))
        {
            if (Tints.Count >= MostTints)
            {
                Tints.Clear();
            }

            Tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void SetMatrix(Matrix3x2 toDisplay)
    {
        ToDisplay = toDisplay;
        Canvas.SetMatrix(ToSkia(toDisplay));
    }

    /// <summary>The painter as it was before a clip; disposing of it goes back there.</summary>
    public readonly struct Saved(Painter painter, int depth, Rect view, Matrix3x2 world, Matrix3x2 local, bool confined)
        : IDisposable
    {
        public void Dispose()
        {
            painter.Flush();
            painter.Canvas.RestoreToCount(depth);
            painter.Look(view, world);
            painter.SetMatrix(local);
            painter.isConfined = confined;
        }
    }
}
