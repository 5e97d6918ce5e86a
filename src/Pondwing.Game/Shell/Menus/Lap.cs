namespace Pondwing.Game.Shell;

/// <summary>
/// Sends a figure across the menu's view again and again, surging and falling back as in a close race.
/// </summary>
public sealed class Lap(float speed, float surge = 0) : Component
{
    private const float HalfLength = 12;
    private const float SurgeSeconds = 5;

    private float time;

    protected override void OnFrame()
    {
        time += Clock.UnscaledDelta;
        var pace = speed + (surge * float.SinPi(2 * time / SurgeSeconds));
        var x = Transform.LocalPosition.X + (pace * Clock.UnscaledDelta);
        Transform.SetLocalPosX(Scalar.Wrap(x + HalfLength, 2 * HalfLength) - HalfLength);
    }
}
