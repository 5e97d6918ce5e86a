namespace Pondwing.Game.Shell;

/// <summary>Shows the hand cursor over a button or a collider, and can swell it under the pointer.</summary>
public sealed class ButtonFX : Component, IPointerListener
{
    private const float SmoothTime = 0.05f;
    private const float FixedScale = 1.1f;

    internal static readonly CursorImage handPointer = new("HandPointer", new Vector2(5, 2));

    public bool scaleOnHover;
    public float scaleFactor = 1.1f;
    public bool moveToFrontOnHover;

    /// <summary>With <see cref="scaleOnHover"/>, holds the button at a scale of 1.1, hovered or not.</summary>
    public bool overrideToScale1;

    private float startScale, currentVelocity;
    private bool isHovered;

    private float targetScale => isHovered ? startScale * scaleFactor : startScale;

    public void PointerEntered(PointerEvent pointer)
    {
        SetHovered(true);
        if (moveToFrontOnHover)
        {
            Owner.SiblingIndex = int.MaxValue;
        }
    }

    public void PointerExited(PointerEvent pointer) => SetHovered(false);

    protected override void OnHoverStart() => SetHovered(true);

    protected override void OnHoverEnd() => SetHovered(false);

    protected override void OnStart() => startScale = overrideToScale1 ? 1 : Transform.LocalScale.X;

    protected override void OnFrame()
    {
        if (scaleOnHover)
        {
            Transform.SetScaleXY(overrideToScale1
                ? FixedScale
                : Smoothing.Follow(Transform.LocalScale.X, targetScale, ref currentVelocity, SmoothTime));
        }
    }

    // A button that goes away under the pointer is never left, and the hand would stay for good.
    protected override void OnDisable()
    {
        if (isHovered)
        {
            SetHovered(false);
        }
    }

    private void SetHovered(bool hovered)
    {
        isHovered = hovered;
        Platform.Cursor = hovered ? handPointer : null;
    }
}
