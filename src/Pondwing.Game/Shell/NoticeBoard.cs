using Pondwing.Game.Look;

namespace Pondwing.Game.Shell;

/// <summary>Shows the player's notices one at a time, over whatever scene is running, until each is clicked away.</summary>
public sealed class NoticeBoard : Component
{
    // Above the cover of a scene change, which would otherwise hide a notice given at start-up.
    private const int Order = int.MaxValue;

    private SceneObject? shown;

    public static void Install() => new SceneObject("Notice Board").With(new NoticeBoard()).KeepAcrossLoads();

    protected override void OnFrame()
    {
        if (!shown.IsAlive() && PlayerNotices.TryTake(out var text))
        {
            shown = Show(text);
        }
    }

    private static SceneObject Show(string text)
    {
        var canvas = Widgets.Overlay("Notice", Order);
        canvas.KeepAcrossLoads();
        var panel = canvas.Panel("Notice Panel", 1300, 200).Pin(Alignment.Top, 0, 24);
        panel.Symbol(Icon.Duck, 100).Pin(Alignment.Left, 50, 4);
        panel.Text("Notice Text", text, 850, 116).Aligned(Alignment.Left).Pin(Alignment.Left, 170, 4);
        panel.Button("Close Notice", "OK", Tone.Green, canvas.Destroy, width: 200).Pin(Alignment.Right, 50);
        return canvas;
    }
}
