using System.Runtime.CompilerServices;

namespace Velk;

public static partial class SmoothDamper
{
    private const float DefaultTime = 0.1f;
    private const float MaxSpeed = 99999;

    // Weak tables: an object's velocities go with it, and never keep it alive.
    private static readonly ConditionalWeakTable<Transform, Vector3Ref> smoothVelocityPositions = [];
    private static readonly ConditionalWeakTable<Transform, Vector3Ref> smoothVelocityLocalPositions = [];
    private static readonly ConditionalWeakTable<Transform, FloatRef> smoothVelocityXs = [];
    private static readonly ConditionalWeakTable<Transform, FloatRef> smoothVelocityYs = [];
    private static readonly ConditionalWeakTable<Transform, FloatRef> smoothVelocityZs = [];
    private static readonly ConditionalWeakTable<Transform, FloatRef> smoothVelocityLocalXs = [];
    private static readonly ConditionalWeakTable<Transform, FloatRef> smoothVelocityLocalYs = [];
    private static readonly ConditionalWeakTable<Transform, FloatRef> smoothVelocityLocalZs = [];
    private static readonly ConditionalWeakTable<Transform, FloatRef> smoothVelocityScales = [];
    private static readonly ConditionalWeakTable<Transform, FloatRef> smoothVelocityRotation2ds = [];
    private static readonly ConditionalWeakTable<Transform, QuaternionRef> smoothRotations = [];
    private static readonly ConditionalWeakTable<Graphic, FloatRef> smoothAlphas = [];
    private static readonly ConditionalWeakTable<CanvasGroup, FloatRef> smoothCanvasAlphas = [];

    private static float TimeStep(float deltaTime) => deltaTime < 0 ? Clock.Delta : deltaTime;

    private static float Ease<T>(
        ConditionalWeakTable<T, FloatRef> table, T key, float value, float target, float smoothTime, float deltaTime)
        where T : class =>
        Smoothing.Follow(value, target, ref table.GetOrCreateValue(key).val, smoothTime, MaxSpeed, TimeStep(deltaTime));

    private static Vector3 Ease(Vector3 value, Vector3 target, Vector3Ref speed, float smoothTime, float deltaTime) =>
        Smoothing.Follow(value, target, ref speed.val, smoothTime, MaxSpeed, TimeStep(deltaTime));

    private sealed class FloatRef
    {
        public float val;
    }

    private sealed class Vector3Ref
    {
        public Vector3 val;
    }

    private sealed class QuaternionRef
    {
        public Quaternion val;
    }
}
