namespace Velk;

/// <summary>
/// Shakes the gameplay camera for a moment and puts it back. A daze only turns it; a rattle only moves it, and faster.
/// A shake starts on the next frame, so the settings returned can still be changed.
/// </summary>
public static partial class CameraShaker
{
    public static CameraShake Shake()
    {
        var shake = new CameraShake();
        var motion = new ShakeMotion(CameraFinder.main.Transform, shake);
        Co.NextFrame(() => Co.Animate(shake.duration, motion.Apply).Unscaled());
        return shake;
    }

    public static CameraShake ShakeSmall() => Shake().SetSettings(duration: 0.2f, power: 0.5f, rotationPower: 1);

    public static CameraShake ShakeLarge() => Shake().SetSettings(duration: 0.5f, power: 1.5f);

    public static CameraShake Daze() => Shake().SetSettings(duration: 0.5f, power: 0, rotationFrequency: 30);

    public static CameraShake DazeSmall() => Daze().SetRotationPower(3);

    public static CameraShake DazeLarge() => Daze().SetDuration(1).SetRotationPower(10).SetRotationFrequency(20);

    public static CameraShake Rattle() =>
        Shake().SetSettings(duration: 0.2f, frequency: 30, power: 0.5f, rotationPower: 0);

    public static CameraShake RattleSmall() => Rattle().SetPower(0.25f);

    public static CameraShake RattleLarge() => Rattle().SetDuration(0.4f).SetPower(1);
}
