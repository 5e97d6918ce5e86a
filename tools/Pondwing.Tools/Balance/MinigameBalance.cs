/*
 * Judges each minigame by numbers from whole headless runs. The report keeps the scenes whose bot
 * is a minigame bot with a result, then has each one played by that bot and by an idle one. Totals
 * over the bot's runs give the pace, the idle runs give the floor it must clear, and every limit
 * missed is named at the end of the scene's line.
 */
using Pondwing.Tools.Bots;

namespace Pondwing.Tools.Balance;

/// <summary>Holds each minigame against the pace, by having its bot and an idle player play it several times.</summary>
public static class MinigameBalance
{
    private const float FastestPace = 200;
    private const float FewestCoins = 10, MostCoins = 20;
    private const int IdleRuns = 2;

    /// <summary>How many times an idle player's experience a run of the bot must earn.</summary>
    private const float ClearLead = 1.5f;

    private const int LargestPile = 40;

    /// <summary>Prints a line for each minigame among the scenes, and gives how many are out of balance.</summary>
    public static int Report(IEnumerable<string> scenes, int seed, int runs, TextWriter output)
    {
        var games = scenes.Where(scene => BotCatalogue.For(scene) is MinigameBot { HasResult: true }).ToList();
        if (games.Count > 0)
        {
            output.WriteLine("minigame         s/run (range)  exp/min  coins/min  exp/run  idle  pile");
        }

        // The count has to visit every game, and that is also what prints the lines.
        return games.Count(scene => !Holds(scene, seed, runs, output));
    }

    private static bool Holds(string scene, int seed, int runs, TextWriter output)
    {
        var bot = (MinigameBot)BotCatalogue.For(scene)!;
        // Seeds come in blocks that do not overlap: with 5 runs, seed 3 plays 15 to 19 and seed 4
        // plays 20 to 24. At least one run is needed, since the averages below throw on an empty
        // list.
        var played = Enumerable.Range(seed * runs, runs).Select(n => MinigameRun.Play(scene, n)).ToList();
        float idle = Enumerable.Range(seed, IdleRuns)
            .Average(n => MinigameRun.Play(scene, n, new IdleBot()).Experience);

        float minutes = played.Sum(run => run.Seconds) / 60;
        // Total over total, so a long run weighs more than a short one. A run that is broken off
        // adds its seconds but no experience, and so lowers the pace.
        float pace = played.Sum(run => run.Experience) / minutes, coins = played.Sum(run => run.Coins) / minutes;
        // With an idle mean of 40, this must reach 40 * 1.5 = 60.
        float perRun = played.Average(run => run.Experience);
        int pile = played.Max(run => run.Pile);

        (bool Fails, string Why)[] checks =
        [
            (played.Any(run => !run.Ended), $"a run lasts over {MinigameRun.LongestSeconds} s"),
            (pace < bot.SlowestPace || pace > FastestPace, $"experience not {bot.SlowestPace} to {FastestPace}"),
            (bot.HasCoins && coins is < FewestCoins or > MostCoins, $"coins not {FewestCoins} to {MostCoins}"),
            (idle * ClearLead > perRun, "doing nothing earns nearly as much"),
            (pile > LargestPile, "objects pile up"),
        ];
        var faults = checks.Where(check => check.Fails).Select(check => check.Why).ToList();

        string lasts = $"{minutes * 60 / runs:0} ({played.Min(r => r.Seconds):0}-{played.Max(r => r.Seconds):0})";
        string verdict = string.Join("; ", faults.DefaultIfEmpty("ok"));
        output.WriteLine(FormattableString.Invariant(
            $"{scene,-16}{lasts,14}{pace,9:0}{coins,11:0.0}{perRun,9:0}{idle,6:0}{pile,6}  {verdict}"));
        return faults.Count == 0;
    }
}
