/*
 * Turns a press or drag on the bar into a value between Minimum and Maximum; every property setter
 * redraws the bar's fill.
 */
namespace Pondwing.Engine.Ui;

/// <summary>A value in a range, shown by how far an image is filled. While interactable, the pointer sets it.</summary>
public sealed class Slider : Control, IDragListener
{
    public float Minimum { get; set { field = value; Show(); } }

    public float Maximum { get; set { field = value; Show(); } } = 1;

    public float Value
    {
        // Limited on reading, so the number that was set survives a later change of range: 5 reads
        // as 1 until Maximum becomes 10.
        get => Math.Max(Minimum, Math.Min(field, Maximum));
        set
        {
            field = value;
            Show();
        }
    }

    public Image? Bar { get; set { field = value; Show(); } }

    public override void PointerPressed(PointerEvent pointer) => Dragged(pointer);

    public void Dragged(PointerEvent pointer)
    {
        if (CanInteract && Bar is not null)
        {
            var track = Bar.Rectangle.LocalRect;
            var along = Canvas.ScreenToLocal(Bar.Owner, pointer.Position).X - track.Left;
            Value = Scalar.Blend(Minimum, Maximum, along / track.Width);
        }
    }

    /// <summary>
    /// An empty or inverted range shows as 0, which avoids a division by zero.
    /// </summary>
    private void Show() => Bar?.Fill = Maximum > Minimum ? (Value - Minimum) / (Maximum - Minimum) : 0;
}
