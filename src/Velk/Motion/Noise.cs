namespace Velk;

/// <summary>Offsets that wander smoothly, up to a distance either way on each axis.</summary>
public static class Noise
{
    /// <summary>Seconds by which all the offsets are ahead.</summary>
    public static float seed { get; set; }

    public static float Offset(float speed, float maxDistance = 1) => Signed(Travelled(speed), 0) * maxDistance;

    /// <summary>An offset that depends on the seed alone.</summary>
    public static float OffsetSeeded(float seed, float maxDistance = 1) => Signed(seed * 999, 0) * maxDistance;

    public static Vector2 Offset2D(float speed, float maxDistance = 1) => Offset3D(speed, maxDistance).XY;

    public static Vector3 Offset3D(float speed, float maxDistance = 1)
    {
        var along = Travelled(speed);
        return new Vector3(Signed(along, 0), Signed(0, along), Signed(along, along)) * maxDistance;
    }

    /// <summary>The noise at a point, from -1 to 1.</summary>
    internal static float Signed(float x, float y) => Perlin.Noise(x, y).Lerp(-1, 1);

    private static float Travelled(float speed) => (Clock.TimeSinceLoad + seed) * speed;
}
