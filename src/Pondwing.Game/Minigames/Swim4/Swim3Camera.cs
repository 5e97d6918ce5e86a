/*
 * Eases the camera after the duck every frame, keeping a fixed distance in z.
 */
namespace Pondwing.Game.Minigames.Swim4;

/// <summary>Follows the scripted diver, but never left of the origin.</summary>
public sealed class Swim3Camera : Component
{
    private const float Distance = 10;
    private const float SmoothingSeconds = 0.1f;

    public required Transform duck;

    private Vector3 currentVelocity;

    protected override void OnFrame()
    {
        var target = duck.Position - new Vector3(0, 0, Distance);
        var place = Smoothing.Follow(Transform.Position, target, ref currentVelocity, SmoothingSeconds);
        // Only x is held back: while the duck runs in from -7, the camera waits at 0.
        Transform.Position = place with { X = MathF.Max(0, place.X) };
    }
}
