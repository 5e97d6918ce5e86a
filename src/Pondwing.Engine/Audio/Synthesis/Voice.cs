namespace Pondwing.Engine.Audio;

/// <summary>An instrument of the synthesiser: a few sine waves and a band of noise under one envelope.</summary>
public sealed record Voice
{
    /// <summary>The pitch of a drum, which its lines need not name.</summary>
    public int? DrumPitch { get; init; }

    internal Overtone[] Overtones { get; init; } = [];

    internal Hiss? Hiss { get; init; }

    /// <summary>Seconds that a note takes to swell.</summary>
    internal float Attack { get; init; } = 0.003f;

    /// <summary>Seconds that a note takes to fade once it is let go.</summary>
    internal float Release { get; init; } = 0.08f;

    /// <summary>Semitones by which a held note wavers.</summary>
    internal float Vibrato { get; init; }

    /// <summary>Wavers a second.</summary>
    internal float VibratoRate { get; init; } = 5.3f;

    /// <summary>Semitones from its pitch at which a note begins; it gets there almost at once.</summary>
    internal float Scoop { get; init; }

    /// <summary>How long a note that is held for <paramref name="duration"/> can be heard. Drums ring freely.</summary>
    internal double SoundsFor(double duration) => HeldFor(duration) + Release;

    internal double HeldFor(double duration) => DrumPitch is null ? duration : Attack;
}
