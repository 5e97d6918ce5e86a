using Pondwing.Game.Look;
using Pondwing.Game.Minigames.Climbing;

namespace Pondwing.Game.Minigames.Climb1;

/// <summary>Builds the templates of the ice tower's parts.</summary>
internal static class Climb1Tower
{
    public const float Storey = 3.5f;
    public const float HalfWidth = 5.6f;
    public const float FloorThickness = 0.5f;

    /// <summary>Two tiles come with each batch of five floors, and must reach as high.</summary>
    public const float TileHeight = Storey * 5 / 2;

    private const string Art = "minigames/climb1/";
    private const float LadderWidth = 1.2f;
    private const int WallOrder = -150, DecorationOrder = -140, FloorOrder = 0, LadderOrder = 2, FenceOrder = 3;

    /// <summary>A ladder's zone ends just under the floor above, so a duck that stands there is off it.</summary>
    private const float LadderTop = (Storey / 2) - 0.05f;

    public static SceneObject Floor(SceneObject shelf)
    {
        var floor = Pictures.Create(Art + "floor", FloorOrder, shelf)
            .With(new BoxCollider { Size = new Vector2(2 * HalfWidth, FloorThickness) });
        string[] fittings = [Art + "window", Art + "window", Art + "banner", Art + "lantern"];
        foreach (int side in (int[])[-1, 1])
        {
            Glacier.AnyOf(fittings, DecorationOrder, floor, stray: 0.9f).At(side * 2.7f, 2.1f).Scaled(0.9f);
            Glacier.Lookout(DecorationOrder, floor).At(side * (HalfWidth + 1.35f), side * 0.8f);
        }

        return floor;
    }

    /// <summary>It stands on one floor's surface and reaches the next, with its middle halfway.</summary>
    public static SceneObject Ladder(SceneObject shelf)
    {
        var ladder = Pictures.Create(Art + "ladder", LadderOrder, shelf).Tagged(LadderZone.LadderTag)
            .With(Zone(-LadderTop), new LadderZone());
        new SceneObject("Hatch", ladder).With(Zone(LadderTop - FloorThickness), new EndLadderBar());
        return ladder;
    }

    /// <summary>One storey of wall. It lies on its side until the generator turns it.</summary>
    public static SceneObject Fence(SceneObject shelf) =>
        Pictures.Create(Art + "fence", FenceOrder, shelf).With(new BoxCollider { Size = new Vector2(Storey, 1.3f) });

    public static SceneObject Tile(SceneObject shelf, int number)
    {
        var tile = new SceneObject($"Tile {number}", shelf).ClearedAt(TileHeight);
        Scenery.Tiles(Art + "bricks", new Rect(-HalfWidth, 0, 2 * HalfWidth, TileHeight + 0.02f), WallOrder, tile);
        Glacier.AnyOf(Glacier.Finds, WallOrder + 1, tile, stray: 0.6f)
            .At(0, (number * Storey / 2) + 0.55f).Scaled(0.7f);
        return tile;
    }

    private static BoxCollider Zone(float bottom) => new()
    {
        Size = new Vector2(LadderWidth, LadderTop - bottom),
        Offset = new Vector2(0, (LadderTop + bottom) / 2),
        IsTrigger = true,
    };
}
