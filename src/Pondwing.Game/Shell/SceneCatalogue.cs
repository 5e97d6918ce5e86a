namespace Pondwing.Game.Shell;

/// <summary>Every scene of the game by name, one line each.</summary>
public static class SceneCatalogue
{
    public static SceneLibrary Create()
    {
        var scenes = new SceneLibrary();

        // Start-up and menus
        scenes.Add<FriendListScene>(ZubWarpperClass.Facebook.FacebookControl.FriendScene);
        scenes.Add<AdScene>(AdManager.adSceneName);
        scenes.Add<TitleScene>(TitleScene.Name);

        // Ducks and shops

        // Training

        // Towns

        // Races

        // Story

        return scenes;
    }
}
