/*
 * Ages a one-shot flash on every animation step and derives its owner's size and turn from that
 * age, then destroys the owner after 0.4 seconds.
 */
namespace Pondwing.Game.World;

/// <summary>The flash of a teleport, which swells, shrinks and removes itself.</summary>
public sealed class WarpAnimate : Component
{
    private const float Seconds = 0.4f;
    private const float TurnRate = 240;

    /// <summary>
    /// Swells from 0.2 to full size at 0.15 seconds, then reaches 0 just as the age test removes
    /// it.
    /// </summary>
    private static readonly Curve Size = Curve.Smooth((0, 0.2f), (0.15f, 1), (Seconds, 0));

    private float age;

    public void RemoveSelfEX() => Owner.Destroy();

    protected override void OnAnimate()
    {
        age += Clock.Delta;
        Owner.Scaled(Size.Evaluate(age)).Turned(age * TurnRate);
        if (age >= Seconds)
        {
            RemoveSelfEX();
        }
    }
}
