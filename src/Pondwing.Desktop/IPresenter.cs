using SDL;
using SkiaSharp;

namespace Pondwing.Desktop;

/// <summary>A window and a way to get pictures into it.</summary>
internal unsafe interface IPresenter : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>The canvas for the next picture, of the window's size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Show();
}
