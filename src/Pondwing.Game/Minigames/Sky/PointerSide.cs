using Velk;

namespace Pondwing.Game.Minigames.Sky;

/// <summary>The half of the view on which the pointer is held.</summary>
public static class PointerSide
{
    public static bool IsLeft => Mouse.IsHeld && FromMiddle < 0;

    public static bool IsRight => Mouse.IsHeld && FromMiddle > 0;

    private static float FromMiddle =>
        CameraFinder.main.GetWorldMousePosition().X - CameraFinder.main.Transform.Position.X;
}
