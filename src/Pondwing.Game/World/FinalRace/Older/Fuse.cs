using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>
/// Makes the picture of a cannon or spout swell and tremble before it fires, so that no shot comes unannounced.
/// </summary>
public sealed class Fuse(area_6_point gun) : Component
{
    private const float WarningSeconds = 0.9f;
    private const float Swell = 0.3f;
    private const float TrembleDegrees = 7;
    private const float TrembleRate = 50;

    private float strain;

    protected override void OnAfterFrame()
    {
        var before = strain;
        strain = Scalar.Progress(WarningSeconds, 0, gun.timecount);
        Owner.Scaled(1 + (Swell * strain)).Turned(TrembleDegrees * strain * MathF.Sin(TrembleRate * Clock.Time));
        if (strain < before)
        {
            FinalRaceEffects.Sparks(Transform.Position.XY, Cue.Cannon);
        }
    }
}
