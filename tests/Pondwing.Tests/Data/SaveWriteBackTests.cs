/*
 * Starts the game on a hand-written save with one odd number in it, saves again and compares the
 * new file and the log with what went in. The odd value may come back as 0 or not at all, the
 * other values must be unchanged, and the log must name the key.
 */
using Pondwing.Game.Data;

namespace Pondwing.Tests.Data;

public sealed class SaveWriteBackTests : GameTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("pondwing").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// JSON has no literal for NaN or the infinities, so those are written as quoted text. 1e999 is
    /// valid JSON but too large for a double, and the last three are finite but below 0.
    /// </summary>
    [Theory]
    [InlineData("floats", "1.run_exp", "\"NaN\"")]
    [InlineData("floats", "1.swim_exp", "\"Infinity\"")]
    [InlineData("floats", CoinSystem.BalanceKey, "\"-Infinity\"")]
    [InlineData("floats", "1.fly_exp", "1e999")]
    [InlineData("floats", CoinSystem.BalanceKey, "-5")]
    [InlineData("ints", CoinSystem.UnconfirmedKey, "-40")]
    [InlineData("floats", "1.climb_exp", "-1e9")]
    public void TheNextSaveHoldsWhatTheGameReadAndTheLogNamesIt(string kind, string key, string odd)
    {
        // Beside the odd value, values that the game must write back exactly as they were, a number below 0 among them.
        var others = new Dictionary<string, PreferenceValue>
        {
            ["1.jump_exp"] = new(Float: 12.5f),
            ["1.en"] = new(Float: 31),
            ["race.lead"] = new(Float: -2.5f),
            ["last_duck_id"] = new(Int: 1),
            ["duckGroupData"] = new(Text: "1"),
            [SaveConvert.DoneKey] = new(Text: "true"),
        };
        var floats = new List<string> { """ "1.jump_exp": 12.5, "1.en": 31, "race.lead": -2.5 """ };
        var ints = new List<string> { """ "last_duck_id": 1 """ };
        (kind == "ints" ? ints : floats).Add($""" "{key}": {odd} """);
        // With two dollar signs only doubled braces are filled in; single ones are the braces of
        // the JSON itself.
        File.WriteAllText(
            new SaveFile(folder).Location,
            $$"""
            { "ints": { {{string.Join(",", ints)}} }, "floats": { {{string.Join(",", floats)}} },
              "strings": { "duckGroupData": "1", "{{SaveConvert.DoneKey}}": "true" } }
            """);

        using (new DataFolder(folder))
        {
            Player.Start();
            Player.RunSeconds(1);
            Preferences.Save();
        }

        var saved = new SaveFile(folder).Load(mayRepair: false);
        Assert.True(
            !saved.TryGetValue(key, out var written) || written == new PreferenceValue(Float: 0)
                || written == new PreferenceValue(Int: 0),
            $"{key} was written back as {written}.");
        // The filter leaves out the odd key and whatever the game added of its own, but a lost or
        // altered entry still fails the comparison.
        Assert.Equal(others, saved.Where(pair => others.ContainsKey(pair.Key)).ToDictionary());
        // The two phrases match the two outcomes accepted above: a stored 0, or no entry.
        Assert.Contains(
            File.ReadLines(Path.Combine(folder, "log.txt")),
            line => line.Contains($"\"{key}\"") && (line.Contains("saved as 0") || line.Contains("left out of the save")));
    }
}
