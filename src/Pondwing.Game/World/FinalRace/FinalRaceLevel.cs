namespace Pondwing.Game.World;

/// <summary>
/// The course of the final race. A running jump is 2.5 high and 4.8 long; every pillar can be landed on without
/// braking, and before every fireball there is room to stop.
/// </summary>
public static class FinalRaceLevel
{
    /// <summary>Far enough left of where the view stops that the duck stands clear of the touch hints' lines.</summary>
    public const float StartX = -86.6f;

    public static IReadOnlyList<Ledge> Ledges { get; } =
    [
        // One of each: a gap, a rise, a fireball on firm ground, a fireball over a gap.
        new(-95, -75, 0), new(-72.8f, -66.5f, 0), new(-66.5f, -61, 1), new(-58.4f, -50, 1), new(-47, -40, 0),
        new(-37.2f, -31, 0),

        // The stairs, and the gallery in which the fire falls in a wave.
        new(-28.3f, -25.5f, 0.8f), new(-22.8f, -20, 1.6f), new(-17.3f, -1, 2.4f),

        // Down to the lake and across its stepping stones.
        new(2.4f, 5.6f, 1.4f), new(9, 14.4f, 0.4f), new(17.2f, 21, 0.4f), new(23.6f, 26.6f, 0.4f),
        new(29.2f, 32.2f, 0.4f), new(34.8f, 40.6f, 0.4f),

        // The last climb, and the longest leap.
        new(43.2f, 48.4f, 1), new(48.4f, 53.4f, 2), new(56.6f, 75, 2),
    ];

    /// <summary>Where fire drips from the roof, and the seconds before it first does.</summary>
    public static IReadOnlyList<(float X, float Delay)> Fireballs { get; } =
    [
        (-53.5f, 0.6f), (-38.6f, 0.2f), (-12.4f, 0.1f), (-9.2f, 0.65f), (-6, 1.2f), (15.8f, 1),
        (27.9f, 1.5f), (41.9f, 0.4f), (55.1f, 1.3f),
    ];

    /// <summary>
    /// The lie of the land, without its gaps and steps. The camera, the roof and the rival follow it.
    /// </summary>
    public static IReadOnlyList<Vector2> Profile { get; } =
    [
        new(-95, 0), new(-70, 0), new(-62, 1), new(-52, 1), new(-44, 0), new(-32, 0), new(-15, 2.4f), new(-2, 2.4f),
        new(11, 0.4f), new(40, 0.4f), new(52, 2), new(75, 2),
    ];
}
