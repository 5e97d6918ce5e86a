using SDL;
using SkiaSharp;

namespace Pondwing.Desktop;

/// <summary>A window and a way to get pictures into it.</summary>
internal unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>The canvas for the next picture, of the window's size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    /// <summary>
    /// Sends the picture on its way to the window. It may still be on its way when this returns, and is then shown by
    /// <see cref="Finish"/>, or when the next picture is sent.
    /// </summary>
    void Show();

    /// <summary>Puts on the screen the picture sent last, if it is not there yet.</summary>
    void Finish();
}
