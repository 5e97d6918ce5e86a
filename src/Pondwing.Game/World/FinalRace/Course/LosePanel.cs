using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>The panel on which the fire duck offers another try. Time stands still while it is shown.</summary>
public static class LosePanel
{
    public const string Name = "Lose Panel";
    public const string RetryButton = "Retry";
    public const string BackButton = "Back";

    private const float ParkedY = -2000;

    public static bool IsShown => Stage.Find(Name)?.Rectangle.AnchoredPosition == Vector2.Zero;

    public static void Add(SceneObject canvas, string line, string backLabel, string backScene)
    {
        canvas.Dialog(Name, 1160, 560, out var window).At(0, ParkedY);
        window.Heading("Heading", "CINDER WINS!", 720);
        window.Picture("Cinder", "Town NPC/npc_map_6_4", 320, 420).At(370, 0).Owner
            .Add(new Sway { Pulse = new(-0.01f, 0.02f), Period = 1.1f });
        window.Text("Text", line, 700, 320, 30).At(-160, 0);
        window.Button(BackButton, backLabel, Tone.Orange, () => Leave(backScene), 340).AtFoot(-240);
        window.Button(RetryButton, "TRY AGAIN", Tone.Green, () => Leave(Stage.SceneName), 420, icon: Icon.Retry)
            .AtFoot(200);
    }

    /// <summary>Does nothing in a scene that has no such panel.</summary>
    public static void Show()
    {
        if (Stage.Find(Name) is { } panel)
        {
            panel.At(0, 0);
            Clock.Scale = 0;
            Sound.Jingle(Cue.Lose);
        }
    }

    private static void Leave(string scene)
    {
        Clock.Scale = 1;
        Transition.ToScene(scene);
    }
}
