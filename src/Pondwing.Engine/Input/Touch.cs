namespace Pondwing.Engine.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}

/// <summary>A finger on the screen, in screen pixels; <paramref name="Delta"/> is its move in this frame.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>It ended without being lifted, as when the window loses the focus.</summary>
    public bool IsCancelled { get; init; }
}
