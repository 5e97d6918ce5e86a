using System.Runtime.CompilerServices;

namespace Pondwing.Engine.Audio;

/// <summary>Plays a score into samples. It shares nothing with the game, so any thread may call it.</summary>
public static class Synthesiser
{
    /// <summary>No sample goes beyond this share of full scale.</summary>
    public const float Ceiling = 0.8f;

    // The ear judges loudness over about a fifth of a second.
    private const int LoudnessWindow = Mixer.SampleRate / 5 * Mixer.Channels;

    /// <summary>Gives left and right samples in turn, at <see cref="Mixer.SampleRate"/>.</summary>
    public static short[] Render(Score score)
    {
        var mix = new float[SampleCount(score.RingsUntil)];
        var rendered = new Dictionary<(Voice, int, int, double), float[]>();
        foreach (var note in score.Notes)
        {
            var voice = note.Musician.Voice;
            var key = (voice, note.Pitch, note.EndPitch, Math.Round(note.Duration, 4));
            if (!rendered.TryGetValue(key, out float[]? mono))
            {
                rendered[key] = mono = NoteRenderer.Render(voice, note.Pitch, note.EndPitch, note.Duration);
            }

            Place(note, mono, mix.AsSpan(SampleCount(note.Start)));
        }

        if (score.Room > 0)
        {
            Reverb.Apply(mix, score.Room);
        }

        return Finish(mix, SampleCount(score.Length), score.Loudness);
    }

    private static int SampleCount(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels;

    private static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Place(Note note, float[] mono, Span<float> stereo)
    {
        var gain = note.Strength * Gain(note.Musician.Level);
        (float right, float left) = MathF.SinCos((note.Musician.Pan + 1) * MathF.PI / 4);
        for (var i = 0; i < Math.Min(mono.Length, stereo.Length / 2); i++)
        {
            stereo[2 * i] += mono[i] * gain * left;
            stereo[2 * i + 1] += mono[i] * gain * right;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static short[] Finish(float[] mix, int length, float loudness)
    {
        // What rings on past the end of a loop sounds over its start, so the seam is a moment like any other.
        for (var i = length; i < mix.Length; i++)
        {
            mix[i % length] += mix[i];
        }

        double power = 0, mostPower = 0;
        var peak = float.Epsilon;
        for (var i = 0; i < length; i++)
        {
            var leaving = i < LoudnessWindow ? 0 : mix[i - LoudnessWindow];
            power += mix[i] * mix[i] - leaving * leaving;
            mostPower = Math.Max(mostPower, power);
            peak = Math.Max(peak, Math.Abs(mix[i]));
        }

        var gain = Math.Min(Gain(loudness) / (float)Math.Sqrt(mostPower / LoudnessWindow), Ceiling / peak);
        var samples = new short[length];
        for (var i = 0; i < length; i++)
        {
            samples[i] = (short)(mix[i] * gain * short.MaxValue);
        }

        return samples;
    }
}
