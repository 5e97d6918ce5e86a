namespace Pondwing.Engine.Graphics.Culling;

/// <summary>An upright rectangle that is about to be drawn at full alpha, in the display's pixels.</summary>
/// <param name="Map">Of its image; null for a plain colour.</param>
/// <param name="ToImage">From the display to its image's pixels.</param>
internal readonly record struct Stamp(Rect Bounds, OpacityMap? Map, Matrix3x2 ToImage)
{
    public Opacity Within(Rect cell) => Map?.Within(cell.Intersection(Bounds).Transformed(ToImage)) ?? Opacity.Solid;
}
