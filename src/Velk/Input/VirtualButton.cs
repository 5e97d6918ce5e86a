namespace Velk;

/// <summary>Anything that can be held, pressed and released like a key, given as three tests.</summary>
public sealed class VirtualButton(Func<bool> isPressedFunc, Func<bool> wasPressedFunc, Func<bool> wasReleasedFunc)
{
    public bool isPressed => isPressedFunc();

    public bool wasPressedThisFrame => wasPressedFunc();

    public bool wasReleasedThisFrame => wasReleasedFunc();
}
