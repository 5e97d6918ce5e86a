namespace Velk;

/// <summary>Tests for fingers in a vertical band of the screen, in shares of its width, both ends included.</summary>
public static class Mobile
{
    public static bool TouchInArea(float left, float right) => AnyTouch(left, right, justBegun: false);

    /// <summary>Only the touches that began in this frame count.</summary>
    public static bool TouchDownInArea(float left, float right) => AnyTouch(left, right, justBegun: true);

    private static bool AnyTouch(float left, float right, bool justBegun)
    {
        foreach (var touch in Touches.All)
        {
            if ((!justBegun || touch.Phase == TouchPhase.Began)
                && (touch.Position.X / Screen.Width).IsBetween(left, right))
            {
                return true;
            }
        }

        return false;
    }
}
