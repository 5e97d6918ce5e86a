using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>For a cutscene that is one animation: the first tap hurries it, the next leaves it.</summary>
public sealed class control_cutscene : Component
{
    private const float HurriedSpeed = 20;

    /// <summary>The object whose animator plays the cutscene.</summary>
    public required SceneObject movieClip;

    /// <summary>0 while the animation plays, 1 once it may be left.</summary>
    private int step;

    public void tapScene(string sceneName)
    {
        if (step == 0)
        {
            movieClip.Require<Animator>().Speed = HurriedSpeed;
            step = 1;
            return;
        }

        Owner.Get<SceneAnalytics>()?.setLog();
        if (sceneName.Split('n')[0] == "tow")
        {
            LoadingScene.show();
        }

        Stage.Load(sceneName);
    }

    protected override void OnStart() => step = 0;

    protected override void OnFrame()
    {
        if (movieClip.Require<Animator>().Progress >= 1)
        {
            step = 1;
        }
    }
}
