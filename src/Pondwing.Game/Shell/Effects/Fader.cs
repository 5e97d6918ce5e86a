namespace Pondwing.Game.Shell;

/// <summary>A black sprite that clears in ten frames whenever it has been made opaque.</summary>
public sealed class Fader : Component
{
    private const float StepPerFrame = 0.1f;

    private SpriteRenderer sr => Owner.Require<SpriteRenderer>();

    public void FadeIn() => sr.Colour = Colour.Black;

    protected override void OnFrame() => sr.Colour = Colour.Black.WithAlpha(Math.Max(0, sr.Colour.A - StepPerFrame));
}
