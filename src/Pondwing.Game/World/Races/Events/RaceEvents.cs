namespace Pondwing.Game.World;

/// <summary>Every race event of the story.</summary>
public static class RaceEvents
{
    public const int Towns = 6;

    private const float TournamentStrength = 0.9f;

    // For each town's quests: racers, the best rival's strength, rewards.
    private static readonly (int Racers, float Strength, string[] Rewards)[][] QuestTable =
    [
        [(3, 0.35f, ["100"]), (4, 0.8f, ["ticket1", "150"])],
        [(3, 0.3f, ["100"]), (4, 0.55f, ["125"]), (5, 0.8f, ["ticket2", "150"])],
        [(3, 0.3f, ["125"]), (4, 0.55f, ["150"]), (5, 0.8f, ["ticket3", "175"])],
        [(3, 0.3f, ["150"]), (4, 0.55f, ["175"]), (5, 0.8f, ["ticket4", "200"])],
        [(3, 0.3f, ["175"]), (4, 0.55f, ["200"]), (5, 0.8f, ["ticket5", "225"])],
        [(3, 0.5f, ["key1", "200"]), (4, 0.68f, ["key2", "250"]), (5, 0.85f, ["key3", "ticket6", "300"])],
    ];

    /// <summary>The race at the foot of the volcano. It takes about level 120 in every skill.</summary>
    public static RaceEvent Boss => new(6, [TrackName(6, 0)], Racers: 2, Strength: 0.27f, "300");

    public static IEnumerable<RaceEvent> All =>
        Enumerable.Range(1, Towns).SelectMany(town => Quests(town).Append(Tournament(town))).Append(Boss);

    /// <summary>A town's quest races, from the first; none for a town without races.</summary>
    public static IReadOnlyList<RaceEvent> Quests(int town) =>
    [
        .. (QuestTable.ElementAtOrDefault(town - 1) ?? []).Select((quest, index) =>
            new RaceEvent(town, [TrackName(town, index + 1)], quest.Racers, quest.Strength, quest.Rewards)),
    ];

    public static RaceEvent Tournament(int town) => new(
        town, [TrackName(town, 4), TrackName(town, 5), TrackName(town, 6)], tournamentducksetting.MostRacers,
        TournamentStrength);

    public static string TrackName(int town, int number) => $"track{town}_{number}";
}
