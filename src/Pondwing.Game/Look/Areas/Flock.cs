namespace Pondwing.Game.Look;

/// <summary>
/// A few birds far off, flapping across the sky from right to left. Like the clouds they keep nearly up with the
/// camera, so that they cross the view slowly however fast the game travels, and come round again after a while.
/// </summary>
public sealed class Flock(string picture) : Renderer
{
    // Laid out, as the backdrop is, on a view of this height about the origin.
    private const float ViewHeight = 10;
    private const float Everywhere = 1e6f;

    /// <summary>Wider than any view, so that a crossing is followed by a stretch of empty sky.</summary>
    private const float Round = 40;

    private const float Wind = 0.45f;
    private const float Pace = 0.03f;
    private const float Beat = 7;

    /// <summary>A wing beat squashes the picture to this share of its height.</summary>
    private const float Folded = 0.35f;

    // Where each bird flies in the flock, how big it is, and how far behind the leader its wings beat.
    private static readonly (Vector2 Place, float Scale, float Lag)[] Birds =
    [
        (new(0, 0), 1, 0), (new(0.55f, 0.3f), 0.8f, 1.9f), (new(0.9f, -0.25f), 0.85f, 3.7f),
        (new(1.5f, 0.15f), 0.7f, 5.1f),
    ];

    private readonly Sprite bird = Sprite.Require(picture);
    private float age;

    /// <summary>Where the flock flies from the middle of the view, whose top is at 5, when it is in view.</summary>
    public float Height { get; set; } = 2.2f;

    protected override Rect LocalBounds => Rect.Around(Vector2.Zero, new Vector2(Everywhere));

    protected override void OnAnimate() => age += Clock.Delta;

    protected override void Draw(Painter painter)
    {
        var zoom = painter.View.Height / ViewHeight;
        var half = painter.View.Width / zoom / 2;
        painter.Place(Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(painter.View.Centre));
        var lead = Scalar.Wrap(-(age * Wind) - (painter.View.Centre.X * Pace), Round) - half;
        foreach (var (place, scale, lag) in Birds)
        {
            var flap = Folded + ((1 - Folded) * MathF.Abs(MathF.Cos((age * Beat) + lag)));
            var bob = 0.06f * MathF.Sin((age * Beat / 2) + lag);
            var size = bird.Size * scale;
            var centre = new Vector2(lead + place.X, Height + place.Y + bob);
            painter.DrawSprite(bird, Rect.Around(centre, new Vector2(size.X, size.Y * flap)), Colour.White);
        }
    }
}
