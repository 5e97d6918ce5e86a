namespace Pondwing.Game.Minigames;

/// <summary>Measures how far each edge of a box lies inside the same edge of the view; outside is negative.</summary>
public sealed class RookAPI_LiveOnFrame : IClonedWithOwner
{
    public float left, right, top, bottom;

    /// <summary>The view's size.</summary>
    public float width, height;

    public void GetPosOnFrame(Rect bounds)
    {
        var view = Camera.Main!.View;
        (width, height) = (view.Width, view.Height);
        (left, right) = (bounds.Left - view.Left, view.Right - bounds.Right);
        (top, bottom) = (view.Top - bounds.Top, bounds.Bottom - view.Bottom);
    }
}
