/*
 * Collects pictures and draws them row by row into one captioned grid on black. Add fills two
 * parallel lists, so one index serves both a picture and its caption. Compose needs at least one
 * picture, and Dispose releases the added pictures but not the composed one.
 */
using SkiaSharp;

namespace Pondwing.Tools.Verbs;

/// <summary>Pictures of the screen side by side, each over its caption. It owns the pictures it is given.</summary>
public sealed class ContactSheet(int cellWidth, int columns) : IDisposable
{
    private const int Gap = 4;
    private const int CaptionHeight = 26;
    private const int CaptionSize = 17;

    private readonly List<PixelTexture> pictures = [];
    private readonly List<string> captions = [];

    public IReadOnlyList<PixelTexture> Pictures => pictures;

    public void Add(PixelTexture picture, string caption)
    {
        pictures.Add(picture);
        captions.Add(caption);
    }

    public PixelTexture Compose()
    {
        // The first picture sets the shape of every cell: 1280 by 720 in a 640 wide cell gives 640
        // * 720 / 1280 = 360. Dividing first would lose the fraction.
        var cell = new SKSizeI(cellWidth, cellWidth * pictures[0].Height / pictures[0].Width);
        var pitch = cell + new SKSizeI(Gap, CaptionHeight);
        // Rounds up, so 7 pictures in 3 columns take (7 + 2) / 3 = 3 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        using var font = new SKFont(SKTypeface.Default, CaptionSize);
        using var white = new SKPaint { Color = SKColors.White };
        // The last column needs no gap after it, and a sheet with fewer pictures than columns is
        // only as wide as they are.
        var width = (Math.Min(columns, pictures.Count) * pitch.Width) - Gap;
        using var surface = SKSurface.Create(new SKImageInfo(width, rows * pitch.Height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        foreach (var (i, picture) in pictures.Index())
        {
            var area = SKRect.Create(new SKPoint(i % columns * pitch.Width, i / columns * pitch.Height), cell);
            canvas.DrawImage(picture.Image, area, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(captions[i], area.Left + Gap, area.Bottom + CaptionSize, SKTextAlign.Left, font, white);
        }

        return new PixelTexture(surface.Snapshot());
    }

    public void Dispose() => pictures.ForEach(picture => picture.Dispose());
}
