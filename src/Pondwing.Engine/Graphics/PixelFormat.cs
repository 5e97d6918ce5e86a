using SkiaSharp;

namespace Pondwing.Engine.Graphics;

/// <summary>How a picture of plain pixels keeps each pixel.</summary>
public enum PixelFormat
{
    /// <summary>Red, green, blue and alpha, a byte each, in that order: what the game paints in.</summary>
    Rgba32,

    /// <summary>Blue, green, red and alpha, a byte each: what many image libraries and devices hand over.</summary>
    Bgra32,

    /// <summary>A byte of coverage alone, for masks.</summary>
    Alpha8,

    /// <summary>A byte of brightness alone, opaque.</summary>
    Gray8,
}

internal static class PixelFormats
{
    public static SKImageInfo Info(this PixelFormat format, int width, int height) => format switch
    {
        PixelFormat.Bgra32 => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul),
        PixelFormat.Alpha8 => new(width, height, SKColorType.Alpha8, SKAlphaType.Premul),
        PixelFormat.Gray8 => new(width, height, SKColorType.Gray8, SKAlphaType.Opaque),
        _ => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
    };

    public static PixelFormat Of(SKColorType type) => type switch
    {
        SKColorType.Bgra8888 => PixelFormat.Bgra32,
        SKColorType.Alpha8 => PixelFormat.Alpha8,
        SKColorType.Gray8 => PixelFormat.Gray8,
        SKColorType.Rgba8888 => PixelFormat.Rgba32,
        _ => throw new NotSupportedException($"Pixels of the kind {type} are not kept."),
    };
}
