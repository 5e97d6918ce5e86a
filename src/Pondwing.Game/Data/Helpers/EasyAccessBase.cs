namespace Pondwing.Game.Data;

/// <summary>One-call access to what older scripts most often want of a scene object.</summary>
public static class EasyAccessBase
{
    /// <summary>The straight line through two points, evaluated at an x.</summary>
    public static float G0_FindLinear(float x1, float y1, float x2, float y2, float findx)
    {
        float slope = (y2 - y1) / (x2 - x1);
        float intercept = y2 - (slope * x2);
        return (slope * findx) + intercept;
    }
}
