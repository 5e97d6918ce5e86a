using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>How a final race was lost, which the lose panel tells, for a tip that fits.</summary>
public enum Defeat
{
    Beaten,
    Lava,
    Fireball,
}

/// <summary>The panel on which the fire duck offers another try. Time stands still while it is shown.</summary>
public static class LosePanel
{
    public const string Name = "Lose Panel";
    public const string RetryButton = "Retry";
    public const string BackButton = "Back";

    private const float ParkedY = -2000;

    public static bool IsShown => Stage.Find(Name)?.Rectangle.AnchoredPosition == Vector2.Zero;

    /// <summary>Parks the panel, with a line for each way of losing.</summary>
    public static void Add(
        SceneObject canvas, IReadOnlyDictionary<Defeat, string> lines, string backLabel, string backScene)
    {
        var panel = canvas.Dialog(Name, 1160, 560, out var window).At(0, ParkedY);
        panel.Add(new Telling(lines));
        window.Heading("Heading", HeadingOf(Defeat.Beaten), 720);
        window.Picture("Cinder", "Town NPC/npc_map_6_4", 320, 420).At(370, 0).Owner
            .Add(new Sway { Pulse = new(-0.01f, 0.02f), Period = 1.1f });
        window.Text("Text", lines[Defeat.Beaten], 700, 320, 30).At(-160, 0);
        window.Button(BackButton, backLabel, Tone.Orange, () => Leave(backScene), 340).AtFoot(-240);
        window.Button(RetryButton, "TRY AGAIN", Tone.Green, () => Leave(Stage.SceneName), 420, icon: Icon.Retry)
            .AtFoot(200);
    }

    /// <summary>Tells how the race was lost. Does nothing in a scene that has no such panel.</summary>
    public static void Show(Defeat how)
    {
        if (Stage.Find(Name) is { } panel)
        {
            panel.Child("Window/Heading").Require<Label>().Text = HeadingOf(how);
            panel.Child("Window/Text").Require<Label>().Text = panel.Require<Telling>().Lines[how];
            panel.At(0, 0);
            Clock.Scale = 0;
            Sound.Jingle(Cue.Lose);
        }
    }

    private static string HeadingOf(Defeat how) => how switch
    {
        Defeat.Lava => "INTO THE LAVA!",
        Defeat.Fireball => "HIT BY A FIREBALL!",
        _ => "CINDER WINS!",
    };

    private static void Leave(string scene)
    {
        Clock.Scale = 1;
        Transition.ToScene(scene);
    }

    /// <summary>The panel's line for each way of losing.</summary>
    private sealed class Telling(IReadOnlyDictionary<Defeat, string> lines) : Component
    {
        public IReadOnlyDictionary<Defeat, string> Lines => lines;
    }
}
