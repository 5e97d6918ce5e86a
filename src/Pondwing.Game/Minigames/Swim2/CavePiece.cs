namespace Pondwing.Game.Minigames.Swim2;

/// <summary>The shape of one piece of cave, in world units. Places along it run from 0 to 1.</summary>
/// <param name="Entrance">The open height where it begins.</param>
/// <param name="Exit">The open height where it ends.</param>
/// <param name="Steps">How many steps its floor climbs; negative goes down.</param>
/// <param name="Arch">How far its middle is lifted; negative makes a dip.</param>
/// <param name="Fangs">Where crystals stand on the floor or, at a negative place, hang from the roof.</param>
public sealed record CavePiece(float Entrance, float Exit, int Steps, float Arch, params float[] Fangs)
{
    /// <summary>The height of the rock's picture, which so stays seamless from piece to piece.</summary>
    private const float Step = 1.6f;

    private const float Wide = 4.5f, Narrow = 3.3f;

    /// <summary>The first is the straight that the cave begins with.</summary>
    public static IReadOnlyList<CavePiece> All { get; } =
    [
        new(Wide, Wide, 0, 0),
        new(Wide, Wide, 0, 1.1f),
        new(Wide, Wide, 0, -1.1f),
        new(Wide, Wide, 1, 0, -0.55f),
        new(Wide, Wide, -1, 0, 0.55f),
        new(Wide, Wide, 0, 0, 0.25f, -0.72f),
        new(Wide, Wide, 0, 0.6f, 0.44f, 0.56f),
        new(Wide, Narrow, 1, 0),
        new(Wide, Narrow, 0, -0.6f, -0.35f),
        new(Narrow, Narrow, 0, 0.8f),
        new(Narrow, Narrow, -1, 0),
        new(Narrow, Wide, -1, 0, -0.7f),
        new(Narrow, Wide, 1, 0, 0.7f),
    ];

    /// <summary>Above the entrance's floor.</summary>
    public float FloorAt(float place) =>
        (Steps * Step * Eased(place)) + (Arch * float.SinPi(place) * float.SinPi(place));

    public float RoofAt(float place) => FloorAt(place) + Scalar.Blend(Entrance, Exit, Eased(place));

    private static float Eased(float place) => place * place * (3 - (2 * place));
}
