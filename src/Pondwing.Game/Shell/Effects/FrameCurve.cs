namespace Pondwing.Game.Shell;

/// <summary>Runs through a curve once, over a number of frames, and stays on its last value.</summary>
public abstract class FrameCurve : Component
{
    public required Curve curve;
    public int frames;

    private float i, step;

    protected override void OnStart() => (i, step) = (0, 1f / frames);

    protected override void OnFrame()
    {
        i = Math.Min(1, i + step);
        Apply(curve.Evaluate(i));
    }

    protected abstract void Apply(float value);
}
