using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pondwing.Desktop;

/// <summary>Draws on the CPU and copies the picture to the window, for a machine without OpenGL.</summary>
internal sealed unsafe class CpuPresenter : IPresenter
{
    private Pixels? pixels;

    public CpuPresenter()
    {
        Window = Display.OpenWindow();
        if (Window is null)
        {
            throw new WindowException(SDL_GetError() ?? "the system refused.");
        }
    }

    public SDL_Window* Window { get; }

    public SKCanvas Begin(SKSizeI size)
    {
        if (pixels?.Size != size)
        {
            pixels?.Dispose();
            pixels = new Pixels(size, SKAlphaType.Premul);
        }

        return pixels.Canvas;
    }

    public void Show()
    {
        var screen = SDL_GetWindowSurface(Window);
        if (screen is not null && pixels is not null)
        {
            SDL_BlitSurface(pixels.Surface, null, screen, null);
            SDL_UpdateWindowSurface(Window);
        }
    }

    /// <summary>Nothing: the picture is on the screen as soon as it is shown.</summary>
    public void Finish()
    {
    }

    public void Dispose()
    {
        pixels?.Dispose();
        SDL_DestroyWindow(Window);
    }
}
