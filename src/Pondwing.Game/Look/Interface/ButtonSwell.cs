using Pondwing.Game.Shell;

namespace Pondwing.Game.Look;

/// <summary>
/// Swells a button under the pointer, which becomes a hand, and squeezes it while it is pressed. Unlike
/// <see cref="ButtonFX"/> it works while the game is paused, which is when most panels are up.
/// </summary>
public sealed class ButtonSwell(Button button) : Component, IPointerListener
{
    // A wide button must not swell over its neighbours.
    private const float MostGrowth = 0.08f;
    private const float MostGrowthInPixels = 22;
    private const float PressedSwell = 0.97f;
    private const float ShareClosedEachFrame = 0.35f;
    private const float Settled = 0.001f;

    [NotCloned]
    private bool isHovered;

    private float swell = 1;
    private Vector3 restScale;

    public void PointerEntered(PointerEvent pointer) => Hover(button.CanInteract);

    public void PointerExited(PointerEvent pointer) => Hover(false);

    protected override void OnFrame()
    {
        var growth = Math.Min(MostGrowth, MostGrowthInPixels / Owner.Rectangle.Size.X);
        var target = !isHovered || !button.CanInteract ? 1 : button.IsPressed ? PressedSwell : 1 + growth;
        Swell(Math.Abs(target - swell) < Settled ? target : Scalar.Blend(swell, target, ShareClosedEachFrame));
    }

    protected override void OnDisable()
    {
        Hover(false);
        Swell(1);
    }

    private void Hover(bool hovered)
    {
        if (hovered != isHovered)
        {
            isHovered = hovered;
            Platform.Cursor = hovered ? ButtonFX.handPointer : null;
        }
    }

    // At rest the scale is left alone, so that others may animate it.
    private void Swell(float factor)
    {
        if (factor != swell)
        {
            restScale = swell == 1 ? Transform.LocalScale : restScale;
            swell = factor;
            Transform.LocalScale = restScale * factor;
        }
    }
}
