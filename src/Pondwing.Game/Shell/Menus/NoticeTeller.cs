using Velk;

namespace Pondwing.Game.Shell;

/// <summary>
/// Tells the player of trouble with the save, in the menu or a town: never in the middle of a race or game.
/// </summary>
public sealed class NoticeTeller : Component
{
    private const int OverEveryScreen = 1000;

    /// <summary>The start-up hook.</summary>
    public static void Initialise() => new SceneObject("Notice Teller").With(new NoticeTeller()).KeepAcrossLoads();

    protected override void OnFrame()
    {
        var isMenu = Stage.SceneName == MainMenuScene.Name;
        while ((isMenu || mainmenu.IsTown(Stage.SceneName)) && !Transition.isTransitioning
            && PlayerNotices.TryTake(out var notice))
        {
            // The blurred background turns the camera off, and a town needs its camera in every frame.
            PopupManager.AddToQueue(
                new SingleButtonNoTitle { text = notice, noBackground = !isMenu, canvasSortOrder = OverEveryScreen });
        }
    }
}
