namespace Pondwing.Game.World;

/// <summary>For a button of a cutscene that leads somewhere at once, without the sliding cover.</summary>
public sealed class playCutscenePanel : Component
{
    public void gotoScene(string sceneName) => Stage.Load(sceneName);
}
