using System.Runtime.CompilerServices;

namespace Pondwing.Engine.Audio;

/// <summary>The sound of a room: four echoes that feed each other and grow duller each time round.</summary>
internal static class Reverb
{
    private const float Brightness = 0.45f;
    private const float RumbleCut = 0.03f;
    private const float Wetness = 0.55f;

    /// <summary>Seconds in which the echo falls by 60 decibels.</summary>
    public static double TailSeconds(float room) => room > 0 ? 0.4 + 2.4 * room : 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(Span<float> stereo, float room)
    {
        // Prime lengths, in samples, so that no two echoes keep landing together.
        float[][] echoes = [new float[1213], new float[1597], new float[1999], new float[2477]];
        float[][] smears = [new float[179], new float[431], new float[677]];
        Span<float> heard = stackalloc float[echoes.Length];
        Span<float> kept = stackalloc float[echoes.Length];
        for (var e = 0; e < echoes.Length; e++)
        {
            kept[e] = (float)Math.Pow(0.001, echoes[e].Length / (TailSeconds(room) * Mixer.SampleRate));
        }

        float rumble = 0;
        for (var frame = 0; frame < stereo.Length / 2; frame++)
        {
            // The bass stays dry, or it would turn to mud.
            var input = (stereo[2 * frame] + stereo[2 * frame + 1]) / 2;
            rumble += (input - rumble) * RumbleCut;
            input -= rumble;
            foreach (var smear in smears)
            {
                ref float slot = ref smear[frame % smear.Length];
                var delayed = slot;
                slot = input + 0.6f * delayed;
                input = delayed - 0.6f * slot;
            }

            float sum = 0;
            for (var e = 0; e < echoes.Length; e++)
            {
                heard[e] += (echoes[e][frame % echoes[e].Length] * kept[e] - heard[e]) * Brightness;
                sum += heard[e];
            }

            for (var e = 0; e < echoes.Length; e++)
            {
                echoes[e][frame % echoes[e].Length] = input + heard[e] - sum / 2;
            }

            stereo[2 * frame] += (heard[0] - heard[2]) * room * Wetness;
            stereo[2 * frame + 1] += (heard[1] - heard[3]) * room * Wetness;
        }
    }
}
