namespace Pondwing.Engine.Audio;

/// <summary>One note of a score. Pitches count semitones, with middle C at 60.</summary>
/// <param name="Musician">Who plays it.</param>
/// <param name="Start">Seconds from the start of the score.</param>
/// <param name="Duration">Seconds for which it is held.</param>
/// <param name="Pitch">The pitch it starts on.</param>
/// <param name="EndPitch">The pitch it slides to while it is held.</param>
/// <param name="Strength">How hard it is played; 1 is ordinary.</param>
public readonly record struct Note(
    Musician Musician, double Start, double Duration, int Pitch, int EndPitch, float Strength);
