/*
 * Shows how long the duck's bubble will last, by reading the countdown that swim2code keeps in
 * bubleimmo and changing nothing in it.
 */
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Swim2;

/// <summary>The bubble around the duck: it flickers and ticks through its last seconds, then pops.</summary>
public sealed class BubbleShield : Component
{
    private const float WarningSeconds = 2.5f;
    private const float BlinkSeconds = 0.5f;

    private float nextTick;

    public required swim2code Game { get; init; }

    protected override void OnAnimate()
    {
        float left = Game.bubleimmo;
        if (left < 0)
        {
            Sound.Play(Cue.Pop);
            WaterEffects.Drops(Transform.Position.XY, size: 0.8f);
            // The countdown stays below zero, so without this the pop could repeat.
            Enabled = false;
        }
        else if (left < WarningSeconds)
        {
            // Opacity falls from 1 to 0.25 in each half second, then jumps back: with 1.2 seconds
            // left, 2.4 wraps to 0.4, which gives 0.55.
            Owner.Tinted(Colour.White.WithAlpha(0.25f + (0.75f * Scalar.Wrap(left / BlinkSeconds, 1))));
            if (Every.Passed(ref nextTick, BlinkSeconds, Clock.Delta))
            {
                Sound.Play(Cue.Tick, volume: 0.6f);
            }
        }
    }
}
