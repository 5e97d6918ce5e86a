namespace Pondwing.Engine.Audio;

/// <summary>A run of bars: for the chords and for each musician, a line of bars, each a list of signs.</summary>
internal sealed class Section(Section? model = null)
{
    public const string ChordLine = "chords";

    private readonly HashSet<string> writtenHere = [];

    public Dictionary<string, List<string[]>> Lines { get; } = model is null ? [] : new(model.Lines);

    public int Bars => Lines.Values.Select(line => line.Count).DefaultIfEmpty().Max();

    /// <summary>Continues a line. The first bars written replace those taken over from the model.</summary>
    public void Append(string name, IEnumerable<string[]> bars) =>
        Lines[name] = writtenHere.Add(name) ? [.. bars] : [.. Lines[name], .. bars];

    /// <summary>The chord in force at a place (0 to 1) in a bar.</summary>
    public Chord ChordAt(int bar, double place) => ChordsIn(bar) is { } names
        ? Chord.Parse(names[Slot(names, place)])
        : throw new FormatException("a figure is played where there are no chords");

    /// <summary>The place in the bar at which that chord gives way to the next; null without chords.</summary>
    public double? ChordEnd(int bar, double place) =>
        ChordsIn(bar) is { } names ? (Slot(names, place) + 1.0) / names.Length : null;

    private static int Slot(string[] names, double place) => (int)(place * names.Length + 1e-9);

    private string[]? ChordsIn(int bar) => Lines.TryGetValue(ChordLine, out var line) ? line[bar % line.Count] : null;
}
