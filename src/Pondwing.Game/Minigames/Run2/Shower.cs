namespace Pondwing.Game.Minigames.Run2;

/// <summary>The marker that shows where something is about to fall: it pops up, and is gone after a moment.</summary>
public sealed class Shower : Component
{
    private const float FullScale = 0.5f;

    public float limitTime = 1.5f;
    public required Curve scaleCurve;

    /// <summary>The marker waits for as long as it is below a height of 0.</summary>
    public bool jump1;

    private float timer;

    protected override void OnStart() => Transform.SetScaleXY(0f);

    protected override void OnFrame()
    {
        if (jump1 && Transform.Position.Y < 0)
        {
            return;
        }

        if (timer >= limitTime)
        {
            Owner.Destroy();
            return;
        }

        timer += Clock.Delta;
        Transform.SetScaleXY(scaleCurve.Evaluate(Scalar.Progress(0, limitTime, timer)) * FullScale);
    }
}
