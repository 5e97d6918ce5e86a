using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pondwing.Desktop;

/// <summary>Turns what happens to the window into the engine's input.</summary>
internal sealed unsafe class WindowEvents(SDL_Window* window, QueuedInput input)
{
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
            Handle(next);
        }
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                Platform.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ReleaseAll();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveMouse(next.button.x, next.button.y);
                input.PressMouse();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleaseMouse();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                input.PressFinger((long)next.tfinger.fingerID, Touched(next.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.MoveFinger((long)next.tfinger.fingerID, Touched(next.tfinger));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                input.CancelFinger((long)next.tfinger.fingerID, Touched(next.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                input.LiftFinger((long)next.tfinger.fingerID, Touched(next.tfinger));
                break;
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
        if (wanted != SDL_TextInputActive(window))
        {
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    private void MoveMouse(float x, float y) => input.MoveMouse(Letterbox.ToScreen(new Vector2(x, y), WindowSize));

    private Vector2 Touched(in SDL_TouchFingerEvent finger) =>
        Letterbox.ToScreen(new Vector2(finger.x, finger.y) * WindowSize, WindowSize);
}
