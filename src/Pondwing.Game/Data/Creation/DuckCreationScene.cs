/*
 * Builds the screen on which a new duck gets its look and its name. Build lays out the scenery,
 * the duck, the item list, the colour plates and the two dialogs, then makes a DuckCreation, hands
 * it those widgets and gives it the duck through Attend. The scene keeps no other state: plain
 * buttons reach onClick with a text id, plates reach ColorPlatesClick, and each take-off button
 * calls a CreationItemButton of its own. Build has to finish before a press can be handled, since
 * the callbacks read a field that is set near its end.
 */
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;
using static Pondwing.Game.Data.ItemButton;

namespace Pondwing.Game.Data;

/// <summary>A duckling in its nest beside the list of looks, and the two dialogs that name and welcome it.</summary>
public sealed class DuckCreationScene : IScene
{
    public const string Name = "UI Duck Creation";

    private const float GroundY = -2.1f;
    private const float NestX = -385;
    private const float NestY = -226;
    private const float DuckScale = 1.65f;
    private const float PlateSize = 74;

    /// <summary>The body colour cannot be chosen here: it is the egg's, and eggs are bought in the towns.</summary>
    private const string ColourHint = "Feather colour comes from the egg. Town shops sell more!";

    // Smaller than a button's own letters, so that the longer of the two leaves room to the button's rim.
    private const float TakeOffWidth = 365;
    /// <summary>
    /// Two buttons and this gap span 365 + 20 + 365 = 750 units.
    /// </summary>
    private const float TakeOffGap = 20;
    private const float TakeOffTextSize = 25;
    private const float ListRight = 20;

    /// <summary>
    /// The row is laid out from this array's length, 82 units from plate to plate. Twelve plates
    /// would reach 5.5 * 82 + 37 = 488 from the middle of the 1000-wide panel and still fit;
    /// thirteen would reach 529 and stick out.
    /// </summary>
    private static readonly uint[] PlateColours =
        [0xffffff, 0xffd84a, 0xff9d2e, 0xea4b41, 0xff7eb0, 0x8b62d9, 0x4a9fe0, 0x25b5b0, 0x6cc551, 0xa9693b, 0x4b4660];

    /// <summary>
    /// Null until Build assigns it. The button lambdas read the field when pressed, not when made,
    /// which lets the widgets be built before the object that needs them.
    /// </summary>
    private DuckCreation creation = null!;

    public void Build()
    {
        var theme = DuckSelectScene.Surroundings(GroundY);
        Scenery.Props(theme, GroundY);
        Sound.Play(Cue.Hatch);

        var canvas = Widgets.Overlay();
        var duck = DuckPicture.Looking(new DuckLooks()).Acting(ActingList.area1_p1, 2);
        duck.Require<DuckSpriteManagement>().refreshDuckOnStart = false;
        canvas.Picture("Nest", "roster/nest").At(NestX, NestY + 26);
        var portrait = duck.OnScreen(canvas, NestX, NestY, DuckScale);
        canvas.ItemDescription().Pin(Alignment.Top, NestX, 14);
        var hint = canvas.Pill("Colour Hint", 900, 66).Pin(Alignment.Top, NestX, 268)
            .Text("Text", ColourHint, 840, 50, 24).At(0, 2);
        hint.Wrap = false;
        var takeOff = canvas.Group("Take Off Buttons");
        TakeOffButton(takeOff, ItemType.unequiphat, "No Hat", "Let the breeze through those feathers.", 1);
        TakeOffButton(takeOff, ItemType.unequipcostume, "No Costume", "Feathers never go out of fashion.", 0);

        var items = canvas.ItemList();
        Button(items, "create", "CREATE", Tone.Green).AtFoot(165);
        // Built without the helper below because its name, Shop_Button, differs from the id it
        // sends.
        var cancel = canvas.Button("Shop_Button", "CANCEL", Tone.Orange, () => creation.onClick("cancel"))
            .Pin(Alignment.BottomRight, 410, 52);
        var plates = Plates(canvas);
        var (naming, field, refusal) = NamingDialog(canvas);
        // The portrait's sprite is read once, here, so the portrait has to be made before this
        // dialog.
        var (welcome, greeting) = WelcomeDialog(canvas, portrait.Require<Image>().Sprite);

        creation = new SceneObject(SystemName).With(new DuckCreator()).Add(new DuckCreation
        {
            colorPlates = plates,
            cancelButton = cancel.Owner,
            itemView = items,
            itemset1 = items,
            itemset2 = takeOff,
            addNamePanel = naming,
            inPutField = field,
            duplicateName = refusal,
            confirmPanel = welcome,
            textNameforConfirmPage = greeting,
            xml = "texts/duck_names",
            xmlHeadName = "texts/shop_names",
        });
        // Comes after the initialiser, so that the plates, lists and dialogs are already in place
        // when the duck is handed over.
        creation.Attend(duck);
    }

