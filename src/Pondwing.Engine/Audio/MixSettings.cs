namespace Pondwing.Engine.Audio;

/// <summary>How a sound is to be heard.</summary>
/// <param name="Volume">From 0 to 1.</param>
/// <param name="Pitch">The playing speed; 2 is an octave up.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Loop">Whether it starts again at its end.</param>
/// <param name="Mute">Whether it runs on unheard.</param>
public readonly record struct MixSettings(float Volume, float Pitch = 1, float Pan = 0, bool Loop = false, bool Mute = false)
{
    internal float Left => Gain * Share(1 - Pan);

    internal float Right => Gain * Share(1 + Pan);

    private float Gain => Mute ? 0 : Share(Volume);

    // Written so that a value that is not a number gives silence, and cannot spoil the whole mix.
    private static float Share(float value) => value > 0 ? Math.Min(value, 1) : 0;
}
