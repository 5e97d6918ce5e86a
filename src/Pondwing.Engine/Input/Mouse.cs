namespace Pondwing.Engine.Input;

/// <summary>The mouse and its main button in this frame. The first finger on the screen acts as the mouse.</summary>
public static class Mouse
{
    private static long? holder;

    /// <summary>In screen pixels from the bottom left; off the screen until the pointer has first moved.</summary>
    public static Vector2 Position { get; private set; }

    public static bool IsHeld => holder is not null;

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>The notches that the wheel turned since the last frame; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }

    internal static void BeginFrame() => (WentDown, WentUp, Wheel) = (false, false, 0);

    internal static void Apply(InputEvent pointed)
    {
        if (pointed.Kind == InputEventKind.PointerDown && holder is null)
        {
            (holder, WentDown) = (pointed.Pointer, true);
        }

        if (pointed.Pointer == (holder ?? InputEvent.MousePointer))
        {
            Position = pointed.Position;
            if (pointed.Kind == InputEventKind.PointerUp)
            {
                Release();
            }
        }
    }

    internal static void Release() => (WentUp, holder) = (WentUp || IsHeld, null);

    internal static void Reset()
    {
        BeginFrame();
        (holder, Position) = (null, -Vector2.One);
    }
}
