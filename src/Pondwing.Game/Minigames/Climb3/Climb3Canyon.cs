/*
 * Turns each CanyonPlan into a parked template named "mg" and a number, made of markers, two
 * walls, hazards and coins. Everything on a wall gets its x from the plan's WallAt, so walls,
 * spurs, brambles and coins follow the same curve. Names carry meaning here: Climb3Control tells
 * walls and slow sections apart by them, and Climb3Coins counts coins by theirs.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames.Climbing;
using Pondwing.Game.Shell;
using static Pondwing.Game.Minigames.Climb3.CanyonPlan;

namespace Pondwing.Game.Minigames.Climb3;

/// <summary>Builds the templates of the canyon's pieces from their plans.</summary>
internal static class Climb3Canyon
{
    private const string Art = "minigames/climb3/";
    /// <summary>
    /// The templates stand in a row to the left, from x -2000 for mg1 to -3440 for mg13.
    /// </summary>
    private const float ParkedX = -2000, ParkingGap = 120;
    private const float WallDepth = 10, WallStep = 0.5f;
    private const float CoinFromWall = 0.55f;
    private const int WallOrder = Glacier.WallOrder, DecorationOrder = -140, HazardOrder = 2;

    /// <summary>A spur on the right wall, from the tips of its icicles. Its root reaches into a leaning wall.</summary>
    private static readonly Vector2[] SpurShape = [new(0.6f, 0), new(-1.45f, 0), new(-1.45f, 0.8f), new(0.6f, 1.7f)];

    public static void AddTemplates()
    {
        var flash = Templates.Load(CoinCollectFX.Template)!.Clone(SetPieces.Shelf());
        flash.Transform.LocalScale *= Climb3Scene.WorldScale;
        foreach (var (index, plan) in All.Index())
        {
            // The world's scale is set on the piece alone, so its children are placed in the
            // plan's own units.
            var piece = new SceneObject($"mg{index + 1}").At(ParkedX - (index * ParkingGap), 0)
                .Scaled(Climb3Scene.WorldScale)
                .With(new BoxCollider { Size = new Vector2(1, 2 * HalfHeight), IsTrigger = true }, new Climb3Coins());
            AddMarker(piece, Climb3Terrain.EntryName, 0, -HalfHeight);
            AddMarker(piece, Climb3Terrain.ExitName, plan.Shift, HalfHeight);
            AddWall(piece, plan, -1);
            AddWall(piece, plan, 1);
            Array.ForEach(plan.Hazards, hazard => AddHazard(piece, plan, hazard));

            // Coins lie across from the hazards, where they show the way.
            var spots = plan.Hazards.Select(hazard => (Side: -hazard.Side, hazard.Y)).DefaultIfEmpty((-1, 4));
            // Coins are numbered from c1 without gaps. A spur on the left at -3 puts its coin by
            // the right wall, at x 2.5 - 0.55 = 1.95 in a straight piece; a plan with no hazards
            // gets one coin by the left wall at height 4.
            foreach (var (spot, (side, y)) in spots.Index())
            {
                Coin.Create($"c{spot + 1}", piece).At(plan.WallAt(side, y) - (side * CoinFromWall), y)
                    .Require<CoinReuse>().collectVFX = flash;
            }
        }
    }

    private static void AddMarker(SceneObject piece, string name, float x, float y) =>
        new SceneObject(name, piece).At(x, y).Showing(Glacier.Art + "flake").Add<Climb3AlphaObj>();

    /// <summary>A wall is ground that has been stood on end: its own x runs up the canyon and its y into it.</summary>
    private static void AddWall(SceneObject piece, CanyonPlan plan, int side)
    {
        var heights = Enumerable.Range(0, (int)(2 * HalfHeight / WallStep) + 1)
            .Select(i => (i * WallStep) - HalfHeight);
        // Turning by 90 after scaling y by the side sends a point (a, b) to (-side * b, a). With b
        // = -side * WallAt the two signs cancel and x is WallAt again, while the fill below the
        // path goes outward on both walls.
        var wall = new SceneObject(Climb3Control.WallOn(side), piece).Turned(90).Scaled(1, side);
        wall.Add(new PathTerrain
        {
            Points = [.. heights.Select(y => new Vector2(y, -side * plan.WallAt(side, y)))],
            Depth = WallDepth,
            Fill = Sprite.Require(Glacier.Theme.Wall),
            Edge = Sprite.Require(Art + "rim"),
            Order = WallOrder,
        });

        Glacier.IceSlabs(wall, heights, y => -side * plan.WallAt(side, y), WallDepth, 2.2f, 4.6f);

        // Depth counts outward from the wall's face. The heights below are multiplied by the side,
        // so the two walls do not carry their decorations level with each other.
        Vector2 Inside(float depth, float y) => new(plan.WallAt(side, y) + (side * depth), y);
        Glacier.Lookout(DecorationOrder, piece).At(Inside(2.7f, side * 2.5f));
        Glacier.AnyOf(Glacier.Finds, DecorationOrder, piece, stray: 1).At(Inside(3, side * -3));
        Glacier.Lookout(DecorationOrder, piece).At(Inside(6.2f, side * -1.5f));
    }

    private static void AddHazard(SceneObject piece, CanyonPlan plan, CanyonHazard hazard)
    {
        var (side, y, blocks) = hazard;
        if (blocks)
        {
            // It has the wall's name, so that the duck takes hold again as it leaves the spur's tip.
            float foot = y - 0.7f;
            // Takes the wall's x at whichever end of the spur's root lies further out. On a left
            // wall that runs from -2.44 at the foot to -2.04 above, the root is at -2.44.
            float root = side * MathF.Max(side * plan.WallAt(side, foot), side * plan.WallAt(side, foot + 1.4f));
            Pictures.Create(Art + "spur", HazardOrder, piece).Named(Climb3Control.WallOn(side)).Tagged(HazardTag)
                .At(root, foot).Scaled(side, 1).Add(new PolygonCollider { Points = SpurShape });
        }
        else
        {
            // Tilts the brambles along the wall, measured over two units of height. An upright
            // wall gives 0; in the middle of a piece that shifts 4 to the right, the wall moves
            // 1.24 over those two units, a tilt of about -32 degrees.
            float lean = new Vector2(plan.WallAt(side, y + 1) - plan.WallAt(side, y - 1), 2).Heading() - 90;
            Pictures.Create(Art + "brambles", HazardOrder, piece).Named(Climb3Control.SlowOn(side)).Tagged(HazardTag)
                .At(plan.WallAt(side, y), y).Turned(lean).Scaled(side, 1)
                .Add(new BoxCollider { Size = new Vector2(0.9f, 1.9f), IsTrigger = true });
        }
    }
}
