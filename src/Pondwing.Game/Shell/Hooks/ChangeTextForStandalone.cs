namespace Pondwing.Game.Shell;

/// <summary>Carries a label's other wording for desktops. Every text suits all platforms, so none is swapped.</summary>
public sealed class ChangeTextForStandalone : Component
{
    public string newText = "";
}
