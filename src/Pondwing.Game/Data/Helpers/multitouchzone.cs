namespace Pondwing.Game.Data;

/// <summary>
/// A rectangle of an overlay canvas that holds on to one finger, so that several can be used at once.
/// </summary>
public sealed class multitouchzone : Component
{
    private const long NoFinger = -1;

    /// <summary>The zone of each finger that has claimed one.</summary>
    public static Dictionary<long, multitouchzone> touchlist = [];

    /// <summary>The finger that this zone holds; -1 for none.</summary>
    public long touchindex = NoFinger;

    protected override void OnStart()
    {
        touchlist.Clear();
        touchindex = NoFinger;
    }

    protected override void OnFrame()
    {
        var zone = Rect.Around(Transform.Position.XY, Owner.Rectangle.Size);
        foreach (var touch in Touches.All)
        {
            var (finger, point, _, phase) = touch;
            bool inside = zone.Contains(point) && point.X < zone.Right && point.Y < zone.Top;
            bool slidOut = finger == touchindex && phase == TouchPhase.Moved && !inside;
            if ((phase == TouchPhase.Ended && inside) || touch.IsCancelled || slidOut)
            {
                touchlist.Remove(finger);
                touchindex = NoFinger;
            }
            else if (inside && touchindex == NoFinger && phase is TouchPhase.Began or TouchPhase.Moved)
            {
                touchlist.TryAdd(finger, this);
                touchindex = finger;
            }
        }
    }
}
