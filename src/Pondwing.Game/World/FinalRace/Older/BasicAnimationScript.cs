namespace Pondwing.Game.World;

/// <summary>Starts and stops the animation of a piece of ground.</summary>
public sealed class BasicAnimationScript : Component
{
    public void Play() => Owner.Require<Animator>().Speed = 1;

    public void Pause() => Owner.Require<Animator>().Speed = 0;
}
