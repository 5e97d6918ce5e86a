namespace Pondwing.Game.World;

/// <summary>Swells a picture while the pointer is over this object's collider, to show that it can be tapped.</summary>
public sealed class HoverSwell(Transform picture) : Component
{
    private const float Swollen = 1.04f;
    private const float Speed = 0.5f;

    private bool isHovered;

    protected override void OnHoverStart() => isHovered = true;

    protected override void OnHoverEnd() => isHovered = false;

    protected override void OnAnimate()
    {
        var (scale, goal) = (picture.LocalScale.X, isHovered && !ScrollByPointer.IsInWalkthrough ? Swollen : 1);
        if (scale != goal)
        {
            picture.SetScaleXY(Scalar.Approach(scale, goal, Speed * Clock.UnscaledDelta));
        }
    }
}
