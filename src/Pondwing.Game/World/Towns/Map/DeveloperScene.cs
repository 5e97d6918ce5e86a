using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>The screen on which an access code is typed.</summary>
public sealed class DeveloperScene : IScene
{
    public const string Name = "Developer";

    private const float GroundY = -3.8f;
    private const int LongestCode = 40;

    public void Build()
    {
        Camera.Create();
        Sound.Music(Tune.Menu);
        var theme = AreaTheme.Of(Area.City);
        Scenery.Backdrop(theme, GroundY);
        Scenery.Props(theme, GroundY);
        Scenery.Ground(theme, GroundY);

        var panel = Widgets.Overlay().Panel("Panel", 1100, 560).At(0, 60);
        var mode = panel.Add<DeveloperMode>();
        panel.Heading("Title", "DEVELOPER", 620);
        panel.Text("Prompt", "Click the field and type an access code.", 960, 60).At(0, 140);
        panel.Field("code", 900, LongestCode).At(0, 30).Submitted = mode.active;
        panel.Caption("Out", "", 900, 70, 36).At(0, -100);
        panel.Button("Back", "BACK", Tone.Orange, mode.back).AtFoot(-200);
        panel.Button("Enter", "ENTER", Tone.Green, mode.active).AtFoot(200);
    }
}
