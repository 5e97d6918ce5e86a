namespace Velk;

/// <summary>The pointer's button, counted only while the pointer is in a part of the screen.</summary>
public sealed class VirtualButton(Func<bool> holdsPointer)
{
    public bool isPressed => Mouse.IsHeld && holdsPointer();

    public bool wasPressedThisFrame => Mouse.WentDown && holdsPointer();

    public bool wasReleasedThisFrame => Mouse.WentUp && holdsPointer();
}
