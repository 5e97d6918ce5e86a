namespace Pondwing.Engine.Graphics;

/// <summary>A part of a texture with a pivot and a size in the world.</summary>
/// <param name="Part">In the texture's pixels, from its bottom left.</param>
/// <param name="Pivot">As a fraction of the part, from its bottom left.</param>
public sealed record Sprite(Texture Texture, Rect Part, Vector2 Pivot, float PixelsPerUnit = Sprite.UnitPixels)
{
    public const float UnitPixels = 100;

    private static readonly Dictionary<string, Sprite> Loaded = [];

    /// <summary>The whole of a texture, about its centre.</summary>
    public Sprite(Texture texture)
        : this(texture, new Rect(Vector2.Zero, texture.Size), new Vector2(0.5f))
    {
    }

    public Borders Borders { get; init; }

    /// <summary>In world units.</summary>
    public Vector2 Size => Part.Size / PixelsPerUnit;

    /// <summary>What the sprite covers around its pivot, in world units.</summary>
    public Rect LocalBounds => new(-Pivot * Size, Size);

    /// <summary>
    /// The SVG picture at a resource path; a missing one is logged and gives null. Its pivot is the drawing's origin,
    /// unless its view box starts there: then it is the centre.
    /// </summary>
    public static Sprite? Load(string path)
    {
        if (!Loaded.TryGetValue(path, out var sprite) && VectorTexture.Open(path) is { } texture)
        {
            Loaded[path] = sprite = new Sprite(texture) { Pivot = texture.Pivot, Borders = texture.Borders };
        }

        return sprite;
    }

    /// <summary>As <see cref="Load"/>, for a picture that the game must have.</summary>
    public static Sprite Require(string path) =>
        Load(path) ?? throw new FileNotFoundException($"There is no picture \"{path}\".");
}
