namespace Pondwing.Engine.Audio;

/// <summary>One member of a score's band: a voice, and how and where it is played.</summary>
/// <param name="Name">The word that begins this musician's lines.</param>
/// <param name="Voice">The instrument.</param>
public sealed record Musician(string Name, Voice Voice)
{
    /// <summary>Decibels above the voice's own level.</summary>
    public float Level { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>The lowest pitch used when playing from the chords.</summary>
    public int Low { get; init; } = 55;

    /// <summary>Semitones added to every note.</summary>
    public int Shift { get; init; }

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Hold { get; init; } = 0.92f;
}
