namespace Pondwing.Engine.Audio;

/// <summary>
/// Adds up everything that is playing. The game's thread starts and stops sounds while the audio device's thread
/// calls <see cref="Fill"/>. Nothing flows back to the game, which therefore runs the same with and without sound.
/// </summary>
public sealed class Mixer
{
    /// <summary>Samples a second in each channel.</summary>
    public const int SampleRate = 44100;

    /// <summary>Left and right.</summary>
    public const int Channels = 2;

    private const int Slots = 48;
    private const float Ceiling = 0.95f;
    private const float Recovery = 1f / (0.15f * SampleRate * Channels);

    private readonly Lock gate = new();
    private readonly Playback[] playbacks = new Playback[Slots];
    private float headroom = 1;

    /// <summary>The mixer that the host is listening to. While there is none, no sound is rendered.</summary>
    public static Mixer? Current { get; set; }

    /// <summary>Starts a sound, as soon as it has been rendered.</summary>
    /// <param name="clip">What to play.</param>
    /// <param name="settings">How to play it.</param>
    /// <param name="owner">Whoever may adjust or stop it later. Without one it runs to its end.</param>
    public void Play(SoundClip clip, MixSettings settings, object? owner = null)
    {
        var rendering = clip.Render();
        lock (gate)
        {
            var free = -1;
            for (var i = 0; i < Slots; i++)
            {
                // Five coins picked up in one frame should not be five times as loud.
                if (owner is null && playbacks[i].IsAboutToPlay(rendering) && playbacks[i].Settings == settings)
                {
                    return;
                }

                free = playbacks[i].IsFree ? i : free;
            }

            if (free >= 0)
            {
                playbacks[free] = new Playback(rendering, settings, owner);
            }
        }
    }

    /// <summary>Writes the next stretch of sound over <paramref name="stereo"/>, left and right in turn.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (ref Playback playback in playbacks.AsSpan())
            {
                playback.AddTo(stereo);
            }
        }

        // When too much sounds at once, everything is turned down and then eased back up.
        foreach (ref float sample in stereo)
        {
            headroom = Math.Min(headroom + (1 - headroom) * Recovery, Ceiling / Math.Abs(sample));
            sample *= headroom;
        }
    }

    /// <summary>Changes how an owner's sound is heard, or with no settings fades it out for good.</summary>
    internal void Adjust(object owner, MixSettings? settings)
    {
        lock (gate)
        {
            foreach (ref Playback playback in playbacks.AsSpan())
            {
                if (playback.Owner != owner)
                {
                    continue;
                }

                if (settings is MixSettings wanted)
                {
                    playback.Settings = wanted;
                }
                else
                {
                    playback.Stop();
                }
            }
        }
    }
}
