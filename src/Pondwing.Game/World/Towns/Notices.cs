namespace Pondwing.Game.World;

/// <summary>A town's panels are never made or removed: they wait above the screen and are moved onto it.</summary>
internal static class Notices
{
    public const float ParkingHeight = 800;

    public static bool IsOnScreen(this SceneObject notice) =>
        notice.Rectangle.AnchoredPosition == Vector2.Zero && !notice.Transform.IsCollapsed;

    public static void BringOn(this SceneObject notice) => notice.Rectangle.AnchoredPosition = Vector2.Zero;

    public static SceneObject Park(this SceneObject notice, float height = ParkingHeight)
    {
        notice.Rectangle.AnchoredPosition = notice.Rectangle.AnchoredPosition with { Y = height };
        return notice;
    }
}
