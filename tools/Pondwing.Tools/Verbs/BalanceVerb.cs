/*
 * Runs the minigame and the race reports over the chosen scenes with the same seed, and passes
 * only when their faults add up to zero.
 */
using System.Text.RegularExpressions;
using Pondwing.Game.Shell;
using Pondwing.Tools.Balance;

namespace Pondwing.Tools.Verbs;

/// <summary>Has the bots play, and holds what they achieve against the pace that the game is designed for.</summary>
internal sealed class BalanceVerb : IVerb
{
    private const int DefaultRuns = 10;

    public string Usage => "balance [--scene REGEX] [--runs N] [--seed N]";

    public bool Run(Arguments arguments)
    {
        // The pattern has to match the whole name. The group keeps both anchors around every
        // alternative: without it, "A|B" would become "^A|B$" and accept any name that starts with
        // A.
        var wanted = new Regex($"^(?:{arguments.All("--scene").LastOrDefault() ?? ".*"})$");
        var scenes = SceneCatalogue.Create().Names.Where(name => wanted.IsMatch(name)).ToList();
        if (scenes.Count == 0)
        {
            throw new UsageException("No scene has such a name.");
        }

        // Zero or a negative number still gives one run.
        int runs = Math.Max(1, arguments.Whole("--runs", DefaultRuns));
        int faults = MinigameBalance.Report(scenes, arguments.Seed, runs, Console.Out);
        faults += RaceBalance.Report(scenes, arguments.Seed, Console.Out);

        Console.WriteLine(faults == 0 ? "in balance" : $"{faults} out of balance");
        return faults == 0;
    }
}
