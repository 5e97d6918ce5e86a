namespace Pondwing.Game.Minigames;

/// <summary>Repeats a picture across the view, wherever that is, at a pace that makes it seem distant.</summary>
public sealed class ParallaxTiles(string picture) : Renderer
{
    private const float Everywhere = 1e6f;

    private readonly Sprite tile = Sprite.Require(picture);
    private float drifted;

    /// <summary>How fast the picture goes by: 1 is with the world, 0 is not at all.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>Units a second that the picture moves to the left by itself.</summary>
    public float Drift { get; init; }

    /// <summary>Repeats upward too, as a wall. Otherwise it is one row at its object's height.</summary>
    public bool FillsView { get; init; }

    protected override Rect LocalBounds => FillsView
        ? Rect.Around(Vector2.Zero, new Vector2(Everywhere))
        : new Rect(-Everywhere / 2, tile.LocalBounds.Bottom, Everywhere, tile.Size.Y);

    protected override void OnAnimate() => drifted = Scalar.Wrap(drifted + (Drift * Clock.Delta), tile.Size.X);

    protected override void Draw(Painter painter)
    {
        var view = painter.View with { Min = painter.View.Min - Transform.Position.XY };
        var passed = view.Centre * Pace;
        float left = view.Left - Scalar.Wrap(passed.X + drifted, tile.Size.X);
        var (bottom, top) = FillsView
            ? (view.Bottom, view.Top + Scalar.Wrap(-passed.Y, tile.Size.Y))
            : (tile.LocalBounds.Bottom, tile.LocalBounds.Top);
        painter.DrawTiled(tile, new Rect(left, bottom, view.Right - left, top - bottom), Colour.White, tile.Size);
    }
}
