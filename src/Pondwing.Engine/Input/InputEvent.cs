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
    /// <summary>The <see cref="Pointer"/> of the mouse's main button: far from any finger's number.</summary>
    public const long MousePointer = long.MinValue;

    public long Pointer { get; init; }

    /// <summary>Where the pointer is; for the wheel, how far it turned.</summary>
    public Vector2 Position { get; init; }

    /// <summary>The pointer went up because the system took it away, not because the player let go.</summary>
    public bool IsCancelled { get; init; }

    public Key Key { get; init; }

    public string? Text { get; init; }
}
