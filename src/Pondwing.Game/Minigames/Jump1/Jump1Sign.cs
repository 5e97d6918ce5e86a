namespace Pondwing.Game.Minigames.Jump1;

/// <summary>A warning sign at the view's top edge, which goes when what it announces arrives.</summary>
public sealed class Jump1Sign : Component
{
    /// <summary>The box or coin on its way.</summary>
    public SceneObject? own;

    // A coin that nobody waits for may go before it arrives; its sign must not stay up for ever.
    protected override void OnFrame()
    {
        if (!own.IsAlive())
        {
            Owner.Destroy();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner == own)
        {
            Owner.Destroy();
        }
    }
}
