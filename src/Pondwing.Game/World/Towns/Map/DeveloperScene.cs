/*
 * Draws the world map as a plain picture under a veil and puts a panel with a text field, an
 * answer line and two buttons over it. DeveloperMode, added to the panel, does the work: the field
 * and the ENTER button both call its active method, which finds the objects by the names "code"
 * and "Out". Those two names must therefore stay as they are in both classes.
 */
using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>The screen on which an access code is typed. It opens over the world map, which it changes.</summary>
public sealed class DeveloperScene : IScene
{
    public const string Name = "Developer";

    private const int LongestCode = 40;
    private const int MapOrder = -10;
    private const float PanelWidth = 1080;
    private const float PanelHeight = 580;
    private const float HintSize = 26;

    public void Build()
    {
        Camera.Create(Screen.DefaultHeight / 2f / Sprite.UnitPixels).Background = Palette.Sky;
        Sound.Music(Tune.Menu);
        var map = Widgets.Underlay("Map", MapOrder);
        map.Picture("World", "map/world");
        map.Group("Veil").Add(new Image { Colour = Palette.Veil, TakesPointer = false });

        var panel = Widgets.Overlay().Panel("Panel", PanelWidth, PanelHeight).At(0, 30);
        // Added before the field and the buttons, which take its methods as their actions.
        var mode = panel.Add<DeveloperMode>();
        panel.Heading("Title", "DEVELOPER", 800);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // A horizontal scale of -1 mirrors the left key, so the two face each other's way
            // across the title. Both sit at a height of 284, 6 below the panel's top edge.
            panel.Symbol(Icon.Key, 64, $"Key {side}").At(side * 262, (PanelHeight / 2) - 6).Owner.Scaled(side, 1);
        }

        var hint = panel.Well("Hint", PanelWidth - 120, 96).At(0, 150);
        hint.Symbol(Icon.Mouse, 60).Pin(Alignment.Left, 26);
        hint.Text("Prompt", "Click the field and type an access code.", PanelWidth - 280, 70, HintSize).At(30, 0);
        panel.Field("code", PanelWidth - 180, LongestCode).At(0, 28).Submitted = mode.active;

        // Each word's box is as wide as the word, so that the line reads with even gaps.
        var submit = panel.Group("Submit Hint", 436, 80).At(0, -70);
        submit.Text("Press", "Press", 104, 60, HintSize).Pin(Alignment.Left, 0);
        submit.KeyCap("ENTER", 150).Pin(Alignment.Left, 114);
        submit.Text("To Try", "to try it.", 160, 60, HintSize).Pin(Alignment.Left, 276);
        // Starts empty and is filled only when a code matches, so a wrong code leaves it
        // unchanged.
        panel.Caption("Out", "", PanelWidth - 180, 60, 34).At(0, -160);
        panel.Button("Back", "BACK", Tone.Orange, mode.back).AtFoot(-200);
        panel.Button("Enter", "ENTER", Tone.Green, mode.active).AtFoot(200);
    }
}
