namespace Velk;

public static partial class ExtensionMethods
{
    private const int SmoothingSlots = 99;

    private static float[] smoothDampFloats = new float[SmoothingSlots];
    private static Vector2[] smoothDampVector2s = new Vector2[SmoothingSlots];
    private static Vector3[] smoothDampVector3s = new Vector3[SmoothingSlots];

    /// <summary>One frame of easing towards a target.</summary>
    /// <param name="id">0 to 98: the slot that keeps the velocity. Callers that share one disturb each other.</param>
    public static float SmoothDamp(this float f, int id, float target, float time) =>
        Smoothing.Follow(f, target, ref smoothDampFloats[id], time);

    public static Vector2 SmoothDamp(this Vector2 f, int id, Vector2 target, float time) =>
        Smoothing.Follow(f, target, ref smoothDampVector2s[id], time);

    public static Vector3 SmoothDamp(this Vector3 f, int id, Vector3 target, float time) =>
        Smoothing.Follow(f, target, ref smoothDampVector3s[id], time);

    /// <inheritdoc cref="QuaternionExtended.SmoothDamp"/>
    public static Quaternion SmoothDamp(
        this Quaternion current, Quaternion target, ref Quaternion velocity, float smoothTime, float deltaTime) =>
        QuaternionExtended.SmoothDamp(current, target, ref velocity, smoothTime, deltaTime);
}
