/*
 * Builds the result screen in the look and music of the current town, then leaves it to two
 * components. The panel comes first, because it creates the minigame_endscene whose methods the
 * buttons call and whose level event drives the podium's celebration. That component fills the
 * empty texts and moves the gauge once it starts, and it finds the skip button and the cap notice
 * by name.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using Pondwing.Game.World;

namespace Pondwing.Game.Minigames;

/// <summary>After a minigame: the duck on a podium, beside what it has earned.</summary>
public sealed class ResultScene : IScene
{
    private const float GroundY = -3.4f;
    private const float PodiumX = -5;
    private const float PodiumTop = -2.45f;
    private const float DuckScale = 1.45f;

    public void Build()
    {
        var theme = AreaTheme.OfTown(ScrollByPointer.currenttown);
        Camera.Create();
        Sound.Music(theme.Tune);
        Scenery.Backdrop(theme, GroundY);
        Scenery.Props(theme, GroundY, largest: PropSize.Medium);
        Scenery.Ground(theme, GroundY);

        var canvas = Widgets.Overlay();
        var result = AddPanel(canvas);
        AddPodium(canvas, result);
        AddCapNotice(canvas, result);
    }

    private static minigame_endscene AddPanel(SceneObject canvas)
    {
        var panel = canvas.Panel("Result", 920, 720).At(400, 20);
        panel.Heading("Heading", "TRAINING DONE!", 760);

        var gauge = panel.Gauge("Gauge", Palette.Green, 760, 72).At(0, -175);
        // Created between the gauge, whose bar it fills, and the buttons, which take its methods
        // as their actions.
        var result = canvas.Add(new minigame_endscene
        {
            score = Prize(panel, "Experience", Icon.Star, x: -200),
            coin = Prize(panel, "Coins", Icon.Coin, x: 200),
            gage = gauge.Bar!,
            texttype = panel.Caption("Level", "", 560, 80, size: 42).At(0, -75).Owner,
        });

        // The name must stay SkipButton: the component looks it up to destroy the button once the
        // gauge has settled.
        panel.IconButton(minigame_endscene.SkipButton, Icon.Skip, Tone.Blue, result.skip, size: 92).At(335, -80);
        panel.Button("Back", "BACK", Tone.Orange, result.town, 340, icon: Icon.Left).AtFoot(-200);
        panel.Button("Retry", "AGAIN", Tone.Green, result.retry, 340, icon: Icon.Retry).AtFoot(200);
        return result;
    }

    /// <summary>A well that shows one kind of earnings; the result is its number.</summary>
    private static SceneObject Prize(SceneObject panel, string name, Icon icon, float x)
    {
        var well = panel.Well(name, 360, 230).At(x, 125);
        well.Caption("Name", name, 320, 56, size: 28).At(0, 66).Coloured(Palette.SoftInk);
        well.Symbol(icon, 110).At(-100, -32);
        // Returns the label's own object, not the well, because the result component requires a
        // Label on it.
        return well.Title("Number", "", 200, 100, size: 56).At(62, -28).Coloured(Palette.Gold).Owner;
    }

    private static void AddPodium(SceneObject canvas, minigame_endscene result)
    {
        // The rays are handed over inactive and appear with the first level gained, so a run
        // without one leaves them hidden.
        var rays = Pictures.Create("ui/rays", order: -150).At(PodiumX, -0.6f).Tinted(Palette.Gold)
            .Covering(8.5f, 8.5f, SpriteFit.Stretched).With(new Sway { Spin = -14 });
        Pictures.Create("minigames/result/podium").At(PodiumX, PodiumTop);
        canvas.Add(new LevelUpCelebration
        {
            Result = result,
            Duck = MinigameFrame.Duck().StandingAt(PodiumX, PodiumTop - 0.1f, DuckScale),
            Rays = rays.Inactive(),
            Banner = canvas.Title("Level Up", "", 760, 150, size: 76).At(-520, 370).Coloured(Palette.Gold),
        });
    }

    /// <summary>
    /// The notice is built for every result but placed at NoticeAway, 8000 up. The result component
    /// moves it to the centre at its start when selecttrain.expadd is false, and OKAY sends it
    /// back. Both find it by the CapNotice name and fail without it.
    /// </summary>
    private static void AddCapNotice(SceneObject canvas, minigame_endscene result)
    {
        canvas.Dialog(minigame_endscene.CapNotice, 980, 440, out var window).At(minigame_endscene.NoticeAway);
        window.Heading("Heading", "TOP OF THE CLASS", 800);
        const string Notice = "Your duck has learnt all that this trainer can teach. Time to show it in the races!";
        window.Text("Text", Notice, 840, 240, size: 32);
        window.Button("Okay", "OKAY", Tone.Green, result.capok).AtFoot();
    }
}
