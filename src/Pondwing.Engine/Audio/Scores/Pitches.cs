namespace Pondwing.Engine.Audio;

/// <summary>Note names such as <c>c4</c>, <c>f#5</c> and <c>bb2</c>, as semitones and as frequencies.</summary>
internal static class Pitches
{
    public const int Octave = 12;

    private const string Letters = "c d ef g a b";
    private const int ConcertA = 69;

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - ConcertA) / Octave);

    public static int Parse(string name)
    {
        var step = ReadStep(name, out string octave);
        return octave is [>= '0' and <= '9']
            ? step + (octave[0] - '0' + 1) * Octave
            : throw new FormatException($"'{name}' is not a note");
    }

    /// <summary>Reads a leading letter with its sharp or flat, as semitones above C.</summary>
    public static int ReadStep(string text, out string rest)
    {
        var step = text.Length > 0 ? Letters.IndexOf(char.ToLowerInvariant(text[0])) : -1;
        if (step < 0)
        {
            throw new FormatException($"'{text}' does not begin with a note's letter");
        }

        int accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(1 + Math.Abs(accidental))..];
        return step + accidental;
    }

    /// <summary>The first pitch from <paramref name="low"/> upward that is this step of some octave.</summary>
    public static int From(int low, int step) => low + ((step - low) % Octave + Octave) % Octave;
}
