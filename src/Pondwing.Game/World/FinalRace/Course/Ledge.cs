namespace Pondwing.Game.World;

/// <summary>A flat stretch of a platform course. Lava fills the gap between two that do not meet.</summary>
public readonly record struct Ledge(float Left, float Right, float Top)
{
    public float Middle => (Left + Right) / 2;

    public float Width => Right - Left;
}
