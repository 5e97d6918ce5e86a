using Velk;

namespace Pondwing.Game.Minigames.Jump3;

/// <summary>The dip of the trampoline's bed, which stretches down as far as the duck has sunk into it.</summary>
public sealed class Jump3Trampoline : Component
{
    /// <summary>The duck's height at which the bed begins to give, and how far down it gives.</summary>
    public const float RestY = -0.4f, Give = 1.2f;

    public required Transform duck;

    protected override void OnFrame() =>
        Transform.SetScaleY(Scalar.Clamp01((RestY - duck.Position.Y) / Give));
}
