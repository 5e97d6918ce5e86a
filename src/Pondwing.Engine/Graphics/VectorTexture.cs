using System.Xml;
using Pondwing.Engine.Graphics.Sheets;
using SkiaSharp;
using Svg.Skia;

namespace Pondwing.Engine.Graphics;

/// <summary>
/// An SVG file. Opening it reads only its root element, which is all that a run without a window needs; it is parsed
/// when first drawn, and rasterised at the size it is shown.
/// </summary>
internal sealed class VectorTexture : Texture
{
    private const int LongestSide = 4096;

    // A raster serves while it is at most this much too small or too large. Linear sampling is clean up to halving.
    private const float MostStretch = 1.08f;
    private const float MostShrink = 2;

    // Something that has outgrown its raster is probably still growing.
    private const float Headroom = 1.3f;

    private static readonly Dictionary<string, VectorTexture> Opened = [];

    private readonly List<Raster> rasters = [];
    private readonly Lazy<SKPicture> drawing;

    private VectorTexture(string file, float[] box, float[] slice)
        : base(new Vector2(box[2], box[3]))
    {
        drawing = new Lazy<SKPicture>(() => Parse(file));
        if (ParsesAhead)
        {
            // A file that cannot be parsed throws again, on the main thread, when it is drawn.
            _ = Task.Run(() => drawing.Value);
        }

        Pivot = box is [0, 0, ..] ? new Vector2(0.5f) : new Vector2(-box[0], box[1] + box[3]) / Size;
        Borders = slice is [var left, var top, var right, var bottom] ? new Borders(left, top, right, bottom) : default;
    }

    /// <summary>The drawing's own origin; or its centre, when the view box starts at the origin.</summary>
    public Vector2 Pivot { get; }

    /// <summary>From the root's data-slice attribute.</summary>
    public Borders Borders { get; }

    public static VectorTexture? Open(string path)
    {
        if (Opened.TryGetValue(path, out var known))
        {
            return known;
        }

        if (Assets.FindFile(path, ".svg") is not { } file)
        {
            Assets.ReportMissing(path);
            return null;
        }

        using var root = XmlReader.Create(file);
        root.MoveToContent();
        var box = Numbers(root.GetAttribute("viewBox"));
        return Opened[path] = box.Length == 4
            ? new VectorTexture(file, box, Numbers(root.GetAttribute("data-slice")))
            : throw new InvalidDataException($"The picture \"{path}\" has no view box.");
    }

    /// <summary>Frees the rasters that the scene now ending did not draw. What it did draw, the next may well need.</summary>
    public static void FreeUnused()
    {
        foreach (var texture in Opened.Values)
        {
            texture.rasters.RemoveAll(raster => raster.FreeIfUnused());
        }

        PictureSheets.StartOver(Opened.Values.SelectMany(texture => texture.rasters).Select(raster => raster.Image));
    }

    internal override SKImage ImageFor(float scale)
    {
        var largest = LongestSide / MathF.Max(Size.X, Size.Y);
        scale = MathF.Min(scale, largest);
        Raster? best = null;
        var outgrown = false;
        foreach (var raster in rasters)
        {
            if (raster.Scale * MostStretch < scale)
            {
                outgrown |= raster.Scale * Headroom > scale;
            }
            else if (raster.Scale <= scale * MostShrink && raster.Scale < (best?.Scale ?? float.MaxValue))
            {
                best = raster;
            }
        }

        if (best is null)
        {
            rasters.Add(best = Rasterise(MathF.Min(outgrown ? scale * Headroom : scale, largest)));
        }

        best.IsUsed = true;
        return best.Image;
    }

    private static float[] Numbers(string? list) =>
    [
        .. (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => NumberText.TryParse(word, out float number) ? number : 0),
    ];

    /// <summary>Keeps only the drawing commands: the parsed document is many times their size.</summary>
    private static SKPicture Parse(string file)
    {
        using var document = SKSvg.CreateFromFile(file);
        var parsed = document.Picture ?? throw new InvalidDataException($"\"{file}\" cannot be drawn.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private Raster Rasterise(float scale)
    {
        var picture = drawing.Value;
        var (width, height) = (Math.Max(1, Scalar.Nearest(Size.X * scale)), Math.Max(1, Scalar.Nearest(Size.Y * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        var image = surface.Snapshot();
        PictureSheets.Offer(image);
        return new Raster(scale, image);
    }

    private sealed record Raster(float Scale, SKImage Image)
    {
        public bool IsUsed { get; set; }

        public bool FreeIfUnused()
        {
            var unused = !IsUsed;
            IsUsed = false;
            if (unused)
            {
                Image.Dispose();
            }

            return unused;
        }
    }
}
