/*
 * Writes saved preferences and static game fields so that a story scene can open without the play
 * that leads up to it. Prepare picks one branch by the scene's name, and a name that AppliesTo
 * refuses matches no case and changes nothing.
 */
using Pondwing.Game.Data;
using Pondwing.Game.World;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Preparations;

/// <summary>Puts the player at the point of the story where a cutscene, the tutorial race or a talk comes.</summary>
public sealed class StoryEntry : IPreparation
{
    /// <summary>
    /// Counts from one: it indexes the quest list as 2 - 1 = 1 and goes unchanged into the tag
    /// "area1_npc2".
    /// </summary>
    private const int TalkQuest = 2;

    public bool AppliesTo(string scene) =>
        scene is OpeningScene.Name or TutorialRaceScene.Name or TalkScene.Name or BoxScene.Name or EndingScene.Name;

    public void Prepare(string scene)
    {
        switch (scene)
        {
            case OpeningScene.Name: StartAfresh(); break;
            case TutorialRaceScene.Name: TutorialRace.nextScene = TownProgress.SceneOf(1); break;
            case TalkScene.Name: TapBooth(); break;
            case BoxScene.Name: OpenBox(); break;
            case EndingScene.Name: WinFinalRace(); break;
        }
    }

    /// <summary>Only a player without a duck is shown the opening.</summary>
    private static void StartAfresh()
    {
        Preferences.DeleteAll();
        // The mark is set after the wipe, which would otherwise delete it, and before loadData, so
        // that loading meets an emptied save that already carries it.
        Preferences.SetString(SaveConvert.DoneKey, "true");
        DuckCreator.loadData();
        DuckManagement.selectSaveIndex = "99";
    }

    private static void TapBooth()
    {
        var track = RaceEvents.Quests(1)[TalkQuest - 1].Tracks[0];
        RaceEntry.Enter(track);
        (DuckManagement.backScene, DuckManagement.nextScene) = (raceres.town, track);
        DuckManagement.sceneEvent = DuckManagement.eventList.select_duck;
        DialogNPCRead.xmltag = $"area1_npc{TalkQuest}";
    }

    private static void OpenBox()
    {
        // Keys are numbered from one, so the last number, TownProgress.Keys, is included.
        for (var key = 1; key <= TownProgress.Keys; key++)
        {
            Preferences.SetInt(TownProgress.Key(key), 1);
        }

        Preferences.SetString(TownProgress.BoxOpened, "ok");
    }

    private static void WinFinalRace()
    {
        // The ending's save holds everything that the box scene's does, and the opened cave and
        // the story's end on top.
        OpenBox();
        Preferences.SetString(TownProgress.CaveOpened, "true");
        Preferences.SetString(StoryEnd.Key, "yes");
    }
}
