/*
 * Reads a score line by line into settings, a band of musicians and named sections, then has an
 * arranger turn the chosen sections into timed notes. Musicians' lines go into the section begun
 * last, or into an unnamed first one, so the order of statements matters: a name must be known
 * before it is used. The fields hold the state of one reading, so each text needs a new parser.
 */
using System.Globalization;

namespace Pondwing.Engine.Audio;

/// <summary>Reads the text of one score, a statement a line.</summary>
internal sealed class ScoreParser
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly Dictionary<string, Musician> band = [];
    private readonly Dictionary<string, Section> sections = [];
    private Section section = new();
    private Section[]? loop;
    private float tempo = 60;
    private int beats = 1;
    private float swing = 0.5f;
    private float room;
    private float loudness = -17;

    public Score Parse(string text)
    {
        // Empty lines are kept here, so that the index still matches the line in the text.
        foreach ((int index, string line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                Read(line);
            }
            catch (FormatException error)
            {
                throw new FormatException($"line {index + 1}: {error.Message}", error);
            }
        }

        // Made only after the whole text is read, so the last tempo, beats and swing hold for all
        // sections, wherever they stand.
        var arranger = new Arranger(tempo, beats, swing);
        // Without a loop statement only the section begun last is played.
        foreach (var played in loop ?? [section])
        {
            arranger.Add(played, band.Values);
        }

        return arranger.Notes.Count > 0
            ? new Score(arranger.Notes, arranger.Bars, arranger.Duration, loop is not null, room, loudness)
            : throw new FormatException("the score has no notes");
    }

    private void Read(string line)
    {
        switch (line.Split(' ', Tidy))
        {
            case [] or [['#', ..], ..]: break;
            case ["tempo", var value]: tempo = Number(value, 10, 1000); break;
            // The cast drops any fraction, so 3.7 becomes 3.
            case ["beats", var value]: beats = (int)Number(value, 1, 16); break;
            case ["swing", var value]: swing = Number(value, 0.5f, 0.75f); break;
            case ["room", var value]: room = Number(value, 0, 1); break;
            case ["loudness", var value]: loudness = Number(value, -60, 0); break;
            case ["voice", var name, var voice, .. var options]:
                // Options apply from left to right, so a repeated one takes its last value.
                band[name] = options.Aggregate(new Musician(name, Find(Voices.ByName, voice)), WithOption);
                break;
            case ["section", var name]: sections[name] = section = new Section(); break;
            case ["section", var name, "like", var model]:
                sections[name] = section = new Section(Find(sections, model));
                break;
            case ["loop", _, ..] words: loop = [.. words.Skip(1).Select(name => Find(sections, name))]; break;
            // Copies the bars of a line already written in the same section.
            case [var name, "=", var other]: Write(name, Find(section.Lines, other)); break;
            case [var name, "|", not "|", ..]:
                // The name is cut off first, so "lead | c4 - | e4" gives the bars [c4, -] and
                // [e4]. Empty stretches between strokes are dropped, and do not count as bars.
                Write(name, line[name.Length..].Split('|', Tidy).Select(bar => bar.Split(' ', Tidy)));
                break;
            default: throw new FormatException($"'{line}' is not understood");
        }
    }

    private void Write(string name, IEnumerable<string[]> bars) =>
        section.Append(name == Section.ChordLine ? name : Find(band, name).Name, bars);

    private static Musician WithOption(Musician musician, string option) => option.Split('=') switch
    {
        ["level", var value] => musician with { Level = Number(value, -60, 20) },
        ["pan", var value] => musician with { Pan = Number(value, -1, 1) },
        ["low", var value] => musician with { Low = Pitches.Parse(value) },
        ["shift", var value] => musician with { Shift = (int)Number(value, -36, 36) },
        ["hold", var value] => musician with { Hold = Number(value, 0.05f, 8) },
        _ => throw new FormatException($"'{option}' is not an option"),
    };

    private static T Find<T>(IReadOnlyDictionary<string, T> known, string name) =>
        known.TryGetValue(name, out T? found) ? found : throw new FormatException($"'{name}' is unknown");

    /// <summary>
    /// Both limits are allowed. A value that is not a number fails the comparisons and is refused
    /// too.
    /// </summary>
    private static float Number(string text, float least, float most) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value) && value >= least && value <= most
            ? value
            : throw new FormatException(FormattableString.Invariant($"'{text}' is not between {least} and {most}"));
}
