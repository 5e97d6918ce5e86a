namespace Pondwing.Engine.Graphics.Culling;

/// <summary>An upright rectangle that is about to be drawn, in the display's pixels.</summary>
/// <param name="Map">Of its image; null for a plain colour.</param>
/// <param name="ToImage">From the display to its image's pixels.</param>
/// <param name="IsFaded">It is drawn with less than full alpha.</param>
internal readonly record struct Stamp(Rect Bounds, OpacityMap? Map, Matrix3x2 ToImage, bool IsFaded)
{
    public Opacity Within(Rect cell)
    {
        var opacity = Map?.Within(cell.Intersection(Bounds).Transformed(ToImage)) ?? Opacity.Solid;
        return IsFaded && opacity == Opacity.Solid ? Opacity.Mixed : opacity;
    }
}
