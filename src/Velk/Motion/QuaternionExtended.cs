namespace Velk;

/// <summary>Random and smoothed rotations.</summary>
public static class QuaternionExtended
{
    public static Quaternion Random() => Rotations.FromAngles(new Vector3(AnyAngle(), AnyAngle(), AnyAngle()));

    /// <summary>Eases each of the four components by itself, so a target of the other sign goes the long way.</summary>
    public static Quaternion SmoothDamp(
        Quaternion current, Quaternion target, ref Quaternion velocity, float smoothTime, float deltaTime)
    {
        var eased = new Quaternion(
            Smoothing.Follow(current.X, target.X, ref velocity.X, smoothTime, delta: deltaTime),
            Smoothing.Follow(current.Y, target.Y, ref velocity.Y, smoothTime, delta: deltaTime),
            Smoothing.Follow(current.Z, target.Z, ref velocity.Z, smoothTime, delta: deltaTime),
            Smoothing.Follow(current.W, target.W, ref velocity.W, smoothTime, delta: deltaTime));
        return eased.Length() < float.Epsilon ? Quaternion.Identity : Quaternion.Normalize(eased);
    }

    private static int AnyAngle() => Rng.Range(-360, 360);
}
