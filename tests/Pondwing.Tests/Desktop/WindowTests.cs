/*
 * Checks how the desktop window feeds the game: where a point of the window lies on the screen,
 * how many frames are due at each drawing, and what becomes of held input when the window is left.
 * The pacing tests hand FramePacer made-up times, so they need no real waiting. The input test
 * sends SDL events through WindowEvents.Handle and reads Keyboard and Mouse after some frames.
 */
using Pondwing.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Pondwing.Tests.Desktop;

public sealed class WindowTests : EngineTest
{
    /// <summary>
    /// The screen is 1920 by 1080 with y counted upwards, so the top of the picture is 1080. A
    /// window of 2000 by 540 shows a picture 960 wide, with bars of (2000 - 960) / 2 = 520 at the
    /// sides.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 0, 1080)]
    [InlineData(2000, 540, 520, 540, 0, 0)]
    [InlineData(960, 1000, 960, 230, 1920, 1080)]
    public void APointOfTheWindowIsFoundOnTheScreenBetweenTheBars(
        int width, int height, int x, int y, int screenX, int screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Letterbox.ToScreen(new(x, y), new(width, height)));

    /// <summary>
    /// Ten seconds hold 600 frames at 60 a second. At 6 drawings a second 10 frames fall due each
    /// time but 5 at most are taken, so 60 * 5 = 300 run.
    /// </summary>
    [Theory]
    [InlineData(144, 600, 1)]
    [InlineData(60, 600, 1)]
    [InlineData(30, 600, 2)]
    [InlineData(6, 300, 5)]
    public void TheGameKeepsItsPaceOnAnyMonitorUntilItCannotCatchUp(int drawingsASecond, int expected, int mostAtOnce)
    {
        var pacer = new FramePacer();
        var jitter = new Random(1);
        var counts = new List<int>();
        for (var refresh = 0; refresh < 10 * drawingsASecond; refresh++)
        {
            var now = TimeSpan.FromSeconds(((double)refresh / drawingsASecond) + (jitter.NextDouble() * 0.003));
            if (pacer.TimeToNextFrame(now) == TimeSpan.Zero)
            {
                counts.Add(pacer.TakeDueFrames(now, TimeSpan.FromSeconds(1.0 / 60)));
            }
        }

        Assert.InRange(counts.Sum(), expected - 5, expected);
        Assert.Equal(mostAtOnce, counts.Max());
    }

    [Fact]
    public void AfterAStallTheGameCatchesUpAFewFramesAndThenWaitsAgain()
    {
        var pacer = new FramePacer();
        var frame = TimeSpan.FromSeconds(1.0 / 60);
        // The first call sets the pacer's starting time, from which the stall is measured.
        pacer.TakeDueFrames(TimeSpan.Zero, frame);
        var woken = TimeSpan.FromMinutes(10);

        Assert.Equal(5, pacer.TakeDueFrames(woken, frame));
        // A whole frame's wait shows that the rest of the ten minutes is dropped and not owed.
        Assert.Equal(frame, pacer.TimeToNextFrame(woken));
    }

    [Theory]
    [InlineData(SDL_EVENT_WINDOW_FOCUS_LOST)]
    [InlineData(SDL_EVENT_WINDOW_MINIMIZED)]
    [InlineData(SDL_EVENT_WINDOW_HIDDEN)]
    public void WhatIsHeldWhenTheWindowIsLeftLetsGo(SDL_EventType leaving)
    {
        var window = new Vector2(1280, 720);
        Pass(SDL_EVENT_KEY_DOWN, window);
        Pass(SDL_EVENT_MOUSE_BUTTON_DOWN, window);
        RunFrames(30);
        Assert.Equal((1f, true), (Keyboard.Axes.X, Mouse.IsHeld));

        Pass(leaving, window);
        RunFrames(30);
        Assert.Equal((0f, false), (Keyboard.Axes.X, Mouse.IsHeld));

        // The system may still tell of the release later, when the window has the focus again.
        Pass(SDL_EVENT_KEY_UP, window);
        Pass(SDL_EVENT_MOUSE_BUTTON_UP, window);
        RunFrames(30);
        // The late release still moves the pointer: (960, 540) in a window two thirds of the
        // screen's size is (1440, 270), with y turned over.
        Assert.Equal((0f, false, new Vector2(1440, 270)), (Keyboard.Axes.X, Mouse.IsHeld, Mouse.Position));
    }

    private void Pass(SDL_EventType type, Vector2 window)
    {
        var next = new SDL_Event { type = (uint)type };
        // SDL_Event is a union whose key and button parts share memory, so only the part that
        // belongs to the type is filled in.
        next.key.scancode = type is SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP ? SDL_Scancode.SDL_SCANCODE_RIGHT : next.key.scancode;
        if (type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP)
        {
            next.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
            (next.button.x, next.button.y) = (960, 540);
        }

        WindowEvents.Handle(next, Input, window);
    }
}
