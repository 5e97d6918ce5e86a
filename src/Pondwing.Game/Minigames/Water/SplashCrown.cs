using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames;

/// <summary>A splash: once shown, it sounds, throws drops, rises and falls back into the water.</summary>
public sealed class SplashCrown(float size) : Component
{
    public const float Seconds = 0.55f;

    private static readonly Curve Height = Curve.Smooth((0, 0.2f), (0.14f, 1), (Seconds, 0));
    private static readonly Curve Width = Curve.Smooth((0, 0.5f), (Seconds, 1.25f));

    private float age;

    protected override void OnStart()
    {
        Sound.Play(Cue.Splash, volume: MathF.Min(1, size), pitch: 1.3f - (0.3f * size));
        WaterEffects.Drops(Transform.Position.XY, size);
    }

    protected override void OnAnimate()
    {
        age += Clock.Delta;
        Owner.Scaled(size * Width.Evaluate(age), size * Height.Evaluate(age));
    }
}
