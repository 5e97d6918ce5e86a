namespace Pondwing.Game.World;

/// <summary>A quest race, a tournament or the boss race.</summary>
/// <param name="Town">The town whose skills its rivals have.</param>
/// <param name="Tracks">Its track scenes, in order.</param>
/// <param name="Racers">How many run in each race, with the player.</param>
/// <param name="Strength">Its best rival, from 0 (ready only for the town before) to 1 (ready for this town).</param>
public sealed record RaceEvent(int Town, string[] Tracks, int Racers, float Strength, params string[] Rewards)
{
    /// <summary>How much weaker each further rival is than the one before.</summary>
    private const float FieldSpread = 0.13f;

    /// <summary>
    /// Each rival but the best has one skill that is this much better, so that places change on the way.
    /// </summary>
    private const float Talent = 0.2f;

    /// <summary>
    /// The level that a duck needs in each skill taught so far, before town 1 and then for each town.
    /// </summary>
    private static readonly int[] ReadyLevels = [0, 30, 50, 70, 90, 110, 140];

    /// <summary>Gives an object, such as a town's race booth, the event's three lists.</summary>
    public SceneObject AddTo(SceneObject holder) => holder.With(
        new tournamentlist { runlist = [.. Tracks] },
        new tournamentducksetting { map = [.. Tracks.Select((_, race) => Field(race))] },
        new itemlist { item = [.. Rewards] });

    private tournamentducksetting.mapparam Field(int race) => new()
    {
        duck = [new(), .. Enumerable.Range(0, Racers - 1).Select(rank => Rival(rank, race))],
    };

    private tournamentducksetting.duckparam Rival(int rank, int race)
    {
        float Level(int taughtIn)
        {
            var isTalent = rank > 0 && Town > 1 && (rank + race) % Town == taughtIn - 1;
            var strength = Strength - (rank * FieldSpread) + (isTalent ? Talent : 0);
            var before = taughtIn < Town ? ReadyLevels[Town - 1] : 0;
            return taughtIn > Town ? 0 : MathF.Max(0, float.Lerp(before, ReadyLevels[Town], strength));
        }

        // Nothing trains the player's intelligence, so rivals have none either.
        return new() { run = Level(1), swim = Level(2), fly = Level(3), climb = Level(4), jump = Level(5), intel = 0 };
    }
}
