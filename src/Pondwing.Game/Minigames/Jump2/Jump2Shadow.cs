namespace Pondwing.Game.Minigames.Jump2;

/// <summary>The duck's shadow on the roofs: under it, and the smaller the higher it is.</summary>
public sealed class Jump2Shadow : Component
{
    /// <summary>The shadow is whole with the duck at this height and below, and gone at <see cref="Gone"/>.</summary>
    public const float Whole = -2, Gone = 4;

    public required Transform duck;

    /// <summary>How big the shadow is with the duck at a height, from 0 to 1.</summary>
    public static float SizeAt(float duckY) => Scalar.Clamp01((Gone - duckY) / (Gone - Whole));

    protected override void OnAnimate()
    {
        var place = duck.Position;
        Transform.SetPosX(place.X);
        if (place.Y < Transform.Position.Y)
        {
            Transform.SetScaleXYZ(0);
            return;
        }

        Transform.SetScaleXY(SizeAt(place.Y));

        // It falls on a roof only: over a gap it would lie on thin air.
        Owner.Require<SpriteRenderer>().Enabled = IsOverRoof(place.X);
    }

    private static bool IsOverRoof(float x) =>
        Jump2System.Roofs().Any(roof => Jump2System.TopOf(roof) is var top && x >= top.Left && x <= top.Right);
}
