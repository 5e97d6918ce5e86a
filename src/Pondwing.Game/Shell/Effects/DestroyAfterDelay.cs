namespace Pondwing.Game.Shell;

/// <summary>Destroys its object once more than <see cref="delay"/> frames have passed.</summary>
public sealed class DestroyAfterDelay : Component
{
    public int delay;

    private int i;

    protected override void OnFrame()
    {
        if (++i > delay)
        {
            Owner.Destroy();
        }
    }
}
