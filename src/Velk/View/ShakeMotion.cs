namespace Velk;

/// <summary>One shake on its way: noise around the camera's resting pose, which swells quickly and dies away.</summary>
internal sealed class ShakeMotion(Transform camera, CameraShaker.CameraShake shake)
{
    private static readonly Curve Envelope = Co.CurveOf(Co.Ease.Squash);

    private readonly float seed = Rng.Value * 999;
    private readonly Vector3 startPosition = camera.LocalPosition;
    private readonly Vector3 startAngles = camera.Angles;

    public void Apply(float progress)
    {
        if (!camera.IsAlive())
        {
            return;
        }

        var strength = Envelope.Evaluate(progress);
        var seconds = shake.duration * progress;
        var offset = Sample(shake.frequency * seconds, firstLane: 1) * shake.power * strength;
        var turn = Sample(shake.rotationFrequency * seconds, firstLane: 4) * shake.rotationPower * strength;
        if (shake.twoDimensional)
        {
            (offset, turn) = (offset with { Z = 0 }, turn * Vector3.UnitZ);
        }

        if (shake.allowCameraMovement)
        {
            Co.StartCo(DisplaceWhileDrawn(offset, turn));
        }
        else
        {
            Place(startPosition + offset, startAngles + turn);
        }
    }

    // Taken off again before the game runs, so it does not matter whether the game moves the camera or places it.
    private IEnumerator<Wait> DisplaceWhileDrawn(Vector3 offset, Vector3 turn)
    {
        Place(camera.LocalPosition + offset, camera.Angles + turn);
        yield return Wait.StartOfFrame;
        Place(camera.LocalPosition - offset, camera.Angles - turn);
    }

    private void Place(Vector3 localPosition, Vector3 angles)
    {
        camera.LocalPosition = localPosition;
        if (shake.rotationPower > 0)
        {
            camera.Angles = angles;
        }
    }

    private Vector3 Sample(float along, int firstLane) => new(
        Noise.Signed(along, firstLane * seed),
        Noise.Signed(-along, (firstLane + 1) * seed),
        Noise.Signed((firstLane + 2) * seed, along));
}
