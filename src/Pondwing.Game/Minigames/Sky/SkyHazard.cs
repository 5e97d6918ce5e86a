namespace Pondwing.Game.Minigames.Sky;

/// <summary>
/// Something solid in the way of a flying duck, at most two units wide. Its origin is the tip that the duck flies
/// past, and it is long enough to reach from there out of the view.
/// </summary>
/// <param name="RightSide">The right half of its outline, from one end to the other. The left half mirrors it.</param>
public sealed record SkyHazard(string Name, params Vector2[] RightSide)
{
    /// <summary>Behind the ground and the water, which hide the foot of what stands.</summary>
    public const int Order = Look.Scenery.GroundOrder - 10;

    public static readonly SkyHazard Spire = new("spire", new(0.35f, 0), new(0.6f, -0.45f), new(0.9f, -6.2f));
    public static readonly SkyHazard Pine = new("pine", new(0.02f, 0), new(0.52f, -1.15f), new(0.9f, -6.2f));
    public static readonly SkyHazard Tower = new("tower", new(0.02f, 0), new(0.72f, -0.7f), new(0.85f, -6.2f));
    public static readonly SkyHazard Crag = new("crag", new(0.15f, 0.05f), new(0.58f, 0.7f), new(0.95f, 6.2f));
    public static readonly SkyHazard Thunder = new("thunder", new(0.4f, 0.05f), new(0.88f, 0.9f), new(0.9f, 6.2f));

    public static readonly SkyHazard Gondola = new(
        "gondola", new(0.6f, 0), new(0.85f, 0.35f), new(0.72f, 1.7f), new(0.12f, 2.3f), new(0.12f, 6.2f));

    /// <summary>Floats free, 3.15 high.</summary>
    public static readonly SkyHazard Balloon = new(
        "balloon", new(0.27f, 0), new(0.34f, 0.95f), new(0.92f, 1.9f), new(0.9f, 2.6f), new(0.35f, 3.1f));

    /// <summary>Floats free, with its origin in its middle.</summary>
    public static readonly SkyHazard Island = new(
        "island", new(0.1f, -1.3f), new(0.88f, -0.2f), new(0.98f, 0.55f), new(0.85f, 0.7f));

    public string Picture => SkyEffects.Art + Name;

    public SceneObject AddTo(SceneObject parent, float x, float y) =>
        Pictures.Create(Picture, Order, parent).At(x, y).With(new PolygonCollider
        {
            Points = [.. RightSide, .. Enumerable.Reverse(RightSide).Select(corner => corner.FlipX())],
        });
}
