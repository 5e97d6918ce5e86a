using System.Runtime.CompilerServices;

namespace Pondwing.Engine.Audio;

/// <summary>One of the mixer's slots, and the sound that is running in it.</summary>
internal struct Playback
{
    // A change of volume is spread over some hundredths of a second, because a sudden one clicks.
    private const float Glide = 1f / (0.008f * Mixer.SampleRate);
    private const float Silence = 1e-4f;

    private readonly Task<short[]>? rendering;
    private double position;
    private float left;
    private float right;
    private bool stopping;

    public Playback(Task<short[]> rendering, MixSettings settings, object? owner)
    {
        this.rendering = rendering;
        Settings = settings;
        Owner = owner;

        // A loop begins in the middle of its own echo, so it fades in.
        (left, right) = settings.Loop ? (0, 0) : (settings.Left, settings.Right);
    }

    public MixSettings Settings { get; set; }

    public object? Owner { get; private set; }

    public readonly bool IsFree => rendering is null;

    public readonly bool IsAboutToPlay(Task<short[]> sound) => rendering == sound && position == 0 && !stopping;

    public void Stop() => (stopping, Owner) = (true, null);

    /// <summary>Adds the next stretch of the sound, and frees the slot when it is over.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> stereo)
    {
        if (rendering is null || !(rendering.IsCompleted || stopping))
        {
            return;
        }

        if (!rendering.IsCompletedSuccessfully || (stopping && position == 0))
        {
            this = default;
            return;
        }

        var samples = rendering.Result;
        var frames = samples.Length / 2;
        (float wantedLeft, float wantedRight) = stopping ? (0, 0) : (Settings.Left, Settings.Right);
        float speed = Settings.Pitch > 0 ? Settings.Pitch : 0;
        for (var i = 0; i + 1 < stereo.Length && position < frames; i += 2)
        {
            var frame = (int)position;
            int next = frame + 1 < frames ? frame + 1 : 0;
            var share = (float)(position - frame);
            left = Approach(left, wantedLeft);
            right = Approach(right, wantedRight);
            stereo[i] += float.Lerp(samples[2 * frame], samples[2 * next], share) * left / short.MaxValue;
            stereo[i + 1] += float.Lerp(samples[2 * frame + 1], samples[2 * next + 1], share) * right / short.MaxValue;
            position += speed;
            if (Settings.Loop && position >= frames)
            {
                position %= frames;
            }
        }

        if (position >= frames || (stopping && left + right == 0))
        {
            this = default;
        }
    }

    private static float Approach(float gain, float wanted) =>
        Math.Abs(wanted - gain) > Silence ? gain + (wanted - gain) * Glide : wanted;
}
