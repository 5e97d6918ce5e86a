namespace Pondwing.Engine.Audio;

/// <summary>Turns sections, one after another, into timed notes.</summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="beats">Beats a bar.</param>
/// <param name="swing">The share of a beat that its first half takes.</param>
internal sealed class Arranger(double tempo, int beats, double swing)
{
    private const float Accented = 1.35f;
    private const float Soft = 0.55f;
    private const float OffBeat = 0.88f;

    public List<Note> Notes { get; } = [];

    public int Bars { get; private set; }

    public double Duration => Seconds(0);

    public void Add(Section section, IEnumerable<Musician> band)
    {
        foreach (var musician in band)
        {
            if (section.Lines.TryGetValue(musician.Name, out List<string[]>? line))
            {
                AddLine(section, musician, line);
            }
        }

        Bars += section.Bars;
    }

    private void AddLine(Section section, Musician musician, List<string[]> line)
    {
        if (section.Bars % line.Count != 0)
        {
            throw new FormatException($"the {line.Count} bars of '{musician.Name}' do not fit into {section.Bars}");
        }

        var onsets = (
            from bar in Enumerable.Range(0, section.Bars)
            let signs = line[bar % line.Count]
            from step in Enumerable.Range(0, signs.Length)
            where signs[step] != "-"
            select (Sign: signs[step], Bar: bar, Place: (double)step / signs.Length)).ToList();

        for (var i = 0; i < onsets.Count; i++)
        {
            (string sign, int bar, double place) = onsets[i];
            if (sign == ".")
            {
                continue;
            }

            var start = Seconds(bar + place);
            var end = Seconds(i + 1 < onsets.Count ? onsets[i + 1].Bar + onsets[i + 1].Place : section.Bars);
            var duration = (end - start) * musician.Hold;
            if (section.ChordEnd(bar, place) is { } change)
            {
                // A note that is left to ring is damped before it can clash with the next chord.
                duration = Math.Min(duration, Math.Max(end, Seconds(bar + change)) - start);
            }

            var strength = sign[^1] switch { '!' => Accented, '?' => Soft, _ => place * beats % 1 > 0 ? OffBeat : 1 };
            var pitches = Read(sign.TrimEnd('!', '?'), musician, () => section.ChordAt(bar, place));

            // A chord is as loud as a single note.
            Notes.AddRange(pitches.Select(pitch => new Note(
                musician, start, duration, pitch.From + musician.Shift, pitch.To + musician.Shift,
                strength / MathF.Sqrt(pitches.Count))));
        }
    }

    private static List<(int From, int To)> Read(string sign, Musician musician, Func<Chord> chord) => sign switch
    {
        "x" when musician.Voice.DrumPitch is int pitch => [(pitch, pitch)],
        [char figure] => [.. chord().Pick(figure, musician.Low).Select(pitch => (pitch, pitch))],
        _ => [.. sign.Split('+').Select(note => note.Split('>', 2))
            .Select(ends => (Pitches.Parse(ends[0]), Pitches.Parse(ends[^1])))],
    };

    /// <summary>The time of a place that lies so many bars after what has been added so far.</summary>
    private double Seconds(double bars)
    {
        bars += Bars;
        var beat = Math.Floor(bars * beats);
        var within = bars * beats - beat;
        var swung = within < 0.5 ? within * 2 * swing : 1 - (1 - within) * 2 * (1 - swing);
        return (beat + swung) * 60 / tempo;
    }
}
