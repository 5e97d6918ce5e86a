using Pondwing.Game.Shell;

namespace Pondwing.Game.Data;

/// <summary>Leaves the logo scene when its animation ends.</summary>
public sealed class LogoProcess : Component
{
    public void gotoMainMenu()
    {
        Owner.Require<SceneAnalytics>().setLog();
        Stage.Load(MainMenuScene.Name);
    }
}
