using Pondwing.Game.Data;

namespace Pondwing.Game.World;

/// <summary>Enters the boss race, whose lists lie on the same object, as a tap on a town's booth would.</summary>
public sealed class extrarace : Component
{
    /// <summary>Seconds until then, in which the lists get to start.</summary>
    public float countdown = 0.1f;

    protected override void OnFrame()
    {
        countdown -= Clock.Delta;
        if (countdown > 0)
        {
            return;
        }

        Enabled = false;
        var tracks = Owner.Require<tournamentlist>();
        ScrollByPointer.comefromtown = true;
        DuckManagement.selectSaveIndex = tournamentMultiduck.NoDuckPicked;
        DuckManagement.backScene = raceres.TownBeforeBoss;
        tracks.applylist();
        Owner.Require<tournamentducksetting>().applydata();
        DuckManagement.nextScene = tournamentlist.getnextrace();
        DuckManagement.sceneEvent = DuckManagement.eventList.select_duck;
        (raceres.town, raceres.index, raceres.boss) = (Stage.SceneName, tracks.QuestNumber, true);
        itemlist.items = Owner.Require<itemlist>().item;
        Stage.Load("UI Duck Select");
    }
}
