/*
 * Turns named pictures into the window's icon and the mouse pointer. The icon is handed over once,
 * at construction, while the pointer is remade only when a different cursor image is asked for.
 * Both go through one rasterising step, whose null result means that the picture could not be
 * read.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pondwing.Desktop;

/// <summary>The pictures that the system shows for the game: the window's icon and the pointer.</summary>
internal sealed unsafe class WindowPictures : IDisposable
{
    public const string Icon = "icon";

    private CursorImage? shown;
    private SDL_Cursor* cursor;

    public WindowPictures(SDL_Window* window)
    {
        using var icon = Rasterise(Icon);
        if (icon is not null)
        {
            SDL_SetWindowIcon(window, icon.Surface);
        }
    }

    public void ShowCursor(CursorImage? wanted)
    {
        if (wanted == shown)
        {
            return;
        }

        // Noted before loading, so a picture that fails to load is not tried again on each call
        // with the same image.
        shown = wanted;
        Dispose();
        using var pixels = wanted is null ? null : Rasterise(wanted.Picture);
        if (wanted is not null && pixels is not null)
        {
            cursor = SDL_CreateColorCursor(pixels.Surface, (int)wanted.HotSpot.X, (int)wanted.HotSpot.Y);
        }

        // Dispose has set the field to null, so no wanted image or a failed load ends here with
        // the system's pointer.
        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
    }

    public void Dispose()
    {
        SDL_DestroyCursor(cursor);
        cursor = null;
    }

    private static Pixels? Rasterise(string picture)
    {
        using var drawn = Texture.Load(picture)?.ReadPixels();
        if (drawn is null)
        {
            return null;
        }

        var pixels = new Pixels(new SKSizeI(drawn.Width, drawn.Height), SKAlphaType.Unpremul);
        pixels.Canvas.DrawImage(drawn.Image, 0, 0, SKSamplingOptions.Default);
        return pixels;
    }
}
