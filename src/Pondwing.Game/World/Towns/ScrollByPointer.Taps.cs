/*
 * Turns a tap on a town object into its action. OnRelease calls Tap when the pointer hardly moved,
 * and Tap picks a method by the object's name. Methods that leave the town first fill static
 * fields with what the next scenes need, then call Enter, which goes through LoadLevel so that
 * uneaten food is paid back.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Minigames;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

public sealed partial class ScrollByPointer
{
    private const string DuckSelectScene = "UI Duck Select";

    private static void Enter(string scene)
    {
        Sound.Play(Cue.Button);
        LoadLevel(scene);
    }

    /// <summary>Has the duck select screen lead on to a scene, and back to this town.</summary>
    private static void ChooseDuckFor(string scene) =>
        (DuckManagement.backScene, DuckManagement.nextScene, DuckManagement.sceneEvent) =
            (Stage.SceneName, scene, DuckManagement.eventList.select_duck);

    /// <summary>
    /// A boss race that was left early is still marked as under way, so every other event unmarks it.
    /// </summary>
    private static void BeginEvent(string quest) =>
        (raceres.town, raceres.index, raceres.boss) = (Stage.SceneName, quest, false);

    private void Tap()
    {
        // This notice swallows the tap before any state changes, whereas the key panel below
        // blocks it only after the slide has stopped and the town's position is stored.
        if (Stage.Require(TownObjects.NoTicket).IsOnScreen())
        {
            return;
        }

        (slide, comefromtown, townposition) = (0, true, front.Transform.LocalPosition);
        if (Stage.Require(TownObjects.KeyPanel).IsOnScreen())
        {
            return;
        }

        click = false;
        if (Duck is not null)
        {
            townDuckAI.popup(Owner);
            Sound.Play(Cue.Quack, pitch: Rng.Range(0.9f, 1.25f));
        }

        // An object whose name matches no case does nothing more, as with the ducks, named p0 to
        // p5.
        switch (Owner.Name)
        {
            case TownObjects.Feed: BuyFood(); break;
            case TownObjects.Shop: EnterShop(); break;
            case TownObjects.Trainer: EnterTrainer(); break;
            case TownObjects.Tournament: EnterTournament(); break;
            case TownObjects.FinalRace: EnterFinalRace(); break;
            case TownObjects.Race: EnterRace(); break;
            case TownObjects.FairGate: Enter(TownProgress.SceneOf((int)Area.Fairground)); break;
            case TownObjects.Box: TryBox(); break;
            case TownObjects.Arcade: EnterArcade(); break;
        }
    }

    private static void EnterShop()
    {
        (ShopManagement.backScene, ShopManagement.shopNumber) = (Stage.SceneName, currenttown);
        Enter("shop");
    }

    private static void EnterArcade()
    {
        ChooseDuckFor("Arcade");
        // Takes the scene's name, unlike this class's own currenttown, which is a number.
        selecttrain.currenttown = Stage.SceneName;
        Enter(DuckSelectScene);
    }

    private void EnterTrainer()
    {
        // In town 3 the duck select screen leads on to "selectminigame3".
        ChooseDuckFor($"selectminigame{currenttown}");
        selecttrain.currenttown = Stage.SceneName;
        Owner.GetOrAdd<SceneAnalytics>().logData = $"Area{currenttown}Trainer";
        Enter(DuckSelectScene);
    }

    private void EnterTournament()
    {
        // Checked before anything is published, so a refused tap leaves the race settings as they
        // were.
        if (!Preferences.HasKey(TownProgress.Ticket(currenttown)))
        {
            Stage.Require(TownObjects.NoTicket).BringOn();
            Sound.Play(Cue.Denied);
            return;
        }

        tournamentbotton.backto = Stage.SceneName;
        PublishRaces();
        BeginEvent(raceres.None);
        Enter(TeamPickScene.Name);
    }

    private void EnterRace()
    {
        // Comes before getnextrace, which is static and takes no argument, so it cannot be told
        // which object's list to use.
        PublishRaces();
        ChooseDuckFor(tournamentlist.getnextrace());
        // Passes the race's own quest number, where the tournament and the final race pass None.
        BeginEvent(Owner.Require<tournamentlist>().QuestNumber);
        DialogNPCRead.xmltag = npcxml;
        itemlist.items = Owner.Require<itemlist>().item;
        Enter(TalkScene.Name);
    }

    /// <summary>
    /// The tapped object must carry both components, because Require is used for each.
    /// </summary>
    private void PublishRaces()
    {
        Owner.Require<tournamentlist>().applylist();
        Owner.Require<tournamentducksetting>().applydata();
    }
}
