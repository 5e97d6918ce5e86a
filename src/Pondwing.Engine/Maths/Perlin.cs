namespace Pondwing.Engine.Maths;

/// <summary>Smooth noise, the same in every run.</summary>
public static class Perlin
{
    /// <summary>Two-dimensional gradient noise from 0 to 1, which varies over about one unit.</summary>
    public static float Noise(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var above = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));

        // Unit gradients reach at most the root of a half either way.
        return Scalar.Clamp01(0.5f + (float.Lerp(below, above, Fade(v)) * MathF.Sqrt(0.5f)));
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6) - 15)) + 10);

    private static float Slope(int column, int row, float x, float y)
    {
        var hash = ((uint)column * 0x9E3779B1) ^ ((uint)row * 0x85EBCA77);
        hash = (hash ^ (hash >> 15)) * 0xC2B2AE3D;
        return Vector2.Dot(Vectors.FromHeading((hash >> 16) % 360), new Vector2(x, y));
    }
}
