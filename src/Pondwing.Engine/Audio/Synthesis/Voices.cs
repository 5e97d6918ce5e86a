/*
 * Holds the settings from which NoteRenderer builds its sounds, as one table filled when the class
 * is first used. Harmonics makes the overtones of voices whose waves lie at whole multiples of the
 * note; the others list their ratios by hand. Drum makes voices that ring for a fixed time, and a
 * with expression then changes single settings of the result. What an entry leaves out keeps the
 * default in Voice, such as a release of 0.08 seconds and no vibrato.
 */
namespace Pondwing.Engine.Audio;

/// <summary>The instruments that a score can name, all of about the same loudness.</summary>
internal static class Voices
{
    /// <summary>
    /// Names are matched exactly, case included, and a name entered twice silently keeps the later
    /// voice. Each voice is built once and shared. Synthesiser reuses rendered notes by comparing
    /// voices, and records compare their overtone arrays by reference, so a voice built afresh with
    /// new arrays would not match. Background threads read these arrays while rendering, so they
    /// must not be changed. An overtone or hiss without a decay holds its level until the release,
    /// as in the organ.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Voice> ByName = new Dictionary<string, Voice>
    {
        // Struck and plucked: the high overtones die first.
        ["pluck"] = new()
        {
            Overtones = Harmonics(0.55f, 1, 0.62f, 0.42f, 0.24f, 0.12f, 0.1f, 0.06f, 0.03f),
            Release = 0.12f,
        },
        ["banjo"] = new()
        {
            Overtones = Harmonics(0.36f, 0.8f, 0.7f, 0.66f, 0.46f, 0.36f, 0.2f, 0.16f, 0.1f, 0.06f),
            Scoop = 0.25f,
        },
        ["keys"] = new()
        {
            Overtones = [new(1, 0.9f, 1.1f), new(2, 0.36f, 0.5f), new(3, 0.14f, 0.3f), new(7, 0.07f, 0.06f)],
            Release = 0.18f,
        },
        ["mallet"] = new()
        {
            Overtones = [new(1, 1.35f, 0.3f), new(4, 0.36f, 0.06f), new(9.9, 0.07f, 0.015f)],
            Attack = 0.002f,
            Release = 0.35f,
        },
        ["bell"] = new()
        {
            Overtones = [new(1, 0.9f, 0.7f), new(2.002, 0.24f, 0.4f), new(4, 0.12f, 0.16f), new(5.4, 0.06f, 0.05f)],
            Attack = 0.002f,
            Release = 0.7f,
        },
        ["bass"] = new()
        {
            // Small speakers give none of the lowest wave; the ear finds the note from those above it.
            Overtones = Harmonics(1.1f, 0.85f, 0.6f, 0.32f, 0.17f, 0.09f, 0.04f),
            Attack = 0.006f,
            Release = 0.06f,
        },

        // Blown and bowed.
        ["reed"] = new()
        {
            Overtones = Harmonics(5, 0.68f, 0.1f, 0.34f, 0.07f, 0.13f, 0.03f, 0.04f),
            Attack = 0.022f,
            Vibrato = 0.1f,
            Scoop = -0.3f,
        },
        ["flute"] = new()
        {
            Overtones = Harmonics(6, 0.75f, 0.2f, 0.07f, 0.02f),
            Hiss = new(2, 0.07f, 0.3f, 0.15f),
            Attack = 0.03f,
            Release = 0.11f,
            Vibrato = 0.14f,
        },
        ["horn"] = new()
        {
            Overtones = Harmonics(3.5f, 0.56f, 0.44f, 0.3f, 0.19f, 0.11f, 0.06f, 0.03f, 0.015f),
            Attack = 0.028f,
            Vibrato = 0.07f,
            Scoop = -0.6f,
        },
        ["organ"] = new()
        {
            Overtones = [new(1, 0.62f), new(2.003, 0.34f), new(3, 0.14f), new(3.995, 0.12f), new(6, 0.03f)],
            Attack = 0.012f,
            Release = 0.06f,
            Vibrato = 0.12f,
            VibratoRate = 6.5f,
        },
        ["pad"] = new()
        {
            // Waves a hair apart beat slowly against each other, as several players do.
            Overtones = [new(1, 0.6f), new(1.004, 0.24f), new(1.997, 0.24f), new(2.005, 0.14f), new(3.003, 0.11f)],
            Attack = 0.25f,
            Release = 0.45f,
        },

        // Drums.
        ["kick"] = Drum(35, 0.22f, new(24, 0.15f, 1, 0.006f), new(1, 1.7f, 0.12f), new(2, 0.4f, 0.05f)) with
        {
            Scoop = 19,
        },
        ["tom"] = Drum(47, 0.4f, new(8, 0.2f, 1, 0.02f), new(1, 1.5f, 0.17f), new(1.6, 0.5f, 0.07f)) with { Scoop = 6 },
        ["snare"] = Drum(55, 0.2f, new(14, 0.9f, 1.1f, 0.055f), new(1, 0.8f, 0.04f), new(1.7, 0.4f, 0.03f)),
        ["block"] = Drum(81, 0.1f, new(2, 0.3f, 0.5f, 0.005f), new(1, 1.4f, 0.022f), new(2.6, 0.4f, 0.01f)),
        ["shaker"] = Drum(116, 0.1f, new(1, 1, 0.45f, 0.03f)) with { Attack = 0.008f },
        ["cymbal"] = Drum(114, 1.2f, new(1, 0.6f, 0.7f, 0.4f)),

        // For effects.
        ["blip"] = new() { Overtones = Harmonics(0.5f, 1, 0.2f, 0.1f), Release = 0.04f },
        ["spring"] = new() { Overtones = Harmonics(0.3f, 1, 0.4f, 0.2f), Vibrato = 5, VibratoRate = 21 },
        ["wind"] = new() { Hiss = new(1, 0.6f, 0.5f), Attack = 0.09f, Release = 0.18f },
        ["burst"] = new() { Hiss = new(1, 1, 1, 0.16f), Release = 0.06f },
        ["quack"] = new()
        {
            // A nasal buzz: little of the note itself, and two humps higher up.
            Overtones = Harmonics(
                1.3f, 0.16f, 0.26f, 0.52f, 0.72f, 0.46f, 0.24f, 0.3f, 0.44f, 0.34f, 0.16f, 0.09f, 0.05f),
            Hiss = new(6, 0.12f, 0.5f, 0.1f),
            Attack = 0.012f,
            Release = 0.035f,
            Vibrato = 3,
            VibratoRate = 70,
            Scoop = -5,
        },
    };

    /// <summary>
    /// The first argument is a decay in seconds, not a level; the levels follow from the note
    /// itself upwards. Higher overtones die sooner: with a decay of 0.55, the first keeps 0.55
    /// seconds, the second gets 0.55 / 1.6, about 0.34, and the eighth 0.55 / 5.2, about 0.11.
    /// </summary>
    private static Overtone[] Harmonics(float decay, params float[] levels) =>
        [.. levels.Select((level, index) => new Overtone(index + 1, level, decay / (1 + 0.6f * index)))];

    /// <summary>
    /// Setting DrumPitch makes HeldFor return the attack instead of the note's duration, so the
    /// ring, used as the release, decides how long the drum sounds: 0.001 + 0.22 = 0.221 seconds
    /// for the kick. The ratios of the hiss and overtones are multiples of the drum's own pitch, so
    /// changing the pitch moves them all.
    /// </summary>
    private static Voice Drum(int pitch, float ring, Hiss hiss, params Overtone[] overtones) =>
        new() { DrumPitch = pitch, Release = ring, Hiss = hiss, Overtones = overtones, Attack = 0.001f };
}