    /// <summary>One of the two buttons over the list, counted from the right, as wide as half the list.</summary>
    private static void TakeOffButton(SceneObject canvas, ItemType type, string name, string detail, int fromRight)
    {
        // The item is made first because the button needs its onClick, and is then added to the
        // button's own object. Its offset from the right is 20 for fromRight 0 and 20 + 385 = 405
        // for 1.
        var item = new CreationItemButton { itemType = type, itemName = name, detail = detail };
        var button = canvas.Button(name, name.ToUpperInvariant(), Tone.Blue, item.onClick, TakeOffWidth, 88)
            .Pin(Alignment.TopRight, ListRight + (fromRight * (TakeOffWidth + TakeOffGap)), 26);
        button.Owner.Label().Size = TakeOffTextSize;
        button.Owner.Add(item);
    }

    /// <summary>
    /// The id is both the widget's name and the text passed to onClick, so changing it changes what
    /// DuckCreation receives.
    /// </summary>
    private Button Button(SceneObject parent, string id, string text, Tone tone) =>
        parent.Button(id, text, tone, () => creation.onClick(id));

    private SceneObject Plates(SceneObject canvas)
    {
        var panel = canvas.Panel("Colour Plates", 1000, 170).Pin(Alignment.Bottom, NestX, 14);
        for (var i = 0; i < PlateColours.Length; i++)
        {
            // Centres the row: for eleven plates the factor runs from -5 to 5, which gives -410 to
            // 410. Dividing by 2f keeps the half step an even count needs. The variable belongs to
            // one turn of the loop, so each handler keeps its own plate.
            var plate = panel.Picture($"Plate {i + 1}", "roster/colour_plate", PlateSize, PlateSize)
                .At((i - ((PlateColours.Length - 1) / 2f)) * (PlateSize + 8), 4)
                .Coloured(Colour.Hex(PlateColours[i])).Owner;
            plate.Pressable(() => creation.ColorPlatesClick(plate), Cue.Pop);
        }

        return panel;
    }

    private (SceneObject Dialog, TextField Field, Label Refusal) NamingDialog(SceneObject canvas)
    {
        var dialog = canvas.Dialog("Add Name Panel", 940, 500, out var window);
        window.Heading("Heading", "NAME YOUR DUCK", 760);
        window.Text("Hint", "Type a name, or roll the dice for one.", 820, 56, 26).At(0, 122);
        var field = window.Field("Name Field", 620, DuckLooks.LongestName).At(-66, 20);
        // Submitting the field sends the same id as OKAY, so both take one path.
        field.Submitted = () => creation.onClick("add name okay");
        window.IconButton("random name", Icon.Dice, Tone.Blue, () => creation.onClick("random name")).At(324, 18);
        Button(window, "add name cancel", "BACK", Tone.Orange).AtFoot(-180);
        Button(window, "add name okay", "OKAY", Tone.Green).AtFoot(180);
        return (dialog, field, window.Caption("DuplicateName", "", 820, 60, 28).At(0, -92).Coloured(Palette.Red));
    }

    private (SceneObject Dialog, Label Greeting) WelcomeDialog(SceneObject canvas, Sprite? duck)
    {
        var dialog = canvas.Dialog("Confirm Panel", 1040, 780, out var window).Inactive();
        window.Rays(560).At(0, 50);
        window.Group("Duck", 560, 560).At(-10, 150).Add(new Image { Sprite = duck });
        window.Heading("Heading", "WELCOME!", 560);
        Button(window, "confirm cancel", "BACK", Tone.Orange).AtFoot(-180);
        Button(window, "okay create", "HOORAY!", Tone.Green).AtFoot(180);
        return (dialog, window.Caption("Text", "", 920, 120, 36).At(0, -240));
    }
}
