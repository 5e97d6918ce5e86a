using SkiaSharp;

namespace Pondwing.Engine.Ui.Lettering;

/// <summary>
/// A label's pixels, kept between frames because stroking its paths every frame would be far too slow.
/// </summary>
internal sealed class TextRaster
{
    // In type units: room for descenders, accents, slanted and bold letters and the outline's drop.
    private const float Bleed = 44;
    private const float Slant = 0.18f;
    private const float LongestSide = 4096;

    // The pixels serve while they are at most this much too small or too large.
    private const float MostStretch = 1.12f;
    private const float MostShrink = 1.6f;

    // A text that has outgrown its pixels is probably still growing, as it pops up or is zoomed in on.
    private const float Headroom = 1.3f;

    // Four megabytes: room for the longest line of large type.
    private const long MostScratchPixels = 1024 * 1024;

    private static readonly SKPaint Paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKSurface? scratch;
    private static SKSizeI scratchSize;

    private SKImage? image;
    private TextInk drawnInk;
    private float drawnDensity;

    public void Discard()
    {
        image?.Dispose();
        image = null;
    }

    /// <summary>Draws the text so that its lines fill an area.</summary>
    public void Draw(Painter painter, TextLayout text, TextInk ink, Rect area, Colour tint)
    {
        var scale = area.Height / text.Height;
        var size = new Vector2(text.Width, text.Height) + new Vector2(2 * Bleed);
        var largest = LongestSide / Math.Max(size.X, size.Y);
        var density = Math.Min(scale * Math.Max(painter.PixelScale.X, painter.PixelScale.Y), largest);
        if (!(density > 0))
        {
            return;
        }

        var isGrowing = image is not null && ink == drawnInk && density > drawnDensity * MostStretch;
        if (image is null || ink != drawnInk || isGrowing || density * MostShrink < drawnDensity)
        {
            Discard();
            (drawnInk, drawnDensity) = (ink, isGrowing ? Math.Min(density * Headroom, largest) : density);
            image = Rasterise(text, size * drawnDensity);
        }

        var pixels = new Vector2(image.Width, image.Height);
        var covered = pixels / drawnDensity * scale;
        var place = new Rect(area.Left - (Bleed * scale), area.Top + (Bleed * scale) - covered.Y, covered.X, covered.Y);
        painter.DrawImage(image, pixels, new Rect(Vector2.Zero, pixels), place, tint);
    }

    private SKImage Rasterise(TextLayout text, Vector2 pixels)
    {
        var size = new SKSizeI((int)pixels.X + 1, (int)pixels.Y + 1);
        var surface = ScratchFor(size);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size));
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(drawnDensity);
        canvas.Translate(Bleed, Bleed);
        if (text.Pen.Drop > 0)
        {
            Stroke(canvas, text, isOutline: true, text.Pen.Drop);
        }

        if (text.Pen.Outline > 0)
        {
            Stroke(canvas, text, isOutline: true, 0);
        }

        Stroke(canvas, text, isOutline: false, 0);
        canvas.Restore();
        var image = surface.Snapshot(SKRectI.Create(size));
        if (surface != scratch)
        {
            surface.Dispose();
        }

        return image;
    }

    /// <summary>
    /// The surface to draw a text of some size on. Texts share one that is kept, so that a text which changes every
    /// frame, such as a clock, leaves nothing behind but its image; only a very large one has a surface of its own.
    /// </summary>
    private static SKSurface ScratchFor(SKSizeI size)
    {
        var kept = scratchSize;
        var wanted = new SKSizeI(Math.Max(size.Width, kept.Width), Math.Max(size.Height, kept.Height));
        if (wanted == kept)
        {
            return scratch!;
        }

        if ((long)wanted.Width * wanted.Height > MostScratchPixels)
        {
            return SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        }

        scratch?.Dispose();
        scratchSize = wanted;
        return scratch = SKSurface.Create(new SKImageInfo(wanted.Width, wanted.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    private void Stroke(SKCanvas canvas, TextLayout text, bool isOutline, float drop)
    {
        foreach (var letter in text.Letters)
        {
            if (letter.IsBlank || letter.Alpha == 0)
            {
                continue;
            }

            var glyph = Typeface.GlyphOf(letter.Character);
            var colour = isOutline ? drawnInk.Outline : letter.Colour ?? drawnInk.Fill;
            var weight = text.WeightOf(letter) - (glyph.IsOutline ? Pen.Body.Weight : 0);
            Paint.Color = colour.WithAlpha((byte)(colour.Alpha * letter.Alpha / byte.MaxValue));
            Paint.Style = glyph.IsOutline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
            Paint.StrokeWidth = Math.Max(0, weight) + (isOutline ? 2 * text.Pen.Outline : 0);

            canvas.Save();
            var indent = (text.Width - text.WidthOf(letter.Line)) * drawnInk.Lean;
            canvas.Translate(indent + letter.X - glyph.Left, text.BaselineOf(letter.Line) + drop);
            canvas.Skew(letter.Italic ? -Slant : 0, 0);
            canvas.Translate(0, -Typeface.CapitalHeight);
            canvas.DrawPath(glyph.Path, Paint);
            canvas.Restore();
        }
    }
}
