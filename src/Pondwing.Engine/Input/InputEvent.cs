namespace Pondwing.Engine.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,

    /// <summary>Everything held is let go, as when the window loses the focus.</summary>
    ReleaseAll,
}

/// <summary>One thing that the player did. Positions are in the game's screen pixels, from the bottom left.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    /// <summary>The <see cref="Pointer"/> of the mouse's main button; fingers have other numbers.</summary>
    public const long MousePointer = -1;

    public long Pointer { get; init; }

    /// <summary>Where the pointer is; for the wheel, how far it turned.</summary>
    public Vector2 Position { get; init; }

    public Key Key { get; init; }

    public string? Text { get; init; }
}
