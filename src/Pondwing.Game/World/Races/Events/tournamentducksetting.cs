using Pondwing.Game.Data;

namespace Pondwing.Game.World;

/// <summary>The racers of each race of an event.</summary>
public sealed class tournamentducksetting : Component
{
    public const int MostRacers = 6;
    public const int MostRaces = 3;

    /// <summary>The place of a player who has not finished.</summary>
    public const int Unplaced = 6;

    /// <summary>The races of the event that is being run.</summary>
    public static mapparam[] currentmapdata = [];

    /// <summary>The player's place in each race of the event.</summary>
    public static int[] teamrank = NoPlaces();

    public mapparam[] map = DefaultRaces();

    /// <summary>The racers of the race that is being run; the first is the player.</summary>
    public static duckparam[] CurrentRacers => currentmapdata[tournamentlist.CurrentRace].duck;

    public static mapparam[] DefaultRaces() => [.. Enumerable.Range(0, MostRaces).Select(_ => new mapparam())];

    public static int[] NoPlaces() => [.. Enumerable.Repeat(Unplaced, MostRaces)];

    public void applydata() => currentmapdata = map;

    protected override void OnStart() => teamrank = NoPlaces();

    /// <summary>One race.</summary>
    public sealed class mapparam
    {
        public duckparam[] duck = [.. Enumerable.Range(0, MostRacers).Select(_ => new duckparam())];
    }

    /// <summary>
    /// One racer. Its skills are levels until the event is entered, and from then on race values: speeds in units a
    /// second, and for <see cref="jump"/> and <see cref="intel"/> the percentage of a delay that it waits.
    /// </summary>
    public sealed class duckparam
    {
        public float run = 1, swim = 1, climb = 1, fly = 1, jump = 1, intel = 1;
        public float en = 100;

        internal void ConvertLevels() => Set((level, skill) => AccessData.getAttVal(Scalar.Nearest(level), skill));

        internal void TakeCurrentDuck()
        {
            Set((_, skill) => AccessData.getAttVal(skill));
            en = AccessData.getEn();
        }

        private void Set(Func<float, string, float> value)
        {
            run = value(run, AccessData.Skill.run);
            swim = value(swim, AccessData.Skill.swim);
            climb = value(climb, AccessData.Skill.climb);
            fly = value(fly, AccessData.Skill.fly);
            jump = value(jump, AccessData.Skill.jump);
            intel = value(intel, AccessData.Skill.intelligence);
        }
    }
}
