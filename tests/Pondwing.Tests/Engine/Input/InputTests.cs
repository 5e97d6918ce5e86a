/*
 * Checks, through the state shown after each RunFrames call, that queued input is spread over
 * frames so that a quick tap is not lost, and that letting go of everything reaches fingers, mouse
 * and keys.
 */
namespace Pondwing.Tests.Engine.Input;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void ATapShorterThanAFrameIsSeenOnceAndWhereItHappened()
    {
        Input.MoveMouse(new Vector2(100, 200));
        Input.PressKey(Key.Space);
        Input.PressMouse();
        Input.ReleaseMouse();
        Input.ReleaseKey(Key.Space);
        // This move comes after the release, so it waits its turn: the press shows in the first
        // frame, the release in the second, still at (100, 200), and (900, 900) only in the third.
        Input.MoveMouse(new Vector2(900, 900));

        RunFrames();
        Assert.True(Mouse.WentDown && Keyboard.WentDown(Key.Space));
        Assert.Equal(TouchPhase.Began, Touches.All[0].Phase);
        RunFrames();
        Assert.True(Mouse.WentUp && !Mouse.WentDown && Keyboard.WentUp(Key.Space) && !Keyboard.WentDown(Key.Space));
        Assert.Equal(new Vector2(100, 200), Mouse.Position);
        RunFrames();
        Assert.Equal(new Vector2(900, 900), Mouse.Position);
        Assert.True(Touches.All.IsEmpty);
    }

    [Fact]
    public void OnlyTheFirstFingerIsTheMouseAndLosingTheFocusLetsGoOfEverything()
    {
        Input.PressFinger(1, new Vector2(10, 10));
        Input.PressFinger(2, new Vector2(500, 10));
        Input.PressKey(Key.Right);
        RunFrames(30);
        Assert.Equal((new Vector2(10, 10), 2, 1f), (Mouse.Position, Touches.All.Length, Keyboard.Axes.X));

        // Nothing is released one by one here, yet the mouse and the key must still report WentUp
        // for a frame before they read as idle.
        Input.ReleaseAll();
        RunFrames();
        Assert.True(Mouse.WentUp && Keyboard.WentUp(Key.Right));
        RunFrames(30);
        Assert.Equal((false, 0, 0f), (Mouse.IsHeld, Touches.All.Length, Keyboard.Axes.X));
    }
}
