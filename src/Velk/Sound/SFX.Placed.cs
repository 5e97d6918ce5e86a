namespace Velk;

public static partial class SFX
{
    private const float DefaultRange = 20;
    private const float ViewCentreDepth = 10;
    private const float FullWithin = 10;
    private const float SilentFrom = 30;

    /// <summary>Plays a clip whose pan and volume follow an object. Gives null when it is out of range.</summary>
    public static Speaker? PlayClipOnObject(
        SoundClip? audioClip, SceneObject gameObject, float maxDistance = DefaultRange, float maxVolume = 1)
    {
        if (DistanceToCameraCentre(gameObject) > maxDistance
            || PlayClip(new Clip { clip = audioClip, volume = 0 }) is not { Clip: { } clip } source)
        {
            return null;
        }

        Co.DoForDuration(clip.Length, () =>
        {
            if (gameObject.IsActiveInScene)
            {
                Follow(source, gameObject, maxDistance, maxVolume);
            }
        });
        return source;
    }

    /// <summary>Loops a clip whose pan and volume follow an object, until the object first leaves the range.</summary>
    public static Speaker? PlayLoopingClipOnObject(
        SoundClip? audioClip, SceneObject gameObject, float maxDistance = DefaultRange)
    {
        if (DistanceToCameraCentre(gameObject) > maxDistance
            || PlayClip(new Clip { clip = audioClip, volume = 0, loop = true }) is not { } source)
        {
            return null;
        }

        Co.UpdateObject(gameObject, () =>
        {
            Follow(source, gameObject, maxDistance, maxVolume: 1);
            if (DistanceToCameraCentre(gameObject) > maxDistance)
            {
                source.Stop();
            }
        });
        return source;
    }

    /// <summary>1 within 10 units of the point that the camera is focused on, falling to 0 at 30.</summary>
    public static float GetVolumeAtPosition(Vector3 worldPosition, float cameraFocusDistance = DefaultRange)
    {
        if (CameraFinder.GetCamera()?.Transform is not { } camera)
        {
            return 0;
        }

        var distance = Vector3.Distance(worldPosition, camera.Position + camera.Forward * cameraFocusDistance);
        return Math.Clamp((SilentFrom - distance) / (SilentFrom - FullWithin), 0, 1);
    }

    private static void Follow(Speaker source, SceneObject target, float maxDistance, float maxVolume)
    {
        source.Pan = PanAt(target.Transform.Position);
        source.Volume = (maxDistance - DistanceToCameraCentre(target)) * maxVolume / maxDistance;
    }

    private static float PanAt(Vector3 position) =>
        CameraFinder.GetCamera() is { } camera ? Math.Clamp(camera.WorldToViewport(position).X * 2 - 1, -1, 1) : 0;

    private static float DistanceToCameraCentre(SceneObject gameObject) =>
        DistanceToCameraCentre(gameObject.Transform.Position);

    // Without a camera, everything is out of range.
    private static float DistanceToCameraCentre(Vector3 position) => CameraFinder.GetCamera() is { } camera
        ? Vector3.Distance(position, camera.Transform.ToWorld(new Vector3(0, 0, ViewCentreDepth)))
        : float.PositiveInfinity;
}
