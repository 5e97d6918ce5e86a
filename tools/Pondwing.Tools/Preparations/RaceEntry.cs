using Pondwing.Game.Data;
using Pondwing.Game.World;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Preparations;

/// <summary>
/// Enters a track's event as its town would have; for the result screen, a quest that has just been won.
/// </summary>
public sealed class RaceEntry : IPreparation
{
    private const string WonTrack = "track1_2";

    public static RaceEvent EventOf(string track) => RaceEvents.All.First(race => race.Tracks.Contains(track));

    public bool AppliesTo(string scene) => scene == RaceResultScene.Name || Tracks.Of(scene) is not null;

    /// <summary>Hands over what the tap on the event's booth does, up to the start of this track.</summary>
    public static void Enter(string track)
    {
        var race = EventOf(track);
        var booth = race.AddTo(new SceneObject("race").Inactive());
        var tracks = booth.Require<tournamentlist>();
        tracks.applylist();
        booth.Require<tournamentducksetting>().applydata();
        itemlist.items = booth.Require<itemlist>().item;
        (ScrollByPointer.comefromtown, tournamentlist.currentindex) = (true, 0);
        tournamentlist.getnextrace();
        tournamentlist.currentindex = Array.IndexOf(race.Tracks, track) + 1;

        raceres.boss = RaceEvents.Boss.Tracks.Contains(track);
        raceres.town = raceres.boss ? BossRaceScene.Name : $"town{race.Town}";
        raceres.index = race.Tracks.Length > 1 ? raceres.None : tracks.QuestNumber;
    }

    public void Prepare(string scene)
    {
        Enter(scene == RaceResultScene.Name ? WonTrack : scene);
        if (scene == RaceResultScene.Name)
        {
            tournamentducksetting.teamrank[0] = 1;
            RunChecker.ducllist = [.. Enumerable.Range(0, tournamentducksetting.MostRacers).Select(Finisher)];
        }
    }

    private static SceneObject? Finisher(int place)
    {
        var picture = place == 0 ? DuckPicture.Player()
            : place < EventOf(WonTrack).Racers ? DuckPicture.Bystander() : null;
        picture?.KeepAcrossLoads();
        return picture;
    }
}
