namespace Pondwing.Game.Look;

/// <summary>
/// A body of water or lava, centred below its object: a strip of waves that flows over darkening depths.
/// </summary>
public sealed class Pool(string surface, Colour deep, float width, float depth) : Renderer, ITinted
{
    /// <summary>How far below the waves the last of the light is gone.</summary>
    private const float Twilight = 2;

    private static readonly Colour Gloom = Colour.Hex(0x66809c);
    private static readonly Gradient Dusk = new(Colour.White, Gloom);

    private readonly Sprite waves = Sprite.Require(surface);
    private float travelled;

    /// <summary>Units a second that the waves move to the left.</summary>
    public float Flow { get; set; } = 0.4f;

    /// <summary>An alpha below 1 lets a swimmer show through.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>For what glows and does not darken: a tile as wide as the waves, which flows below them.</summary>
    public Sprite? Depths { get; init; }

    protected override Rect LocalBounds => new(-width / 2, -depth, width, depth + waves.LocalBounds.Top);

    protected override void OnAnimate() => travelled = Scalar.Wrap(travelled + (Flow * Clock.Delta), waves.Size.X);

    protected override void Draw(Painter painter)
    {
        var (whole, strip) = (LocalBounds, waves.LocalBounds);
        using var clip = painter.Clip(whole);
        var flowed = new Rect(whole.Left - travelled, strip.Bottom, width + travelled, strip.Height);
        if (Depths is { } tile)
        {
            // Whole tiles, so that none is cut where it meets the waves.
            var height = MathF.Ceiling(depth / tile.Size.Y) * tile.Size.Y;
            var below = new Rect(flowed.Left, strip.Bottom - height, flowed.Width, height);
            painter.DrawTiled(tile, below, Colour, tile.Size);
        }
        else
        {
            var dark = strip.Bottom - Twilight;
            Dusk.Draw(painter, new Rect(whole.Left, dark, width, Twilight), deep * Colour);
            painter.Fill(new Rect(whole.Left, dark - depth, width, depth), deep * Gloom * Colour);
        }

        painter.DrawTiled(waves, flowed, Colour, waves.Size);
    }
}
