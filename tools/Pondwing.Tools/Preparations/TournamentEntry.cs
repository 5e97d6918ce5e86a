/*
 * Fills the static state that the tournament scenes share, so that each can be opened on its own.
 * Prepare first runs the tournament's own setup methods on a scene object, then sets the town,
 * team and save index, and adds ranks and a team name for the result scene only.
 */
using Pondwing.Game.Data;
using Pondwing.Game.World;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Preparations;

/// <summary>Enters the first town's tournament with a team of three; for the result screen, as its winner.</summary>
public sealed class TournamentEntry : IPreparation
{
    public bool AppliesTo(string scene) =>
        scene is TeamPickScene.Name or TeamNameScene.Name or TournamentResultScene.Name;

    public void Prepare(string scene)
    {
        // The object is made inactive, and the two setup methods are called on its components by
        // hand.
        var arena = RaceEvents.Tournament(1).AddTo(new SceneObject("tournament").Inactive());
        arena.Require<tournamentlist>().applylist();
        arena.Require<tournamentducksetting>().applydata();
        (ScrollByPointer.comefromtown, tournamentlist.currentindex) = (true, 0);
        (raceres.town, raceres.index, tournamentbotton.backto) = ("town1", raceres.None, "town1");
        DuckManagement.selectSaveIndex = "99";
        TournamentDuckImageMove.duckindex = [1, 2, 3];
        if (scene == TournamentResultScene.Name)
        {
            (tournamentducksetting.teamrank, tournamentbotton.currentteam) = ([1, 2, 1], "Mighty Mallards");
        }
    }
}
