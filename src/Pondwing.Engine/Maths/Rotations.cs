namespace Pondwing.Engine.Maths;

/// <summary>Rotations to and from angles in degrees, applied about z first, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion AboutZ(float degrees) =>
        new(0, 0, float.SinPi(degrees / 360), float.CosPi(degrees / 360));

    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The three angles, each from 0 up to 360.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, the y and z turns are the same turn: give it all to y.
        return MathF.Abs(m.M32) > 0.999999f
            ? new Vector3(Degrees(x), Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Degrees(x), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>Turns towards a target by at most some degrees, and ends exactly on it.</summary>
    public static Quaternion Approach(Quaternion from, Quaternion to, float degrees)
    {
        var apart = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))));
        return apart <= degrees ? to : Quaternion.Slerp(from, to, degrees / apart);
    }

    private static float Degrees(float radians) => Scalar.Wrap(float.RadiansToDegrees(radians), 360);
}
