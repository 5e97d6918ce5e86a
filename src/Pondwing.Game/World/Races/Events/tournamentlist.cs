using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>The tracks of an event, and how far through them the player is.</summary>
public sealed class tournamentlist : Component
{
    /// <summary>The tracks of the event that is being run.</summary>
    public static string[] readrunlist = [];

    /// <summary>How many races of the event have been started.</summary>
    public static int currentindex = -1;

    /// <summary>The track scenes in order. The last character of the first is the event's quest number.</summary>
    public string[] runlist = [];

    /// <summary>The index of the race that is being run.</summary>
    public static int CurrentRace => Math.Max(currentindex - 1, 0);

    public string QuestNumber => runlist[0][^1..];

    /// <summary>Starts the next race and gives its track. Before the first, all levels become race values.</summary>
    public static string getnextrace()
    {
        if (currentindex == 0)
        {
            foreach (var racer in tournamentducksetting.currentmapdata.SelectMany(race => race.duck))
            {
                racer.ConvertLevels();
            }
        }

        return readrunlist[currentindex++];
    }

    /// <summary>Changes to the event's first track, or after any race to its result.</summary>
    public static void nextrace() => Transition.ToScene(currentindex == 0 ? getnextrace() : RaceResultScene.Name);

    public void applylist()
    {
        readrunlist = runlist;

        // A boss race that was backed out of must not make this event's win lead to the volcano.
        raceres.boss = false;
    }

    protected override void OnStart() => currentindex = 0;
}
