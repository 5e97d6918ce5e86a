namespace Pondwing.Engine.Audio;

/// <summary>A tune or an effect as a list of timed notes. <c>docs/scores.md</c> describes its text form.</summary>
/// <param name="Notes">Every note, in no particular order.</param>
/// <param name="Bars">How many bars are played.</param>
/// <param name="Duration">The length of those bars in seconds.</param>
/// <param name="Loops">Whether the end runs on into the start.</param>
/// <param name="Room">How much echo is added, from 0 to 1.</param>
/// <param name="Loudness">The level of the loudest moment, in decibels below full scale.</param>
public sealed record Score(
    IReadOnlyList<Note> Notes, int Bars, double Duration, bool Loops, float Room, float Loudness)
{
    /// <summary>Seconds until the last note and its echo have died away.</summary>
    public double RingsUntil { get; } =
        Notes.Select(note => note.Start + note.Musician.Voice.SoundsFor(note.Duration)).Append(Duration).Max()
        + Reverb.TailSeconds(Room);

    /// <summary>The length of the finished sound in seconds.</summary>
    public double Length => Loops ? Duration : RingsUntil;

    /// <summary>Reads a score from its text.</summary>
    /// <exception cref="FormatException">The text is not a score; the message says where.</exception>
    public static Score Parse(string text) => new ScoreParser().Parse(text);
}
