using Pondwing.Game.Look;
using Velk;

namespace Pondwing.Game.Shell;

/// <summary>A message with one button that closes it. Set its text and queue it with the pop-up manager.</summary>
public sealed class SingleButtonNoTitle : PopupManager.Popup
{
    public const string Template = "SingleButtonNoTitle";

    public string text = "";

    /// <summary>Builds the window's template.</summary>
    public static SceneObject Build()
    {
        var panel = Widgets.Panel(null, Template, 1040, 440);

        // Where a title would be, a duck's seal on the top edge tells that the game itself is speaking.
        panel.Picture("Seal", "ui/round_blue", 124, 124).At(0, 214).Owner.Symbol(Icon.Duck, 76).At(0, 4);
        panel.Text("Text", "", 900, 270, 32).At(0, 12).RichText = true;
        panel.Button("Button", "OKAY", Tone.Green).AtFoot();
        return panel;
    }

    public override void Show()
    {
        templateName = Template;
        base.Show();
        window?.Label().Text = text;
        window?.GetInChildren<Button>()!.Clicked += () => PopupManager.Close(false);
    }
}
