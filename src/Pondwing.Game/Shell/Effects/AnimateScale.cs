namespace Pondwing.Game.Shell;

/// <summary>Takes its object's scale through a curve.</summary>
public sealed class AnimateScale : FrameCurve
{
    protected override void OnStart()
    {
        base.OnStart();
        Apply(curve.Evaluate(0));
    }

    protected override void Apply(float value) => Transform.SetScaleXY(value);
}
