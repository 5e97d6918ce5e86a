namespace Velk;

public static partial class ExtensionMethods
{
    private const int SeedFromIdentity = -1;

    public static void Float(this Transform transform, int seed = SeedFromIdentity) =>
        transform.Float(Vector3.Zero, seed: seed);

    /// <summary>One frame of floating about a position in the plane. Objects with the same seed move in step.</summary>
    public static void Float(
        this Transform transform, Vector3 localPosition, float maxTranslation = 5, float maxRotation = 2,
        int seed = SeedFromIdentity, bool useRotation = true)
    {
        var wobble = Wobble(transform, seed, Clock.Time, firstLane: 1);
        transform.LocalPosition = localPosition + wobble.XY.WithZ() * maxTranslation;
        if (useRotation)
        {
            transform.Angle = wobble.Z * maxRotation;
        }
    }

    /// <summary>One frame of floating about a position, moving and turning on all three axes.</summary>
    public static void Float3D(
        this Transform transform, Vector3 localPosition, float maxTranslation = 0.01f, float maxRotation = 2,
        int seed = SeedFromIdentity, float speed = 1)
    {
        var time = Clock.TimeSinceLoad * speed;
        transform.LocalPosition = localPosition + Wobble(transform, seed, time, firstLane: 1) * maxTranslation;
        transform.LocalAngles = Wobble(transform, seed, time, firstLane: 7) * maxRotation;
    }

    // Three values from -1 to 1, each read along a track of its own through the noise.
    private static Vector3 Wobble(Transform transform, int seed, float time, int firstLane)
    {
        var shift = (seed == SeedFromIdentity ? transform.GetHashCode() : seed) % 100;
        return new Vector3(Along(firstLane), Along(firstLane + 2), Along(firstLane + 4));

        float Along(int lane) => Noise.Signed(time + lane * shift, time + (lane + 1) * shift);
    }
}
