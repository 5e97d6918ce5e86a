namespace Pondwing.Engine.Ui;

/// <summary>
/// Scrolls tall content behind a window, by drag and wheel. It needs a graphic of its own, which may be clear, to be
/// dragged by the gaps in its content.
/// </summary>
public sealed class ScrollList : Component, IDragListener
{
    private const float WheelStep = 130;
    private const float ThumbReach = 10;

    // The share of its speed that a gliding list keeps from one frame to the next.
    private const float Glide = 0.85f;
    private const float RestSpeed = 0.1f;

    private float speed;
    private bool isHeld;
    private bool holdsThumb;

    /// <summary>Hangs by its top edge from the top of its parent, the window, which has a <see cref="Clip"/>.</summary>
    public required RectangleTransform Content { get; init; }

    /// <summary>Shows which part is in view by stretching over that part of its parent; hidden when all is.</summary>
    public RectangleTransform? Thumb { get; set; }

    /// <summary>How far the content has been moved up.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    private float Range => Math.Max(0, Extent - Content.Owner.Parent!.Rectangle.Size.Y);

    /// <summary>
    /// How far down the content goes: to its lowest shown item, and below that as far as its highest item lies below
    /// its top. Content made taller than its items would otherwise scroll on into empty space.
    /// </summary>
    private float Extent
    {
        get
        {
            var (items, area) = (Content.Owner.Children, Content.WorldRect);
            var (top, bottom) = (float.MinValue, float.MaxValue);
            for (var i = 0; i < items.Count; i++)
            {
                if (items[i] is { IsActive: true, Transform: RectangleTransform item })
                {
                    (top, bottom) = (Math.Max(top, item.WorldRect.Top), Math.Min(bottom, item.WorldRect.Bottom));
                }
            }

            var reach = area.Top - bottom + (area.Top - top);
            return top == float.MinValue || area.Height <= 0
                ? Content.Size.Y
                : Math.Min(Content.Size.Y, reach * Content.Size.Y / area.Height);
        }
    }

    public void Dragged(PointerEvent pointer)
    {
        var from = Canvas.ScreenToLocal(Owner, pointer.Position - pointer.Delta);
        speed = Canvas.ScreenToLocal(Owner, pointer.Position).Y - from.Y;

        // The scroll bar goes with the pointer, and so against the content.
        holdsThumb = isHeld ? holdsThumb : IsOnScrollBar(pointer.Position - pointer.Delta);
        speed *= holdsThumb ? -Extent / Thumb!.Owner.Parent!.Rectangle.Size.Y : 1;
        Offset += speed;
        isHeld = true;
    }

    public void DragEnded(PointerEvent pointer) => (isHeld, speed) = (false, holdsThumb ? 0 : speed);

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
            var extent = Extent;
            Thumb.AnchorMin = new Vector2(0, (Range - Offset) / extent);
            Thumb.AnchorMax = new Vector2(1, 1 - (Offset / extent));
        }
    }

    private bool IsOnScrollBar(Vector2 screenPosition) =>
        Thumb?.Parent is RectangleTransform bar
        && bar.LocalRect.Grown(ThumbReach).Contains(Canvas.ScreenToLocal(bar.Owner, screenPosition));
}
