using SDL;
using static SDL.SDL3;

namespace Pondwing.Desktop;

/// <summary>The system's display, and windows on it.</summary>
internal static unsafe class Display
{
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;
    private const int SmallestWidth = 320;
    private const int SmallestHeight = 180;

    public static void Connect()
    {
        // The engine itself makes a touch of the mouse and a mouse of the first finger.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
        {
            // Merely trying Wayland where there is none makes its library complain on the console.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With nothing better, SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new WindowException($"there is no display ({SDL_GetError()}).");
        }
    }

    /// <summary>A new window, or null when the system has none of that kind.</summary>
    public static SDL_Window* OpenWindow(SDL_WindowFlags kind = 0)
    {
        var flags = kind | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow("Pondwing", FirstWidth, FirstHeight, flags);
        if (window is not null)
        {
            SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        }

        return window;
    }

    public static bool IsMinimised(SDL_Window* window) =>
        (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
}
