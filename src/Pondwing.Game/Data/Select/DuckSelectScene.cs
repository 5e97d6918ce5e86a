/*
 * Builds the duck selection screen in code and hands its pieces to a DuckManagement component,
 * which does the work from then on. Build lays out the scenery first, then the roster's cards, the
 * levels panel, the usher and the hidden question. The static sceneEvent and nextScene must be set
 * before Build, as they decide the wording, the button's colour and the landscape. Object names
 * matter here, because DuckManagement finds cards and pictures by path and chooses a button's
 * action by its name.
 */
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using Pondwing.Game.World;
using static Pondwing.Game.Data.DuckManagement;

namespace Pondwing.Game.Data;

/// <summary>
/// The six slots of the roster, with an usher beside them who makes way for the picked duck's levels.
/// </summary>
public sealed class DuckSelectScene : IScene
{
    public const string Name = "UI Duck Select";

    /// <summary>The same screen, as it comes back after a duck was deleted.</summary>
    public const string ManagementName = "duckManagement";

    private const float GroundY = -3.3f;
    private const float SideX = 620;
    private const float RowHeight = 86;

    /// <summary>The size at which even twelve of the widest letter fit on a slot.</summary>
    private const float WidestNameSize = 16;

    private static readonly Vector2 SlotPitch = new(368, 374);
    private static readonly DuckLooks Usher =
        new() { BodyColour = Colour.Hex(0xc9b3ff), Hat = 3, Costume = 4, Eye = 6 };

    /// <summary>
    /// Assigned only near the end of Build, after the cards exist. The click handlers read the
    /// field when they run, so they may be attached earlier.
    /// </summary>
    private DuckManagement screen = null!;

    public void Build()
    {
        Scenery.Props(Surroundings(GroundY, World.Tracks.Of(DuckManagement.nextScene)?.Theme), GroundY);
        // The cards below ask the roster which slots are filled and whose names to show, so it is
        // loaded before them.
        DuckCreator.loadData();
        var canvas = Widgets.Overlay(Name);
        var roster = canvas.Panel("Tournament Select Duck Panel", 1200, 920).At(-330, 10);
        var deleteButtons = Enumerable.Range(0, DuckCreator.Slots).Select(slot => Slot(roster, slot)).ToArray();
        var status = canvas.Panel("Status Panel", 600, 820).At(SideX, -40);
        // Each call of Level takes the next row, so the order of the initialisers below is the
        // order of the rows on the panel.
        var rows = 0;
        Label Level(Icon icon, string skill) => LevelRow(status, rows++, icon, skill);

        var isRemoving = sceneEvent is eventList.delete_for_buy or eventList.delete_for_manage;
        screen = new SceneObject("EventSystem").Add(new DuckManagement
        {
            heading = roster.Heading("Heading", "", 1040),
            button1 = Bound(roster.Button("Back", "BACK", Tone.Orange).AtFoot()),
            button2 = Bound(status.Button("Action", "", isRemoving ? Tone.Red : Tone.Green, width: 360).AtFoot()),
            statusPanel = status,
            showDuckName = status.Sign("Name", 520).Pin(Alignment.Top, 0, -44).Title("Text", "", 460, 80, 40).At(0, 4),
            showRuning = Level(Icon.Run, "Running"),
            showSwimming = Level(Icon.Swim, "Swimming"),
            showFlying = Level(Icon.Fly, "Flying"),
            showClimbing = Level(Icon.Climb, "Climbing"),
            showjumping = Level(Icon.Jump, "Jumping"),
            showIntelligence = Level(Icon.Intelligence, "Intelligence"),
            showEnergy = Level(Icon.Energy, "Energy"),
            npc = UsherWithAdvice(canvas),
            confirmDeletePopup = Question(canvas),
            deleteButtons = deleteButtons,
            notSelectedBg = Sprite.Require("roster/slot"),
            selectedBg = Sprite.Require("roster/slot_selected"),
        });
    }

    /// <summary>
    /// The camera, landscape and tune of the race that a duck is chosen for, or else of the town that the player is in.
    /// </summary>
    internal static AreaTheme Surroundings(float groundY, AreaTheme? race = null)
    {
        // The first duck hatches at home, wherever a deleted game had got to.
        var town = DuckCreation.firstCreate ? 1 : ScrollByPointer.currenttown;
        // The first duck ignores the race as well as the town reached. Otherwise a race's theme
        // wins, and without one the town number is held between 1 and the number of shops, so a
        // town of 0 gives town 1.
        var theme = (DuckCreation.firstCreate ? null : race) ?? AreaTheme.OfTown(Math.Clamp(town, 1, ShopManagement.Shops));
        Camera.Create();
        Sound.Music(theme.Tune);
        Scenery.Backdrop(theme, groundY);
        Scenery.Ground(theme, groundY);
        return theme;
    }

