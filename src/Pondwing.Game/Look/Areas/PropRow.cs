namespace Pondwing.Game.Look;

/// <summary>
/// Trees, rocks and flowers along the ground. What stands where follows from the place alone, so a row of any length
/// is one object and costs only what is in view.
/// </summary>
/// <param name="pictures">Small, medium and large props: a list for each size.</param>
public sealed class PropRow(IReadOnlyList<string>[] pictures, float left, float right) : Renderer
{
    private const float WidestProp = 4.5f;
    private const float Reach = 1000;

    /// <summary>Props are sunk a little, so that none shows a gap on a slope.</summary>
    private const float Sink = 0.04f;

    private static readonly PropSize[] Pattern =
    [
        PropSize.Large, PropSize.Small, PropSize.Medium, PropSize.Small, PropSize.Medium, PropSize.Large,
        PropSize.Small, PropSize.Small, PropSize.Medium, PropSize.Small, PropSize.Medium,
    ];

    public PropRow(AreaTheme theme, float left, float right)
        : this([theme.SmallProps, theme.MediumProps, theme.LargeProps], left, right)
    {
    }

    /// <summary>The usual distance from one prop to the next.</summary>
    public float Spacing { get; set; } = 3;

    /// <summary>A factor on the props' size.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Where a tall prop could be taken for an obstacle, keep to small ones.</summary>
    public PropSize Largest { get; set; } = PropSize.Large;

    /// <summary>
    /// How far the row moves when the camera moves sideways by one unit: below 1, it stands farther off than its
    /// object and keeps up with the camera by the rest.
    /// </summary>
    public float Pace { get; set; } = 1;

    /// <summary>Another number gives another row.</summary>
    public int Seed { get; set; }

    /// <summary>The height of uneven ground over the row's object at an x; null where nothing can stand.</summary>
    public Func<float, float?>? HeightAt { get; set; }

    protected override Rect LocalBounds => new Rect(left, -Reach, right - left, 2 * Reach).Grown(WidestProp * Scale);

    protected override void Draw(Painter painter)
    {
        Matrix3x2.Invert(Transform.PlaneMatrix, out var toLocal);
        var drift = painter.View.Centre.X * (1 - Pace);
        var view = painter.View.Transformed(toLocal).Grown((WidestProp * Scale / 2) + Spacing);
        view = new Rect(view.Left - drift, view.Bottom, view.Width, view.Height);
        var last = (int)MathF.Floor(MathF.Min(view.Right, right) / Spacing);
        for (var slot = (int)MathF.Floor(MathF.Max(view.Left, left) / Spacing); slot <= last; slot++)
        {
            var dice = Scramble(slot);
            var x = (slot + 0.25f + (dice % 50 / 100f)) * Spacing;
            if (x < left || x > right || (HeightAt is null ? 0 : HeightAt(x)) is not { } y)
            {
                continue;
            }

            var size = Pattern[(int)Scalar.Wrap(slot + Seed, Pattern.Length)];
            var choice = pictures[Math.Min((int)size, (int)Largest)];
            var prop = Sprite.Require(choice[dice / 50 % choice.Count]);
            var area = new Rect(new Vector2(x + drift, y - Sink) + (prop.LocalBounds.Min * Scale), prop.Size * Scale);
            painter.DrawSprite(prop, area, Colour.White);
        }
    }

    /// <summary>
    /// A number that looks random but is the same on every run, and leaves the game's generator alone.
    /// </summary>
    private int Scramble(int slot)
    {
        var bits = (uint)(slot + (Seed * 7919)) * 2654435761u;
        bits = (bits ^ (bits >> 15)) * 2246822519u;
        return (int)((bits ^ (bits >> 13)) >> 1);
    }
}
