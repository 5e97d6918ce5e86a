using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames;

/// <summary>Fills the tutorial panel with the loaded minigame's entries of the text tables.</summary>
public sealed class ReadTutorial : Component
{
    public const string NameTable = "texts/minigame_names";

    public string xml = "texts/tutorials";
    public string xmlMinigameName = NameTable;

    /// <summary>The panel's body.</summary>
    public required SceneObject line1;

    /// <summary>The panel's title.</summary>
    public required SceneObject minigameName;

    public string tutorialName = "";

    /// <summary>The id of a scene's entry in both tables.</summary>
    public static string IdOf(string scene) => "tut_" + scene.ToLowerInvariant();

    protected override void OnStart()
    {
        tutorialName = IdOf(Stage.SceneName);

        XMLStringTable.Read(xml);
        line1.Require<Label>().Text = XMLStringTable.getID(tutorialName) is { } entry
            ? string.Join("\n\n", entry.line)
            : XMLStringTable.getLine(tutorialName, 0)!;

        XMLStringTable.Read(xmlMinigameName);
        minigameName.Require<Label>().Text = XMLStringTable.getLine(tutorialName, 0)!;

        var analytics = Owner.GetOrAdd<SceneAnalytics>();
        analytics.logData = tutorialName.Split('_')[1];
        analytics.setLog();
    }
}