    private static Label LevelRow(SceneObject panel, int row, Icon icon, string skill)
    {
        // Rows are 88 apart and 78 high, which leaves a gap of 10. Row 2, for instance, starts 98
        // + 2 * 88 = 274 from the top.
        var strip = panel.Well(skill, 500, RowHeight - 8).Pin(Alignment.Top, 0, 98 + (row * (RowHeight + 2)));
        strip.Symbol(icon, 68).Pin(Alignment.Left, 12);
        strip.Text("Skill", skill, 270, 60).Aligned(Alignment.Left).Pin(Alignment.Left, 94);
        return strip.Caption("Level", "", 110, 60).Aligned(Alignment.Right).Pin(Alignment.Right, 22);
    }

    private static SceneObject UsherWithAdvice(SceneObject canvas)
    {
        // The last case serves the three fittings: hat, hair and costume.
        var advice = sceneEvent switch
        {
            eventList.delete_for_buy => "Every nest is taken! One duck must leave to make room for the egg.",
            eventList.delete_for_manage => "Pick a duck to see its levels. Careful: DELETE is for good!",
            eventList.select_duck => "Whose turn is it?\nPick a duck!",
            _ => "A fine choice! Pick a duck to try it on.",
        };
        var usher = canvas.Group("npc", 600, 1080).At(SideX, 0);
        usher.Bubble("Bubble", 560, 240, 60).At(0, 290).Text("Text", advice, 480, 180).At(0, 6);
        DuckPicture.Looking(Usher).Scaled(-1, 1).WithShadow().Acting(DuckSpriteAnimationControl.ActingList.area6_p1, 2)
            .OnScreen(usher, 10, -384, 1.5f);
        return usher;
    }

    /// <summary>Builds a slot, and gives back its delete button.</summary>
    private SceneObject Slot(SceneObject roster, int slot)
    {
        // Slots fill two rows of three, from left to right. Slot 4 gives row 1 and column 1, so
        // its card sits at x = 0 and y = (0.5 - 1) * 374 = -187.
        var (row, column) = Math.DivRem(slot, 3);
        var card = roster.Picture(SlotName(slot), "roster/slot")
            .At((column - 1) * SlotPitch.X, (0.5f - row) * SlotPitch.Y).Owner;
        var duck = DuckPicture.InSlot(slot).WithShadow();
        // PictureOf looks for a DuckMaster with the slot's number under a camera with the same
        // number, so both names carry it.
        duck.Name += slot.ToText();
        duck.OnScreen(card, -6, -98, 0.84f, $"Camera{slot}");

        var name = card.Caption("Name", "Empty", 310, 50, 26).At(0, -140);
        (name.Wrap, name.MinSize) = (false, WidestNameSize);
        // Only a filled slot can be pressed; an empty one gets a nest and keeps the name "Empty".
        if (DuckCreator.hasIndexSave(slot))
        {
            name.Text = DuckLooks.ShownName(DuckCreator.duckGroupData[slot]);
            card.Pressable(() => screen.onSelect(slot), Cue.Quack);
        }
        else
        {
            name.Colour = Palette.Wood;
            card.Picture("Nest", "roster/empty_nest").At(0, -62);
        }

        // An empty slot gets its bin too, so that a bin's index in deleteButtons equals its slot
        // number. onClick recognises the bins by the start of this name.
        return Bound(card.IconButton($"BDeleteSlot{slot + 1}", Icon.Bin, Tone.Red, size: 92)
            .Pin(Alignment.TopRight, 4, 4));
    }

    private SceneObject Question(SceneObject canvas)
    {
        // onClick writes the question into "Quit Confirmation/Text" under this dialog, so the
        // window's name and the caption's name must stay as they are.
        var dialog = canvas.Dialog("Replace Comfirmation Panel", 960, 440, out var window, "Quit Confirmation");
        window.Heading("Heading", "SAY GOODBYE?", 700);
        window.Caption("Text", "", 840, 140).At(0, 44);
        window.Text("Warning", "Its training and its clothes go with it.", 840, 56, 26).At(0, -74);
        Bound(window.Button("B Cancel Replace", "KEEP", Tone.Orange).AtFoot(-180));
        Bound(window.Button("B Okay Replace", "REMOVE", Tone.Red).AtFoot(180));
        // Waits out of sight by the same distance that cancelling moves it back down; asking sets
        // its height to 0.
        return dialog.At(0, -QuestionDrop);
    }

    private SceneObject Bound(Button button)
    {
        // Passes the button's object on, so that onClick can tell from its name what was pressed.
        button.Clicked += () => screen.onClick(button.Owner);
        return button.Owner;
    }
}
