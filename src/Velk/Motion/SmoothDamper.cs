namespace Velk;

/// <summary>
/// Eases an object towards a target with one call a frame, and keeps the velocity of each kind of easing for it. Each
/// call applies the new value and returns it. A negative time step stands for the frame's scaled one.
/// </summary>
public static partial class SmoothDamper
{
    public static Vector3 SmoothPos(
        this Transform transform, Vector3 targetPos, float smoothTime = DefaultTime, float deltaTime = -1) =>
        transform.Position = Ease(
            transform.Position, targetPos, smoothVelocityPositions.GetOrCreateValue(transform), smoothTime, deltaTime);

    public static Vector3 SmoothLocalPos(
        this Transform transform, Vector3 targetPos, float smoothTime = DefaultTime, float deltaTime = -1) =>
        transform.LocalPosition = Ease(
            transform.LocalPosition, targetPos, smoothVelocityLocalPositions.GetOrCreateValue(transform),
            smoothTime, deltaTime);

    /// <summary>Eases the x scale, and gives it to all three axes.</summary>
    public static float SmoothScale(
        this Transform transform, float targetX, float smoothTime = DefaultTime, float deltaTime = -1)
    {
        var scale = Ease(smoothVelocityScales, transform, transform.LocalScale.X, targetX, smoothTime, deltaTime);
        transform.SetScaleXYZ(scale);
        return scale;
    }

    /// <summary>Turns the shorter way.</summary>
    public static float SmoothLocalRotation2D(
        this Transform transform, float targetRotation, float smoothTime = DefaultTime, float deltaTime = -1)
    {
        var angle = transform.LocalAngle;
        var target = angle + Scalar.TurnBetween(angle, targetRotation);
        return transform.LocalAngle = Ease(smoothVelocityRotation2ds, transform, angle, target, smoothTime, deltaTime);
    }

    public static Quaternion SmoothRotation(
        this Transform transform, Quaternion targetRotation, float smoothTime = DefaultTime, float deltaTime = -1) =>
        transform.Rotation = transform.Rotation.SmoothDamp(
            targetRotation, ref smoothRotations.GetOrCreateValue(transform).val, smoothTime, TimeStep(deltaTime));

    public static float SmoothAlpha(
        this Graphic image, float targetAlpha, float smoothTime = DefaultTime, float deltaTime = -1)
    {
        image.SetAlpha(Ease(smoothAlphas, image, image.Colour.A, targetAlpha, smoothTime, deltaTime));
        return image.Colour.A;
    }

    public static float SmoothAlpha(
        this CanvasGroup canvasGroup, float targetAlpha, float smoothTime = DefaultTime, float deltaTime = -1) =>
        canvasGroup.Alpha = Ease(
            smoothCanvasAlphas, canvasGroup, canvasGroup.Alpha, targetAlpha, smoothTime, deltaTime);
}
