namespace Pondwing.Engine.Input;

/// <summary>An input source that is fed by calls. What is queued between two frames is seen by the next.</summary>
public sealed class QueuedInput : IInputSource
{
    private readonly Queue<InputEvent> events = [];
    private Vector2 mouse;

    public bool IsEmpty => events.Count == 0;

    public void MoveMouse(Vector2 position) => MoveFinger(InputEvent.MousePointer, mouse = position);

    public void PressMouse() => PressFinger(InputEvent.MousePointer, mouse);

    public void ReleaseMouse() => LiftFinger(InputEvent.MousePointer, mouse);

    /// <summary>Turns the wheel by some notches; positive is away from the player.</summary>
    public void TurnWheel(float notches) => events.Enqueue(new(InputEventKind.Wheel) { Position = new(0, notches) });

    public void PressFinger(long finger, Vector2 position) => Point(InputEventKind.PointerDown, finger, position);

    public void MoveFinger(long finger, Vector2 position) => Point(InputEventKind.PointerMove, finger, position);

    public void LiftFinger(long finger, Vector2 position) => Point(InputEventKind.PointerUp, finger, position);

    public void CancelFinger(long finger, Vector2 position) =>
        events.Enqueue(new(InputEventKind.PointerUp) { Pointer = finger, Position = position, IsCancelled = true });

    /// <summary>Pressing a key that is already held is that key repeating.</summary>
    public void PressKey(Key key) => events.Enqueue(new(InputEventKind.KeyDown) { Key = key });

    public void ReleaseKey(Key key) => events.Enqueue(new(InputEventKind.KeyUp) { Key = key });

    public void Type(string text) => events.Enqueue(new(InputEventKind.Text) { Text = text });

    public void ReleaseAll() => events.Enqueue(new(InputEventKind.ReleaseAll));

    public bool TryPeek(out InputEvent next) => events.TryPeek(out next);

    public void Take() => events.Dequeue();

    private void Point(InputEventKind kind, long pointer, Vector2 position) =>
        events.Enqueue(new(kind) { Pointer = pointer, Position = position });
}
