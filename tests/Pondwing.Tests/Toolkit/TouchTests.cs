/*
 * Checks how fingers on the screen are read as touches in a band, as left and right buttons, and
 * as mouse clicks. Input is only queued by PressFinger and LiftFinger, so a test runs a frame
 * before it asks for the state.
 */
using Velk;

namespace Pondwing.Tests.Toolkit;

public sealed class TouchTests : EngineTest
{
    [Fact]
    public void AFingerOnTheLineIsInBothBandsAndGoesDownOnce()
    {
        // 480 of 1920 pixels is exactly 0.25, and both bands include their edges.
        Input.PressFinger(1, new Vector2(480, 100));
        RunFrames();
        Assert.True(Mobile.TouchDownInArea(0, 0.25f) && Mobile.TouchDownInArea(0.25f, 0.5f));
        Assert.False(Mobile.TouchInArea(0.5f, 1));

        Input.PressFinger(2, new Vector2(1500, 100));
        RunFrames();
        Assert.True(Mobile.TouchInArea(0, 0.25f) && Mobile.TouchDownInArea(0.5f, 1));
        // The first finger is still inside, but its press belongs to the frame before.
        Assert.False(Mobile.TouchDownInArea(0, 0.25f));
    }

    [Theory]
    [InlineData(959, true, false)]
    [InlineData(960, false, false)]
    [InlineData(961, false, true)]
    public void TheScreensHalvesAreButtons(float x, bool left, bool right)
    {
        Input.PressFinger(1, new Vector2(x, 100));
        RunFrames();
        Assert.Equal((left, right), (MobileInput.leftSide.wasPressedThisFrame, MobileInput.rightSide.isPressed));
        Input.LiftFinger(1, new Vector2(x, 100));
        RunFrames();
        Assert.Equal(
            (left, false), (InputExtensions.leftSide.wasReleasedThisFrame, InputExtensions.rightSide.isPressed));
    }

    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(2, false)]
    public void AClickForgivesLessThanTwoPixels(float slip, bool isClick)
    {
        Assert.False(InputExtensions.GetMouseUpAsAButton());
        Input.PressFinger(1, new Vector2(100, 100));
        Input.LiftFinger(1, new Vector2(100 + slip, 100));
        // Press and release are queued together; after two frames the release is the current
        // event.
        RunFrames(2);
        Assert.Equal(isClick, InputExtensions.GetMouseUpAsAButton());
    }
}
