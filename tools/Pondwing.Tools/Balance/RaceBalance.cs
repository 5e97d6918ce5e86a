using Pondwing.Game.Data;
using Pondwing.Game.World;
using Pondwing.Tools.Preparations;

namespace Pondwing.Tools.Balance;

/// <summary>
/// Runs every track without boosting: a duck that is ready for the town must win within the town's usual time, one that
/// is only ready for the town before must lose the deciding races, and a duck of any level must get through.
/// </summary>
public static class RaceBalance
{
    private const int BossLevel = 120;

    private static readonly (float Least, float Most)[] Seconds =
        [(12, 20), (18, 26), (22, 32), (26, 38), (30, 44), (35, 50)];

    /// <summary>Prints a line for each of the scenes that is a track, and gives how many are out of balance.</summary>
    public static int Report(IEnumerable<string> scenes, int seed, TextWriter output)
    {
        var tracks = scenes.Where(scene => Tracks.Of(scene) is not null).ToList();
        if (tracks.Count > 0)
        {
            Print(output, "race", "ready", "town before", "level 0", "level 100", "level 250", "250, boosts");
        }

        return tracks.Count(track => !Check(track, seed, output));
    }

    private static bool Check(string track, int seed, TextWriter output)
    {
        var race = RaceEntry.EventOf(track);
        var isBoss = RaceEvents.Boss.Tracks.Contains(track);
        var ready = RaceTrial.Run(track, seed, isBoss ? TrainForBoss : () => SeasonedPlayer.TrainFor(race.Town));
        var unready = RaceTrial.Run(track, seed, () => SeasonedPlayer.TrainFor(race.Town - 1));
        RaceTrial[] alone =
        [
            RaceTrial.Alone(track, seed, 0),
            RaceTrial.Alone(track, seed, 100),
            RaceTrial.Alone(track, seed, AccessData.TopLevel),
            RaceTrial.Alone(track, seed, AccessData.TopLevel, boosts: true),
        ];

        var (least, most) = Seconds[race.Town - 1];
        var isDeciding = !RaceEvents.Quests(race.Town).SkipLast(1).Any(quest => quest.Tracks.Contains(track));
        var fault = ready.Place != 1 ? "a ready duck loses"
            : ready.Seconds < least || ready.Seconds > most ? $"should last {least} to {most} s"
            : isDeciding && unready.Place == 1 ? "an unready duck wins"
            : alone.Any(trial => trial.Place is null) ? "a racer is stuck"
            : null;
        Print(output, [track, ready, unready, .. alone, fault]);
        return fault is null;
    }

    private static void TrainForBoss()
    {
        SeasonedPlayer.TrainFor(RaceEvents.Boss.Town - 1);
        RaceTrial.SetSkills(BossLevel);
    }

    private static void Print(TextWriter output, params object?[] cells) =>
        output.WriteLine(string.Concat(cells.Select(cell => $"{cell,-14}")).TrimEnd());
}
