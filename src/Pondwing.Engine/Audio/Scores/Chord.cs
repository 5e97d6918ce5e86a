namespace Pondwing.Engine.Audio;

/// <summary>A named chord such as <c>Am7</c> or <c>G/B</c>, from which accompanying figures take their notes.</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string name)
    {
        var halves = name.Split('/', 2);
        var root = Pitches.ReadStep(halves[0], out string kind);
        var bass = halves.Length > 1 ? Pitches.ReadStep(halves[1], out _) : root;
        return Kinds.TryGetValue(kind, out int[]? intervals)
            ? new Chord(root, bass, intervals)
            : throw new FormatException($"'{name}' is not a chord");
    }

    /// <summary>The pitches that a figure's sign stands for, none of them under <paramref name="low"/>.</summary>
    public int[] Pick(char sign, int low) => sign switch
    {
        'R' => [Pitches.From(low, Bass)],
        'O' => [Pitches.From(low, Bass) + Pitches.Octave],
        'T' => [Pitches.From(low, Root) + Intervals[1]],
        'F' => [Pitches.From(low, Root + Intervals[2])],
        'x' => Close(low),
        >= '1' and <= '9' => [Tone(sign - '1', low)],
        _ => throw new FormatException($"'{sign}' is not a note of a chord"),
    };

    // Keeping every chord within the same octave makes neighbouring chords move by small steps.
    private int[] Close(int low) => [.. Intervals.Select(interval => Pitches.From(low, Root + interval)).Order()];

    private int Tone(int index, int low) =>
        Close(low)[index % Intervals.Length] + index / Intervals.Length * Pitches.Octave;
}
