using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>The templates of what lies over a race: energy, progress, buttons and their panels.</summary>
public static class RaceDisplay
{
    public const string Template = "tounament prf/UI Race";
    public const string CoverTemplate = "tounament prf/fadeblack";

    /// <summary>What the display is called in a running race.</summary>
    public const string Name = "UIx";

    public const string EnergyBar = "Slider";
    public const string TrailingBar = "Slider2";
    public const string QuitPanel = "Quit Comfirmation Panel";
    public const string EnergyPanel = "Out of Energy Panel";
    public const string BoostHint = "Boost Hint";
    public const float ParkedY = -800;
    public const float FullBar = 100;

    public static SceneObject Build()
    {
        var canvas = Widgets.Overlay("UI Race");
        var buttons = canvas.Add<raceui>();
        canvas.Group("Race Area").With(new Image { Colour = Colour.Clear }, new BoostArea(buttons));

        // The start tower's top, with its sign and flag, passes along the left of the top as the race sets off. The
        // bars stand right of where it goes.
        var red = canvas.Gauge(TrailingBar, Palette.Red, 340, 60).Pin(Alignment.TopRight, 680, 46);
        var green = red.Owner.Group(EnergyBar);
        green.Add(new Slider { Bar = green.GaugeBar("Fill", Palette.Green), Interactable = false, ShowsState = false });
        foreach (var bar in red.Owner.GetAllInChildren<Slider>())
        {
            (bar.Maximum, bar.Value) = (FullBar, FullBar);
        }

        red.Owner.Symbol(Icon.Energy, 104).Pin(Alignment.Left, -62);
        RaceProgress.Build(canvas).Pin(Alignment.TopRight, 230, 58);

        // In the earth under the start, which is the same on every track and bare of signs and props: the course
        // begins further right, and its first cliff may rise as high as the bars.
        var hint = canvas.Pill(BoostHint, 690, 68).Pin(Alignment.BottomLeft, 280, 26);
        hint.Symbol(Icon.Mouse, 72).Pin(Alignment.Left, 16, 6);
        hint.Caption("Text", "CLICK TO BOOST! It costs energy.", 570, 44, 24).At(34, 3);
        hint.Add<StartHint>();
        canvas.IconButton("Quit", Icon.Home, Tone.Orange, buttons.townClick).Pin(Alignment.TopRight, 30, 20);

        canvas.Dialog(QuitPanel, 860, 380, out var quit).At(0, ParkedY);
        quit.Heading("Heading", "LEAVE THE RACE?", 700);
        quit.Text("Text", "You will go back to town with no result.", 720, 150, 32);
        quit.Button("Leave", "LEAVE", Tone.Orange, buttons.quitClick).AtFoot(-190);
        quit.Button("Resume", "RACE ON", Tone.Green, buttons.cancelClick).AtFoot(190);

        canvas.Dialog(EnergyPanel, 960, 460, out var tired).At(0, ParkedY);
        tired.Heading("Heading", "OUT OF ENERGY!", 700);
        tired.Symbol(Icon.Energy, 190).At(-330, 0);
        tired.Text(
            "Text", "Your duck is worn out. Feed it at the food stand in town and it will last longer.", 620, 240, 32)
            .At(100, 0);
        tired.Button("OK", "OK", Tone.Green, buttons.ok).AtFoot();
        return canvas;
    }

    public static SceneObject BuildCover() =>
        SceneObject.WithRectangle("fadeblack").Filling()
            .With(new Image { Colour = Colour.Black, TakesPointer = false });
}
