namespace Pondwing.Engine.Ui;

/// <summary>A component that hears of drags and wheel turns which begin on its object or its descendants.</summary>
public interface IDragListener
{
    /// <summary>Each frame of a drag, also those in which the pointer rests.</summary>
    void Dragged(PointerEvent pointer);

    void DragEnded(PointerEvent pointer) { }

    /// <param name="notches">Positive is away from the player.</param>
    void WheelTurned(float notches) { }
}
