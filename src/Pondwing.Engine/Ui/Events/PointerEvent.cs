namespace Pondwing.Engine.Ui;

/// <summary>What the pointer did over the interface, in screen pixels.</summary>
/// <param name="Delta">Its move since the last frame.</param>
/// <param name="Hit">The object whose graphic lies uppermost under it.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, SceneObject? Hit);
