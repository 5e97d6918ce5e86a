/*
 * Fills the town's canvas with the key notice, the key panel, the missing-ticket notice and the
 * news of the story's end, and hangs TownUI and questdetector on that canvas. The order in Build
 * matters: the key pictures are made first because TownUI takes them as it is created, and both
 * components exist before the dialogs because the close buttons call their methods. The front
 * layer must already be on the stage, since the key panel's OPEN button borrows its
 * ScrollByPointer.
 */
using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>Builds a town's notices, each parked above the screen, and the two components that bring them on.</summary>
internal static class TownNotices
{
    /// <summary>
    /// Entries are paired by position with TownObjects.EndNotices, so both lists must keep the same
    /// order. Zip stops at the shorter list, so a surplus entry on either side is dropped without
    /// an error.
    /// </summary>
    private static readonly (string Title, string Picture, string Text)[] EndNews =
    [
        ("THE CROWN", "story/crown", "The Pondwing Crown is yours to wear! Look for it among the hats in the shops."),
        (
            "MASTER TRAINER", "towns/volcano/trainer",
            "A trainer has moved to the volcano with every game there is. Your ducks can now reach level 250!"),
        (
            "THE ARCADE", "towns/fairground/arcade",
            "The fair has come, and its arcade is open! Walk through the balloons at the far end of the volcano."),
    ];

    public static void Build(SceneObject canvas, TownPlan plan)
    {
        var keys = AddKeyNotice(canvas);
        // The array's index is the trainer's button number. Buttons count from 1, so entry 0 is
        // false for every town. In town 2, button 2 gives quest 0 and skill 1, which matches the
        // town and is unlocked at once.
        var town = canvas.Add(new TownUI
        {
            levelBlock = TownPlan.LevelCap,
            expmultipier = TownPlan.ExperienceMultiplier,
            minigameunlock = [.. Enumerable.Range(0, TownUI.TrainerButtons).Select(plan.Unlocks)],
            key1 = keys[0],
            key2 = keys[1],
            key3 = keys[2],
        });
        var quests = canvas.Add<questdetector>();

        AddKeyPanel(canvas, town);
        // Races are numbered from 1, so the count of a town's quests is also the number of its
        // last race.
        var lastQuest = RaceEvents.Quests(plan.Number).Count;
        AddNotice(
            canvas, TownObjects.NoTicket, "NO TICKET", Icon.Ticket.Path(),
            $"The tournament is for ticket holders only. Win race {lastQuest} of this town to earn yours!",
            () => quests.hideself(TownObjects.NoTicket));
        foreach (var (name, (title, picture, text)) in TownObjects.EndNotices.Zip(EndNews))
        {
            AddNotice(canvas, name, title, picture, text, quests.hidecw);
        }
    }

    private static string KeyPicture(int key) => $"towns/key{key}";

    private static void AddNotice(
        SceneObject canvas, string name, string title, string picture, string text, Action close)
    {
        canvas.Dialog(name, 1040, 680, out var window).Park();
        window.Heading("Title", title, 720);
        window.Rays(400).At(0, 85);
        window.Picture("Picture", picture, 320, 270).At(0, 95);
        window.Text("Text", text, 900, 160, 30).At(0, -160);
        window.Button("OK", "OK", Tone.Green, close).AtFoot();
    }

    private static Image[] AddKeyNotice(SceneObject canvas)
    {
        var notice = canvas.Picture(TownObjects.KeyNotice, "towns/halo").Owner.Park();
        notice.Title(TownObjects.KeyNoticeText, "YOU WON A KEY!", 760, 90, 54).At(0, -140).Coloured(Palette.Gold);
        var keys = Enumerable.Range(1, TownProgress.Keys);
        // The pictures lie on one spot, in key order, so index 0 of the result is key 1, as key1
        // to key3 of TownUI expect.
        return [.. keys.Select(key => notice.Picture($"key{key}", KeyPicture(key)).At(0, 60))];
    }

    private static void AddKeyPanel(SceneObject canvas, TownUI town)
    {
        canvas.Dialog(TownObjects.KeyPanel, 1040, 640, out var window).Park();
        window.Heading("Title", "THREE LOCKS", 640);
        for (var key = 1; key <= TownProgress.Keys; key++)
        {
            // Key 2 is the middle slot: the keys land at -290, 0 and 290, which leaves 30 between
            // wells 260 wide. The 2 holds only for three keys.
            var slot = window.Well($"Slot {key}", 260, 280).At((key - 2) * 290, 70);
            slot.Picture("Outline", KeyPicture(key), 220, 220).Coloured(Colour.Black.WithAlpha(0.16f));
            // The full picture lies switched off over its own faint outline, under a name by which
            // it can be found and switched on.
            slot.Picture(TownObjects.FoundKey(key), KeyPicture(key), 220, 220).Enabled = false;
        }

        window.Text(TownObjects.KeyPanelText, "Each of the volcano's three races wins a key to this box.", 900, 110, 30)
            .At(0, -160);
        window.Button("Close", "BACK", Tone.Orange, town.hidekey).AtFoot(-200);

        // The town shows and hides the holder by its scale, which the button itself uses to swell.
        var open = window.Group(TownObjects.OpenButton, 300, 104).Pin(Alignment.Bottom, 200, -32);
        var controller = Stage.Require(TownObjects.Front).Require<ScrollByPointer>();
        open.Button("Open", "OPEN", Tone.Green, controller.gotocutscene);
    }
}
