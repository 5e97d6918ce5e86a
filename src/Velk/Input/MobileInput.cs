namespace Velk;

/// <summary>The two halves of the screen as buttons. The line between them belongs to neither.</summary>
public static class MobileInput
{
    public static VirtualButton leftSide { get; } = PointerButton(() => Mouse.Position.X < Screen.Width / 2f);

    public static VirtualButton rightSide { get; } = PointerButton(() => Mouse.Position.X > Screen.Width / 2f);

    private static VirtualButton PointerButton(Func<bool> isInside) =>
        new(() => Mouse.IsHeld && isInside(), () => Mouse.WentDown && isInside(), () => Mouse.WentUp && isInside());
}
