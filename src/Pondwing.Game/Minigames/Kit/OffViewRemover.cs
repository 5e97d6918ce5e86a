namespace Pondwing.Game.Minigames;

/// <summary>Destroys a spawned piece once the view has left it behind. A subclass says on which side.</summary>
public abstract class OffViewRemover : Component
{
    /// <summary>The view's size when the piece first looked; a piece is gone by the view that it was made for.</summary>
    public float height, width;

    private readonly RookAPI_LiveOnFrame frame = new();

    /// <summary>What is measured: the piece's own collider, or without one an empty box at the origin.</summary>
    protected virtual Rect Box => Owner.Get<Collider>()?.Bounds ?? default;

    /// <param name="box">The box's distances to the view's edges.</param>
    protected abstract bool IsGone(RookAPI_LiveOnFrame box);

    protected sealed override void OnFrame()
    {
        if (width == 0)
        {
            (width, height) = (Camera.Main!.View.Width, Camera.Main.View.Height);
        }

        frame.GetPosOnFrame(Box);
        if (IsGone(frame))
        {
            Owner.Destroy();
        }
    }
}
