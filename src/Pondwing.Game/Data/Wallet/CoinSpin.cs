namespace Pondwing.Game.Data;

/// <summary>Turns a coin's picture now and then, in a wave that runs along a row of coins.</summary>
public sealed class CoinSpin : Component
{
    private const float Period = 1.4f;
    private const float LagPerUnit = 0.1f;

    private static readonly Curve Width = Curve.Smooth((0, 1), (0.25f, 0.25f), (0.5f, 1));

    protected override void OnAnimate() =>
        Transform.SetScaleX(Width.Evaluate(Scalar.Wrap(Clock.Time - (Transform.Position.X * LagPerUnit), Period)));
}
