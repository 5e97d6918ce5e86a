using Pondwing.Tools.Abuse;

namespace Pondwing.Tools.Verbs;

/// <summary>Kills a game that saves all the time, and checks the save each time it starts again.</summary>
internal sealed class KillSaveVerb : IVerb
{
    private const int DefaultKills = 100;

    public string Usage => "killsave [--kills N] [--seed N] [--keep-saving DIR]";

    public bool Run(Arguments arguments)
    {
        if (arguments.All("--keep-saving").LastOrDefault() is { } folder)
        {
            SaveKiller.KeepSaving(folder);
            return true;
        }

        var kills = arguments.Whole("--kills", DefaultKills);
        var (faults, mostLost, midWrite) = SaveKiller.Run(kills, arguments.Seed);
        faults.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{kills} kills ({midWrite} while writing), {faults.Count} faults, at most {mostLost.TotalSeconds:0.000} s of play lost");
        return faults.Count == 0;
    }
}
