using Pondwing.Game.Look;

namespace Pondwing.Game.Minigames;

/// <summary>Builds the swamp as a swimmer sees it: sky and trees above the surface, fish and weeds below.</summary>
public static class SwampWater
{
    public const string Art = "minigames/water/";

    /// <summary>What stands in the water is drawn between this order and <see cref="FrontOrder"/>.</summary>
    public const int BedOrder = -80;

    public const int FrontOrder = 50;

    private const int WaterOrder = -101;
    private const float BelowBed = 8;
    private const float ShoalGap = 2.6f;

    private static readonly Colour Murk = Colour.Hex(0x174e56);

    public static AreaTheme Theme => AreaTheme.Of(Area.Swamp);

    public static void Add(float surfaceY, float bedY)
    {
        float depth = surfaceY - bedY;
        Scenery.Backdrop(Theme, surfaceY);
        Scenery.Water(Theme, surfaceY, depth: 1.1f, order: WaterOrder);
        Band("Deep Water", surfaceY - 1, bedY - 1, WaterOrder, Theme.WaterColour, Murk);
        Row("rays", surfaceY - 0.2f, pace: 0.5f, drift: 0.15f);
        Row("weeds", bedY - 0.3f, pace: 0.55f);
        for (int row = 1; row * ShoalGap < depth; row++)
        {
            float y = surfaceY + 0.6f - (row * ShoalGap);
            Row("shoal", y, pace: 0.6f + (row % 3 * 0.1f), drift: 0.9f - (row % 4 * 0.2f)).Transform.MoveX(row * 5);
        }

        var mud = new Rect(-Scenery.Endless, bedY - BelowBed, 2 * Scenery.Endless, BelowBed - 0.8f);
        Scenery.Tiles(Theme.Fill, mud, BedOrder);
        Scenery.Strip(Art + "bed", 2 * Scenery.Endless, BedOrder).At(0, bedY);

        // A veil of water in front, which thins out downward, makes whatever floats look half sunk.
        var veil = Theme.WaterColour;
        Band("Veil", surfaceY - 0.06f, surfaceY - 1.6f, FrontOrder, veil.WithAlpha(0.5f), veil.WithAlpha(0));
    }

    /// <summary>A fish that idles about a point. A negative scale makes it face right.</summary>
    public static void Fish(string kind, float x, float y, float scale) =>
        Pictures.Create($"{Art}fish_{kind}", BedOrder + 1).At(x, y).Scaled(scale, MathF.Abs(scale))
            .With(new Sway { Drift = new Vector2(0.5f, 0.12f), Rock = 5, Period = 4, Phase = x + y });

    public static void Kelp(float x, float y, float scale) =>
        Pictures.Create(Art + "kelp", BedOrder - 1).At(x, y).Scaled(scale).With(new Sway { Rock = 5, Phase = x });

    /// <summary>A tree of the middle distance, tall enough to show how fast a diver falls.</summary>
    public static void GiantTree(float x, float y, float scale) =>
        Pictures.Create(Art + "giant_tree", Scenery.PropOrder - 1).At(x, y).Scaled(scale, MathF.Abs(scale));

    private static void Band(string name, float top, float bottom, int order, params Colour[] colours) =>
        new SceneObject(name).Add(
            new GradientRenderer(new Rect(-Scenery.Endless, bottom, 2 * Scenery.Endless, top - bottom), colours)
            {
                Order = order,
            });

    private static SceneObject Row(string picture, float y, float pace, float drift = 0) => new SceneObject(picture)
        .At(0, y).With(new ParallaxTiles(Art + picture) { Pace = pace, Drift = drift, Order = WaterOrder + 1 });
}
