namespace Velk;

public static partial class SmoothDamper
{
    public static float SmoothPosX(
        this Transform transform, float target, float smoothTime = DefaultTime, float deltaTime = -1)
    {
        var x = Ease(smoothVelocityXs, transform, transform.Position.X, target, smoothTime, deltaTime);
        transform.SetPosX(x);
        return x;
    }

    public static float SmoothPosY(
        this Transform transform, float target, float smoothTime = DefaultTime, float deltaTime = -1)
    {
        var y = Ease(smoothVelocityYs, transform, transform.Position.Y, target, smoothTime, deltaTime);
        transform.SetPosY(y);
        return y;
    }

    public static float SmoothPosZ(
        this Transform transform, float target, float smoothTime = DefaultTime, float deltaTime = -1)
    {
        var z = Ease(smoothVelocityZs, transform, transform.Position.Z, target, smoothTime, deltaTime);
        transform.SetPosZ(z);
        return z;
    }

    public static float SmoothLocalPosX(
        this Transform transform, float target, float smoothTime = DefaultTime, float deltaTime = -1)
    {
        var x = Ease(smoothVelocityLocalXs, transform, transform.LocalPosition.X, target, smoothTime, deltaTime);
        transform.SetLocalPosX(x);
        return x;
    }

    public static float SmoothLocalPosY(
        this Transform transform, float target, float smoothTime = DefaultTime, float deltaTime = -1)
    {
        var y = Ease(smoothVelocityLocalYs, transform, transform.LocalPosition.Y, target, smoothTime, deltaTime);
        transform.SetLocalPosY(y);
        return y;
    }

    public static float SmoothLocalPosZ(
        this Transform transform, float target, float smoothTime = DefaultTime, float deltaTime = -1)
    {
        var z = Ease(smoothVelocityLocalZs, transform, transform.LocalPosition.Z, target, smoothTime, deltaTime);
        transform.SetLocalPosZ(z);
        return z;
    }
}
