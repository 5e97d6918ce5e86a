namespace Velk;

/// <summary>Shortcuts for the running scene.</summary>
public static class Game
{
    public static string sceneName => Stage.SceneName;

    public static void LoadScene(string sceneName) => Stage.Load(sceneName);

    /// <summary>Loads a scene by its place in the game's list of scenes.</summary>
    public static void LoadScene(int buildIndex) => Stage.Load(Stage.SceneNames.ElementAtOrDefault(buildIndex));

    public static void ReloadScene() => Stage.Load(sceneName);

    /// <summary>Lets the keys work the scene's interface, unless they already do. The pointer always does.</summary>
    public static void CreateEventSystem()
    {
        if (Stage.FindComponent<KeyNavigation>() is null)
        {
            new SceneObject("Event System").Add<KeyNavigation>();
        }
    }
}
