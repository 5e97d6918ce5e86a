/*
 * Drains SDL's event queue and queues each event as game input. Each poll first matches SDL's text
 * entry to the current selection, then hands the waiting events one by one to a static handler,
 * which depends only on its arguments and the platform's quit request. Pointer positions pass
 * through the letterbox on the way, from the window's units, y downward, to the game's screen, y
 * upward. Events without a case are dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pondwing.Desktop;

/// <summary>Turns what happens to the window into the engine's input.</summary>
internal sealed unsafe class WindowEvents(SDL_Window* window, QueuedInput input)
{
    /// <summary>
    /// In window units, which mouse events use too; on a high-density display these can differ from
    /// the pixels that the picture is drawn in.
    /// </summary>
    private Vector2 WindowSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public void Poll()
    {
        FollowTextEntry();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // The size is read again for each event, so a resize during the loop counts for the
            // events after it.
            Handle(next, input, WindowSize);
        }
    }

    /// <summary>Passes one event on.</summary>
    /// <param name="window">The window's size, in the units of the pointer's positions.</param>
    internal static void Handle(in SDL_Event next, QueuedInput input, Vector2 window)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                Platform.Quit();
                break;

            // The keys and buttons that are held now will let go where the game cannot see it.
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                input.ReleaseAll();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(input, window, next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The press brings its own position, so it lands in the right place even if no
                // motion came before it.
                MoveMouse(input, window, next.button.x, next.button.y);
                input.PressMouse();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleaseMouse();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                input.PressFinger((long)next.tfinger.fingerID, Touched(next.tfinger, window));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.MoveFinger((long)next.tfinger.fingerID, Touched(next.tfinger, window));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                input.CancelFinger((long)next.tfinger.fingerID, Touched(next.tfinger, window));
                break;
            case SDL_EVENT_FINGER_UP:
                input.LiftFinger((long)next.tfinger.fingerID, Touched(next.tfinger, window));
                break;
            // A key that the map does not know fails the guard and is ignored.
            case SDL_EVENT_KEY_DOWN when KeyMap.Find(next.key.scancode) is { } key:
                input.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Find(next.key.scancode) is { } key:
                input.ReleaseKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
        }
    }

    // Text entry is on only while a field wants it: otherwise an input method would swallow the game's keys.
    private void FollowTextEntry()
    {
        var wanted = Selection.Current?.Get<TextField>() is not null;
        // SDL is told only when the state has to change, not on every poll.
        if (wanted != SDL_TextInputActive(window))
        {
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    private static void MoveMouse(QueuedInput input, Vector2 window, float x, float y) =>
        input.MoveMouse(Letterbox.ToScreen(new Vector2(x, y), window));

    /// <summary>
    /// SDL gives finger positions as shares of the window, from 0 to 1, so they are scaled to its
    /// units first: (0.5, 0.25) in a window of 1280 by 720 becomes (640, 180).
    /// </summary>
    private static Vector2 Touched(in SDL_TouchFingerEvent finger, Vector2 window) =>
        Letterbox.ToScreen(new Vector2(finger.x, finger.y) * window, window);
}
