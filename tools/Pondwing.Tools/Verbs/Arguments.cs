using System.Text.RegularExpressions;
using Pondwing.Game.Shell;

namespace Pondwing.Tools.Verbs;

/// <summary>A verb's command line: plain words, and options that each take one value.</summary>
internal sealed class Arguments
{
    private readonly List<string> words = [];
    private readonly List<(string Name, string Value)> options = [];

    public Arguments(string[] line, string usage)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (!line[i].StartsWith("--", StringComparison.Ordinal))
            {
                words.Add(line[i]);
            }
            else if (usage.Contains($"[{line[i]} ") && i + 1 < line.Length)
            {
                options.Add((line[i], line[++i]));
            }
            else
            {
                throw new UsageException($"{line[i]} is unknown or has no value.");
            }
        }
    }

    public int Seed => Whole("--seed", 1);

    public string Word(int index) => words.ElementAtOrDefault(index) ?? throw new UsageException("Too few arguments.");

    /// <summary>The values of an option that may be given any number of times.</summary>
    public IEnumerable<string> All(string name) => options.Where(o => o.Name == name).Select(o => o.Value);

    public int Whole(string name, int fallback) =>
        All(name).LastOrDefault() is not { } text ? fallback
        : NumberText.TryParse(text, out int value) ? value
        : throw new UsageException($"{name} takes a whole number.");

    /// <summary>The numbers of an option, separated by commas.</summary>
    public List<float> Numbers(string name, float fallback) =>
    [
        .. All(name).SelectMany(list => list.Split(','))
            .Select(text => NumberText.TryParse(text, out float value) && float.IsFinite(value)
                ? value
                : throw new UsageException($"{name} takes numbers."))
            .DefaultIfEmpty(fallback),
    ];

    /// <summary>The scenes whose names match "--only REGEX", or all of them.</summary>
    public List<string> Scenes()
    {
        var wanted = new Regex(All("--only").LastOrDefault() ?? "");
        var scenes = SceneCatalogue.Create().Names.Where(name => wanted.IsMatch(name)).ToList();
        return scenes.Count > 0 ? scenes : throw new UsageException("No scene matches --only.");
    }

    /// <summary>Writes each "--set KEY=TEXT" into the save.</summary>
    public void ApplyToSave()
    {
        foreach (var pair in All("--set").Select(text => text.Split('=', 2)))
        {
            Preferences.SetString(pair[0], pair.Length == 2 ? pair[1] : throw new UsageException("--set KEY=TEXT"));
        }
    }
}
