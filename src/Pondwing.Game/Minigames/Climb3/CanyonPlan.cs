namespace Pondwing.Game.Minigames.Climb3;

/// <summary>
/// The layout of a piece of canyon, before the world's scale. Hazards lie at least four units apart, also from one
/// piece to the next, which leaves room for a jump between any two.
/// </summary>
/// <param name="Shift">How far right of its entry the piece's exit lies, a multiple of the wall's tile.</param>
/// <param name="Bulge">How far to the right the canyon swings on the way.</param>
public sealed record CanyonPlan(float Shift, float Bulge, params CanyonHazard[] Hazards)
{
    public const float HalfHeight = 6, HalfWidth = 2.5f;
    public const string HazardTag = "Hazard";

    private const int L = -1, R = 1;

    /// <summary>The walls are upright this far from each end, so that all pieces join smoothly.</summary>
    private const float Straight = 1;

    /// <summary>The templates "mg1" to "mg13". The first is the plain one that a run begins with.</summary>
    public static IReadOnlyList<CanyonPlan> All { get; } =
    [
        new(0, 0),
        new(0, 0, Spur(L, -3), Spur(R, 3)),
        new(0, 0, Spur(R, -3), Brambles(L, 3)),
        new(0, 0, Brambles(R, -3), Brambles(L, 3)),
        new(0, 0, Brambles(L, -3), Spur(R, 3)),
        new(0, 0, Spur(R, -4), Spur(L, 0), Spur(R, 4)),
        new(0, 0, Spur(L, -4), Brambles(R, 0), Spur(L, 4)),
        new(4, 0, Brambles(L, 0)),
        new(-4, 0, Brambles(R, 0)),
        new(4, 0, Spur(L, -3.5f), Spur(R, 4)),
        new(-4, 0, Spur(R, -3.5f), Spur(L, 4)),
        new(0, 1.3f, Spur(R, 0)),
        new(0, -1.3f, Brambles(R, -4), Spur(L, 0)),
    ];

    /// <summary>The x of a wall at a height, both from the piece's middle.</summary>
    public float WallAt(int side, float y)
    {
        float along = Scalar.Progress(Straight - HalfHeight, HalfHeight - Straight, y);
        float swing = (Shift * (1 - float.CosPi(along))) + (Bulge * (1 - float.CosPi(2 * along)));
        return (side * HalfWidth) + (swing / 2);
    }

    private static CanyonHazard Spur(int side, float y) => new(side, y, Blocks: true);

    private static CanyonHazard Brambles(int side, float y) => new(side, y, Blocks: false);
}
