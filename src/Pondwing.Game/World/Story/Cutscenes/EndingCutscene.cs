using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>Lets the player leaf back and forth through the ending.</summary>
public sealed class EndingCutscene : Component
{
    /// <summary>The deployment setting with the address of the store page of our other game.</summary>
    public const string CometSetting = "cometAddress";

    /// <summary>The name of our other game, whose store page the last page offers.</summary>
    public const string PondwingComet = "Pondwing Comet";

    public SceneObject? backButton;

    /// <summary>The pages.</summary>
    public required SceneObject[] scenes;

    private int currentScene;

    public void Next()
    {
        if (currentScene == scenes.Length - 1)
        {
            Transition.ToScene("town6");
        }
        else
        {
            currentScene++;
        }
    }

    public void Back() => currentScene = Math.Max(0, currentScene - 1);

    /// <summary>Opens the store page of <see cref="PondwingComet"/>.</summary>
    public void CometButtonClick() => Platform.OpenLink(Deployment.Get(CometSetting));

    protected override void OnFrame()
    {
        backButton?.IsActive = currentScene > 0;
        for (var i = 0; i < scenes.Length; i++)
        {
            scenes[i].IsActive = i == currentScene;
        }
    }
}
