/*
 * Adds a note together in one mono buffer and then shapes it. Render first works out the pitch
 * curve as cycles per sample, one entry for 16 samples, which AddOvertone and AddHiss both read,
 * so it must be complete before either runs. Those two add to the buffer and apply only their own
 * decay. The attack and release come last and scale the whole sum.
 */
using System.Runtime.CompilerServices;

namespace Pondwing.Engine.Audio;

/// <summary>Makes the mono samples of a single note.</summary>
internal static class NoteRenderer
{
    private const double Tick = 1.0 / Mixer.SampleRate;
    private const double ScoopSeconds = 0.022;
    private const double VibratoOnsetSeconds = 0.35;
    private const double HighestHertz = 14000;
    private const float Inaudible = 1e-4f;
    private const int SineSteps = 1 << 14;

    // Pitch moves slowly beside the wave itself, so it is worked out only this often.
    private const int PitchInterval = 16;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, SineSteps).Select(step => MathF.Sin(MathF.Tau * step / SineSteps))];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(Voice voice, int pitch, int endPitch, double duration)
    {
        var samples = new float[(int)(voice.SoundsFor(duration) * Mixer.SampleRate)];
        // The extra entry covers the last, partial stretch: 40 samples need indices 0 to 2, and 40
        // / 16 + 1 gives 3.
        var cyclesPerSample = new double[samples.Length / PitchInterval + 1];
        for (var i = 0; i < cyclesPerSample.Length; i++)
        {
            var time = i * PitchInterval * Tick;
            var slide = (endPitch - pitch) * Math.Min(1, time / duration);
            var scoop = voice.Scoop * Math.Exp(-time / ScoopSeconds);
            double vibrato = voice.Vibrato * Math.Min(1, time / VibratoOnsetSeconds)
                * Math.Sin(Math.Tau * voice.VibratoRate * time);
            cyclesPerSample[i] = Pitches.Hertz(pitch + slide + scoop + vibrato) * Tick;
        }

        var top = Pitches.Hertz(Math.Max(pitch, endPitch));
        foreach (var overtone in voice.Overtones)
        {
            // Judged at the higher end of a slide and for the whole note, so no overtone drops out
            // midway. At 2000 Hz a ratio of 6 is kept and 7 is left out.
            if (top * overtone.Ratio < HighestHertz)
            {
                AddOvertone(samples, cyclesPerSample, overtone);
            }
        }

        if (voice.Hiss is Hiss hiss)
        {
            AddHiss(samples, cyclesPerSample, hiss, new Random(pitch));
        }

        var held = voice.HeldFor(duration);
        for (var i = 0; i < samples.Length; i++)
        {
            var swell = Math.Min(1, i * Tick / voice.Attack);
            // Stays at 1 until the note is let go, then falls to 0 over the release. Squared
            // below, it leaves a quarter of the height halfway through.
            var fade = Math.Min(1, 1 - (i * Tick - held) / voice.Release);
            samples[i] *= (float)(swell * fade * fade);
        }

        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddOvertone(float[] samples, double[] cyclesPerSample, Overtone overtone)
    {
        var fall = Math.Exp(-Tick / overtone.Decay);
        double level = overtone.Level;
        double phase = 0;
        for (var i = 0; i < samples.Length && level > Inaudible; i++)
        {
            samples[i] += (float)level * Sine[(long)(phase * SineSteps) & (SineSteps - 1)];
            // Adding up the phase keeps the wave unbroken when the pitch changes. The mask above
            // wraps whole cycles away, which works only while SineSteps is a power of two.
            phase += cyclesPerSample[i / PitchInterval] * overtone.Ratio;
            level *= fall;
        }
    }

    // White noise through a resonator that follows the note. It has a generator of its own because it runs beside
    // the game, whose random numbers must not depend on whether there is sound.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddHiss(float[] samples, double[] cyclesPerSample, Hiss hiss, Random noise)
    {
        var fall = Math.Exp(-Tick / hiss.Decay);
        double level = hiss.Level;
        double tuning = 0, evenLoudness = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length && level > Inaudible; i++)
        {
            if (i % PitchInterval == 0)
            {
                var middle = Math.Min(cyclesPerSample[i / PitchInterval] * hiss.Ratio, HighestHertz * Tick);
                tuning = Math.Tan(Math.PI * middle);
                // The filter passes more power when its band is higher or narrower; this factor
                // evens that out.
                evenLoudness = Math.Sqrt(hiss.Width / tuning);
            }

            var input = noise.NextDouble() * 2 - 1;
            var band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + hiss.Width));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            samples[i] += (float)(band * evenLoudness * level);
            level *= fall;
        }
    }
}
