namespace Velk;

public static partial class CollisionHelper
{
    public static Vector3 WithX(this Vector3 vector3, float x) => vector3 with { X = x };

    public static Vector3 WithY(this Vector3 vector3, float y) => vector3 with { Y = y };

    public static Vector3 WithZ(this Vector3 vector3, float z) => vector3 with { Z = z };

    /// <summary>The same direction at another length; zero for a vector too short to have a direction.</summary>
    public static Vector3 WithMagnitude(this Vector3 vector3, float magnitude) => vector3.Direction() * magnitude;
}
