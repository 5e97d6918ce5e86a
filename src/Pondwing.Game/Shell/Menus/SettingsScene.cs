/*
 * Lays out the settings panel and two confirmation dialogs over the menu pond, and wires them to
 * one setting_control that holds the behaviour. Each button or switch passes its id to onClick,
 * which does nothing for an id it doesn't know, so the strings here must match its cases exactly.
 * Build also fills the control's object fields. They start as null and are used unchecked in
 * OnStart and OnFrame, so all but checking3 must be set before the control starts.
 */
using Pondwing.Game.Look;

namespace Pondwing.Game.Shell;

/// <summary>The settings, on a panel over the menu's pond.</summary>
public sealed class SettingsScene : IScene
{
    public const string Name = "UI Setting";

    private const float RowWidth = 700;

    // A question stands over the panel's foot, so that its buttons hide the panel's own instead of half covering them.
    private const float QuestionHeight = 540;
    private const float QuestionDrop = -40;
    private const float AnswerWidth = 330;

    private readonly setting_control control = new();

    public void Build()
    {
        Sound.Music(Tune.Menu);
        MenuPond.Add();
        var canvas = Widgets.Overlay().With(control);
        var panel = canvas.Panel("Settings", 860, 660).At(0, 50);
        panel.Heading("Heading", "SETTINGS", 600);
        // Switch hands back the check mark, not the row, because the control sets its IsActive
        // from the sound flag in every frame; given the row, turning the sound off would hide the
        // switch itself.
        control.checking1 = Switch(panel, "sound effects", "Sound effects", Icon.Sound, 160);
        control.checking2 = Switch(panel, "sound music", "Music", Icon.Music, 20);

        // No row for "keyboard control": the keys work beside the on-screen buttons everywhere, so it would change
        // nothing that a player could see.
        Button(panel, "show delete save", "DELETE SAVE", Tone.Red, 480, Icon.Bin).At(0, -140);
        // Both ways out are built, and the control's OnStart chooses: back and quit off mobile,
        // okay alone on mobile. Back and okay send the same id, so they leave in the same way.
        control.backbutton_pc = Button(panel, "okay", "BACK", Tone.Orange, 310, Icon.Left).AtFoot(-185).Owner;
        control.quitbutton_pc = Button(panel, "show quit", "QUIT", Tone.Blue, 310, Icon.Power).AtFoot(185).Owner;
        control.okaybutton = Button(panel, "okay", "OKAY", Tone.Green).AtFoot().Owner;

        // Each dialog starts parked at its Away height. showdialog finds it by name, sets its
        // height to 0 to show it and returns it to the same constant to hide it.
        Question(
            canvas, setting_control.DeletePanel, "DELETE SAVE?",
            "All your ducks, coins and wins will be gone for good.",
            ("cancle delete save", "KEEP"), ("delete save", "DELETE")).At(0, setting_control.DeletePanelAway);
        Question(
            canvas, setting_control.QuitPanel, "QUIT?", "Your game is saved. The ducks will wait for you by the pond.",
            ("cancle quit", "STAY"), ("quit", "QUIT")).At(0, setting_control.QuitPanelAway);
    }

    /// <returns>The row's check mark.</returns>
    private SceneObject Switch(SceneObject panel, string id, string text, Icon icon, float y)
    {
        var row = panel.Tile(id, RowWidth, 128, () => control.onClick(id)).At(0, y).Owner;
        row.Picture("Badge", "ui/round_blue", 92, 92).Pin(Alignment.Left, 26, 6).Owner.Symbol(icon, 54).At(0, 3);
        row.Caption("Text", text, 400, 70, 34).At(0, 7).Aligned(Alignment.Left);
        var box = row.Well("Box", 78, 78).Pin(Alignment.Right, 34, 7);
        return box.Symbol(Icon.Check, 104, "Check").At(8, 8).Coloured(Palette.Green).Owner;
    }

    private SceneObject Question(
        SceneObject canvas, string name, string heading, string text, (string Id, string Text) no,
        (string Id, string Text) yes)
    {
        var dialog = canvas.Dialog(name, 900, QuestionHeight, out var window);
        // The drop is on the inner window because showdialog overwrites the height of the dialog
        // around it.
        window.At(0, QuestionDrop);
        window.Heading("Heading", heading, 640);
        window.Text("Text", text, 740, 190, 32).At(0, 10);
        Button(window, no.Id, no.Text, Tone.Orange, AnswerWidth).AtFoot(-185);
        Button(window, yes.Id, yes.Text, Tone.Red, AnswerWidth).AtFoot(185);
        return dialog;
    }

    private Button Button(
        SceneObject parent, string id, string text, Tone tone, float width = 300, Icon? icon = null) =>
        parent.Button(id, text, tone, () => control.onClick(id), width, icon: icon);
}
