namespace Velk;

/// <summary>
/// Marks for a scene editor's view: a label at a point and the outline of a capsule. The game has no such view, so
/// they draw nothing; code that calls them runs unchanged.
/// </summary>
public static class GizmosExtensions
{
    private const int DefaultFontSize = 16;

    /// <summary>A label at a point of the world, white unless a colour is given.</summary>
    public static void DrawLabel(
        string labelText, Vector3 position, int fontSize = DefaultFontSize, Colour? colour = null)
    {
    }

    /// <summary>A capsule's outline: its centre, turn, radius and whole height.</summary>
    public static void DrawWireCapsule(Vector3 _pos, Quaternion _rot, float _radius, float _height, Colour _color)
    {
    }
}
