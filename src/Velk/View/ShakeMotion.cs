namespace Velk;

/// <summary>One shake on its way: noise around the camera's resting pose, which swells quickly and dies away.</summary>
internal sealed class ShakeMotion(Transform camera, CameraShaker.CameraShake shake)
{
    private static readonly Curve Envelope = Co.CurveOf(Co.Ease.Squash);

    private readonly float seed = Rng.Value * 999;
    private Vector3 restPosition = camera.LocalPosition;
    private Vector3 restAngles = camera.Angles;
    private Vector3 lastPosition = camera.LocalPosition;
    private Vector3 lastAngles = camera.Angles;

    public void Apply(float progress)
    {
        if (!camera.IsAlive())
        {
            return;
        }

        if (shake.allowCameraMovement)
        {
            // Whatever has changed since the last write is the camera's own movement.
            restPosition += camera.LocalPosition - lastPosition;
            restAngles += camera.Angles - lastAngles;
        }

        var strength = Envelope.Evaluate(progress);
        var seconds = shake.duration * progress;
        var offset = Sample(shake.frequency * seconds, firstLane: 1) * shake.power * strength;
        camera.LocalPosition = restPosition + (shake.twoDimensional ? offset with { Z = 0 } : offset);
        if (shake.rotationPower > 0)
        {
            var turn = Sample(shake.rotationFrequency * seconds, firstLane: 4) * shake.rotationPower * strength;
            camera.Angles = restAngles + (shake.twoDimensional ? turn * Vector3.UnitZ : turn);
        }

        (lastPosition, lastAngles) = (camera.LocalPosition, camera.Angles);
    }

    private Vector3 Sample(float along, int firstLane) => new(
        Noise.Signed(along, firstLane * seed),
        Noise.Signed(-along, (firstLane + 1) * seed),
        Noise.Signed((firstLane + 2) * seed, along));
}
