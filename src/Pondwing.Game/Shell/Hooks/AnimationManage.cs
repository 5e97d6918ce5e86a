namespace Pondwing.Game.Shell;

/// <summary>Holds its object's animation on the first frame until something sets the speed again.</summary>
public sealed class AnimationManage : Component
{
    public bool stopFirstFrame = true;

    protected override void OnStart()
    {
        if (stopFirstFrame)
        {
            Owner.Require<Animator>().Speed = 0;
        }
    }
}
