namespace Pondwing.Engine.Ui;

/// <summary>
/// A window on taller content, which scrolls by drag and wheel. Its children are drawn and hit only inside its
/// rectangle. It needs a graphic of its own, which may be clear, to be dragged by the gaps in its content.
/// </summary>
public sealed class ScrollList : Component, IDragListener
{
    private const float WheelStep = 130;

    // The share of its speed that a gliding list keeps from one frame to the next.
    private const float Glide = 0.85f;
    private const float RestSpeed = 0.1f;

    private float speed;
    private bool isHeld;

    /// <summary>A child that hangs by its top edge from the top of the list.</summary>
    public required RectangleTransform Content { get; init; }

    /// <summary>Shows which part is in view by stretching over that part of its parent; hidden when all is.</summary>
    public RectangleTransform? Thumb { get; set; }

    /// <summary>How far the content has been moved up.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    private float Range => Math.Max(0, Content.Size.Y - Owner.Rectangle.Size.Y);

    public void Dragged(PointerEvent pointer)
    {
        var from = Canvas.ScreenToLocal(Owner, pointer.Position - pointer.Delta);
        speed = Canvas.ScreenToLocal(Owner, pointer.Position).Y - from.Y;
        Offset += speed;
        isHeld = true;
    }

    public void DragEnded(PointerEvent pointer) => isHeld = false;

    // A glide from this speed covers one step.
    public void WheelTurned(float notches) => speed -= notches * WheelStep * (1 - Glide);

    protected override void OnDisable() => (speed, isHeld) = (0, false);

    protected override void OnAfterFrame()
    {
        if (!isHeld)
        {
            Offset += speed;
            speed = Math.Abs(speed) > RestSpeed ? speed * Glide : 0;
        }

        Thumb?.Owner.IsActive = Range > 0;
        if (Thumb is not null && Range > 0)
        {
            Thumb.AnchorMin = new Vector2(0, (Range - Offset) / Content.Size.Y);
            Thumb.AnchorMax = new Vector2(1, 1 - (Offset / Content.Size.Y));
        }
    }
}
