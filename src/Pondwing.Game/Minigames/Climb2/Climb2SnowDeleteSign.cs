using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames.Climb2;

/// <summary>Swells a block of snow's warning sign as the block nears, and removes it at the view's top.</summary>
public sealed class Climb2SnowDeleteSign : Component
{
    public SceneObject? sign;

    /// <summary>The sign's size over the approach, from 0 to 1.</summary>
    public required Curve animationCurve;

    private float startY;

    protected override void OnStart()
    {
        sign?.Transform.SetScaleXY(0f);
        startY = Transform.Position.Y;
    }

    protected override void OnFrame()
    {
        if (!sign.IsAlive())
        {
            return;
        }

        float approach = Scalar.Progress(startY, CameraFinder.main.View.Top, Transform.Position.Y);
        sign.Transform.SetScaleXY(animationCurve.Evaluate(approach));
        if (approach >= 1)
        {
            sign.Destroy();
            Sound.Play(Cue.Crumble);
        }
    }
}
