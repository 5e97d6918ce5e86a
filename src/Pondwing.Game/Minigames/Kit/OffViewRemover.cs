namespace Pondwing.Game.Minigames;

/// <summary>Destroys a spawned piece once the view has left it behind. A subclass says on which side.</summary>
public abstract class OffViewRemover : Component
{
    private readonly RookAPI_LiveOnFrame frame = new();

    /// <summary>What is measured: the piece's own collider, or without one an empty box at the origin.</summary>
    protected virtual Rect Box => Owner.Get<Collider>()?.Bounds ?? default;

    /// <param name="box">The box's distances to the view's edges.</param>
    protected abstract bool IsGone(RookAPI_LiveOnFrame box);

    protected sealed override void OnFrame()
    {
        frame.GetPosOnFrame(Box);
        if (IsGone(frame))
        {
            Owner.Destroy();
        }
    }
}
