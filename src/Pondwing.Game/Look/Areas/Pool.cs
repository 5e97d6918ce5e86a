namespace Pondwing.Game.Look;

/// <summary>
/// A body of water or lava, centred below its object: a strip of waves that flows over one deep colour.
/// </summary>
public sealed class Pool(string surface, Colour deep, float width, float depth) : Renderer, ITinted
{
    private readonly Sprite waves = Sprite.Require(surface);
    private float travelled;

    /// <summary>Units a second that the waves move to the left.</summary>
    public float Flow { get; set; } = 0.4f;

    /// <summary>An alpha below 1 lets a swimmer show through.</summary>
    public Colour Colour { get; set; } = Colour.White;

    protected override Rect LocalBounds => new(-width / 2, -depth, width, depth + waves.LocalBounds.Top);

    protected override void OnAnimate() => travelled = Scalar.Wrap(travelled + (Flow * Clock.Delta), waves.Size.X);

    protected override void Draw(Painter painter)
    {
        var (whole, strip) = (LocalBounds, waves.LocalBounds);
        using var clip = painter.Clip(whole);
        painter.Fill(new Rect(whole.Left, -depth, width, depth + strip.Bottom), deep * Colour);
        var flowed = new Rect(whole.Left - travelled, strip.Bottom, width + travelled, strip.Height);
        painter.DrawTiled(waves, flowed, Colour, waves.Size);
    }
}
