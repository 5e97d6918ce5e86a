namespace Pondwing.Game.World;

/// <summary>Empties its object's gauge as that object's animation plays.</summary>
public sealed class DrainingGauge : Component
{
    protected override void OnAfterFrame() =>
        Owner.Require<Slider>().Value = 1 - Scalar.Clamp01(Owner.Require<Animator>().Progress);
}
