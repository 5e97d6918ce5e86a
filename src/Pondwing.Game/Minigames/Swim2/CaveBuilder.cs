/*
 * Turns a CavePiece, whose heights are in world units, into a scene object that swim2code clones
 * to lay the cave. Template samples the floor and roof into two outlines, and Wall makes each a
 * terrain with a collider. Fangs, plants and the coin are then set by the same FloorAt and RoofAt.
 * Local converts places and heights to the pattern's own units, and swim2data later reads the
 * walls' end points to join one piece to the next.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;

namespace Pondwing.Game.Minigames.Swim2;

/// <summary>Builds the template of a piece of cave: two walls, crystal fangs, what grows there, and a coin.</summary>
public static class CaveBuilder
{
    public const string Art = "minigames/swim2/";
    public const int WallLayer = 8;

    /// <summary>The floor's height at a piece's entrance, when the piece is placed at a baseline of 0.</summary>
    public const float FloorY = -swim2data.Height / 2 * Scale;

    /// <summary>
    /// Comes to 9.6 / 19.2 = 0.5, so children are scaled by 1 / Scale = 2 to keep their size in the
    /// world.
    /// </summary>
    private const float Scale = swim2code.PatternLength / (2 * swim2data.HalfLength);
    private const int Segments = 16;
    private const float Roughness = 0.16f;
    private const float WallDepth = 12;
    private const int WallOrder = 20, FangOrder = 19, PlantOrder = -10;

    private static readonly Vector2[] Fang = [new(-0.5f, -0.2f), new(0.5f, -0.2f), new(0, 1.05f)];
    private static readonly string[] Plants = [Art + "crystals", SwampWater.Art + "kelp", Art + "glowcaps"];

    /// <param name="number">Varies the roughness and the plants.</param>
    public static SceneObject Template(CavePiece piece, int number, SceneObject? parent)
    {
        var pattern = new SceneObject($"Pattern {number}", parent).Scaled(Scale);
        // Gives 17 places from exactly 0 to exactly 1. Bump and swim2data compare the ends for
        // equality, so both must be hit without rounding.
        var places = Enumerable.Range(0, Segments + 1).Select(i => (float)i / Segments).ToList();
        Wall("bot", pattern, places.Select(t => Local(t, piece.FloorAt(t) + Bump(t, number))), side: -1);
        // Wall negates the roof's points for its half turn. Reversing them first keeps its path
        // running from left to right in its own space, as the floor's does.
        Wall("top", pattern, places.Select(t => Local(t, piece.RoofAt(t) - Bump(t, number + 50))).Reverse(), side: 1);

        foreach (float fang in piece.Fangs)
        {
            // The sign only chooses the wall: -0.72 hangs a fang from the roof at place 0.72.
            float t = MathF.Abs(fang);
            var crystal = Prop(Art + "fang", FangOrder, pattern, t, fang < 0 ? piece.RoofAt(t) : piece.FloorAt(t));
            crystal.Turned(fang < 0 ? 180 : 0).With(new PolygonCollider { Points = Fang });
            crystal.Layer = WallLayer;
        }

        Plant(piece, number, pattern);
        // Template 0 is the opening straight and gets no coin. In the others the child must be
        // called "coin", as getpat looks it up to show or hide it.
        if (number > 0)
        {
            float offCentre = number % 2 == 0 ? 0.44f : 0.56f;
            Coin.Create("coin", pattern, swim2code.DuckName).Scaled(1 / Scale)
                .At(Local(0.9f, Scalar.Blend(piece.FloorAt(0.9f), piece.RoofAt(0.9f), offCentre)));
        }

        return pattern.With(new swim2data(), new ForceGenerateTerrains());
    }

    private static void Plant(CavePiece piece, int number, SceneObject pattern)
    {
        for (int i = 0; i < 5; i++)
        {
            // The offset within each fifth is 0.2, 0.5 or 0.8, so plants keep apart and lie
            // between places 0.04 and 0.96.
            float t = (i + 0.2f + ((number + i) % 3 * 0.3f)) / 5;
            string picture = Plants[(number + i) % Plants.Length];
            bool hangs = i % 2 == 1;
            var plant = Prop(picture, PlantOrder, pattern, t, hangs ? piece.RoofAt(t) : piece.FloorAt(t));
            plant.Turned(hangs ? 180 : 0);
            if (picture.EndsWith("kelp"))
            {
                plant.Scaled(0.45f / Scale).With(new Sway { Rock = 8, Phase = t });
            }
        }

        // Sunk 1.7 below the floor and drawn one order above the wall, so that it shows in the
        // rock.
        Prop(Art + "fossil", WallOrder + 1, pattern, 0.3f, piece.FloorAt(0.3f) - 1.7f);
        Prop(Art + "crystals", WallOrder + 1, pattern, 0.7f, piece.RoofAt(0.7f) + 1.4f);
        float drifter = 0.15f + (number % 4 * 0.2f);
        Prop(Art + "jelly", PlantOrder, pattern, drifter, piece.FloorAt(drifter) + 1.2f + (number % 3 * 0.7f))
            .Scaled(0.6f / Scale).With(new Sway { Drift = new Vector2(0.1f, 0.5f), Phase = number * 0.3f });
    }

    /// <summary>Nothing at the two ends, where the pieces have to meet.</summary>
    private static float Bump(float place, int seed) =>
        place is 0 or 1 ? 0 : Roughness * ((2 * Perlin.Noise(place * 11.3f, seed + 0.5f)) - 1);

    /// <summary>
    /// Height counts from the entrance's floor: 0 becomes -2.7 / 0.5 = -5.4, which is the floor
    /// wall's origin.
    /// </summary>
    private static Vector2 Local(float place, float height) =>
        new(((2 * place) - 1) * swim2data.HalfLength, (FloorY + height) / Scale);

    private static SceneObject Prop(string picture, int order, SceneObject pattern, float place, float height) =>
        Pictures.Create(picture, order, pattern).At(Local(place, height)).Scaled(1 / Scale);

    /// <param name="side">-1 for the floor, 1 for the roof.</param>
    private static void Wall(string name, SceneObject pattern, IEnumerable<Vector2> outline, int side)
    {
        // Points are stored relative to this origin. An entrance 4.5 high puts the roof at 3.6,
        // stored as 5.4 - 3.6 = 1.8, and swim2data gets back 10.8 - 0 - 1.8 = 9 units, or 4.5 in
        // the world.
        var origin = new Vector2(0, side * swim2data.Height / 2);
        var wall = new SceneObject(name, pattern) { Layer = WallLayer }.At(origin).Turned(side > 0 ? 180 : 0);
        wall.Add(new ChainCollider { Friction = 0 });
        wall.Add(new PathTerrain
        {
            Points = [.. outline.Select(point => (point - origin) * -side)],
            Depth = WallDepth,
            Fill = Unscaled("rock"),
            Edge = Unscaled("rim"),
            Order = WallOrder,
        });
    }

    /// <summary>
    /// Halving the pixels per unit doubles the picture in the pattern's units, which cancels the
    /// pattern's scale.
    /// </summary>
    private static Sprite Unscaled(string picture) =>
        Sprite.Require(Art + picture) with { PixelsPerUnit = Sprite.UnitPixels * Scale };
}
