using Velk;

namespace Pondwing.Game.Minigames;

/// <summary>Moves single objects along with the camera by a share, and brings round those that fall behind.</summary>
public sealed class Parallax : Component
{
    private const float FarthestBehind = 16;

    /// <summary>How far an object jumps ahead when it is brought round.</summary>
    public float width = 16;

    public List<ParallaxObject> parallaxObjects = [];

    protected override void OnFrame()
    {
        float eye = CameraFinder.main!.Transform.Position.X;
        foreach (var (transform, multiplier, offset) in parallaxObjects)
        {
            float x = (eye * multiplier) + offset;
            float laps = Math.Max(0, MathF.Ceiling((eye - FarthestBehind - x) / width));
            transform.SetPosX(x + (laps * width));
        }
    }

    /// <summary>An object whose x is the camera's times a multiplier, plus an offset.</summary>
    public sealed record ParallaxObject(Transform transform, float multiplier, float offset);
}
