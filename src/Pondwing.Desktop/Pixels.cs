/*
 * Gives Skia and SDL one shared block of pixels: the bitmap holds the memory, the canvas draws
 * into it and the surface wraps its address, so nothing is copied between them.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pondwing.Desktop;

/// <summary>A picture in memory that Skia draws on and SDL reads.</summary>
internal sealed unsafe class Pixels : IDisposable
{
    private readonly SKBitmap bitmap;

    public Pixels(SKSizeI size, SKAlphaType alpha)
    {
        Size = size;
        bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, alpha);
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear();
        Surface = SDL_CreateSurfaceFrom(
            size.Width, size.Height, SDL_PIXELFORMAT_BGRA32, bitmap.GetPixels(), bitmap.RowBytes);
        // Blits then copies the pixels, alpha included, instead of blending them.
        SDL_SetSurfaceBlendMode(Surface, SDL_BlendMode.SDL_BLENDMODE_NONE);
    }

    public SKSizeI Size { get; }

    public SKCanvas Canvas { get; }

    public SDL_Surface* Surface { get; }

    public void Dispose()
    {
        // The surface goes first, as it points into the bitmap's memory.
        SDL_DestroySurface(Surface);
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
