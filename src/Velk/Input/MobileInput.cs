namespace Velk;

/// <summary>The two halves of the screen as buttons. The line between them belongs to neither.</summary>
public static class MobileInput
{
    public static VirtualButton leftSide { get; } = new(() => Mouse.Position.X < Screen.Width / 2f);

    public static VirtualButton rightSide { get; } = new(() => Mouse.Position.X > Screen.Width / 2f);
}
