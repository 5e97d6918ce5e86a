/*
 * Decides what the found keys open, the box or the final race. Tap calls TryBox or EnterFinalRace,
 * and both begin with CountMissingKeys, which redraws the key pictures while it counts, so the
 * panel is already up to date when ShowKeyPanel brings it on.
 */
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

public sealed partial class ScrollByPointer
{
    /// <summary>The key panel's button, once all the keys are found.</summary>
    public void gotocutscene() => LoadLevel(BoxScene.Name);

    /// <summary>Shows on the key panel which keys have been found, and counts the others.</summary>
    private static int CountMissingKeys()
    {
        var missing = 0;
        for (var key = 1; key <= TownProgress.Keys; key++)
        {
            var isFound = Preferences.HasKey(TownProgress.Key(key));
            Stage.Require(TownObjects.FoundKey(key)).Require<Image>().Enabled = isFound;
            missing += isFound ? 0 : 1;
        }

        return missing;
    }

    private static void ShowKeyPanel(bool canOpen)
    {
        // Needs both calls: StartTown shrinks the panel to nothing, and hidekey moves it above the
        // screen.
        Stage.Require(TownObjects.KeyPanel).Scaled(1).BringOn();
        Stage.Require(TownObjects.OpenButton).Scaled(canOpen ? 1 : 0);
        Sound.Play(canOpen ? Cue.Unlock : Cue.Denied);
    }

    private static void TryBox()
    {
        var canOpen = CountMissingKeys() == 0;
        ShowKeyPanel(canOpen);
        if (canOpen)
        {
            // Only the entry's existence counts, so nothing may be written here while a key is
            // missing.
            Preferences.SetString(TownProgress.BoxOpened, "ok");
        }
    }

    private void EnterFinalRace()
    {
        // With two of the three keys found, missing is 1 and the singular text is chosen; with all
        // found the pattern fails and the race goes ahead.
        if (CountMissingKeys() is > 0 and var missing)
        {
            Stage.Require(TownObjects.KeyPanelText).Require<Label>().Text =
                missing == 1 ? "YOU NEED 1 KEY TO UNLOCK" : $"YOU NEED {missing} KEYS TO UNLOCK";
            ShowKeyPanel(canOpen: false);
            return;
        }

        ChooseDuckFor("area_6_final");
        BeginEvent(raceres.None);
        DialogNPCRead.xmltag = npcxml;
        Enter(TalkScene.Name);
    }
}
