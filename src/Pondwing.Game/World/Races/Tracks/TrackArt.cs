using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>Draws the parts of a track in its area's own way.</summary>
public sealed class TrackArt(AreaTheme theme)
{
    /// <summary>Racers are half-size ducks, so the area's pictures are shown smaller too.</summary>
    public const float Scale = 0.72f;

    public const int FixtureOrder = -50;

    private const int SignOrder = Scenery.GroundOrder - 10;
    private const float Outline = 0.07f * Scale;
    private const float LavaBelowBank = 1.1f;
    private const float LavaDepth = 2.4f;
    private const float BackWallBelowBank = 0.45f;

    private static readonly Colour Shade = Colour.Hex(0x6c6078);

    public static ParticleStyle Spray => new(Sprite.Require("race/droplet"))
    {
        Burst = 10,
        Life = (0.35f, 0.55f),
        Speed = (2.5f, 5),
        Heading = (45, 125),
        Scale = (0.4f, 0.8f),
        Acceleration = new(0, -14),
    };

    /// <summary>In two layers, so that the cliffs' faces can lie between the earth and its turf.</summary>
    public void Ground(List<Vector2> points)
    {
        Terrain("Ground", points, theme.Fill, null, Scenery.GroundOrder, outline: 0);
        Terrain("Turf", points, null, theme.Edge, Scenery.GroundOrder + 2);
    }

    /// <summary>
    /// Faces a cliff with blocks from its top corner inward, to the right or the left, down to the ground at its foot,
    /// a height below, and as far under it as the turf hangs, so that the ground before the cliff runs up against an
    /// outlined face.
    /// </summary>
    /// <remarks>
    /// The face lies over the turf, which is laid again over the face's top, so that it hangs over the blocks.
    /// </remarks>
    public void Cliff(Vector2 corner, float inward, float height)
    {
        var (left, right) = (MathF.Min(corner.X, corner.X + inward), MathF.Max(corner.X, corner.X + inward));
        var belowFoot = -Shrunk(theme.Edge)!.LocalBounds.Bottom;
        var face = new Rect(left, corner.Y - height - belowFoot, right - left, height + belowFoot);
        new SceneObject("Cliff").Add(new Masonry { OutlineWidth = Outline, Order = Scenery.GroundOrder + 3 }
            .Laid(face, Block, Window));

        // Over the whole outline of the face's inner side, but not its outer side, which outlines the turf's end.
        var (from, to) = inward > 0 ? (left, right + Outline) : (left - Outline, right);
        Terrain("Cliff Turf", [new(from, corner.Y), new(to, corner.Y)], null, theme.Edge, Scenery.GroundOrder + 4,
            outline: 0);
    }

    /// <summary>A slide along the ground, rounded off at both ends.</summary>
    public void Chute(List<Vector2> points)
    {
        Terrain("Chute", points, null, "race/slide_edge", Scenery.GroundOrder + 3);
        Pictures.Create("race/slide_end", Scenery.GroundOrder + 3).At(points[0]).Scaled(-Scale, Scale);
        Pictures.Create("race/slide_end", Scenery.GroundOrder + 3).At(points[^1]).Scaled(Scale);
    }

    /// <summary>What racers climb a wall by.</summary>
    public void Holds(Vector2 foot, float height)
    {
        var kind = theme.Area switch
        {
            Area.Grassland or Area.Swamp => "vine",
            Area.City or Area.Volcano => "ladder",
            _ => "rope",
        };
        Pictures.Create($"race/climb_{kind}", FixtureOrder).At(foot).Scaled(Scale)
            .Covering(0.8f, height / Scale, SpriteFit.Tiled);
    }

    public void Water(Rect gap, float surface)
    {
        Fixture("slipway", gap.Max, scale: 1);
        new PoolArt(this, theme, gap, surface).Build();
    }

    /// <summary>Stones over the corner where the ground breaks off, on a gap's left (1) or right (-1) side.</summary>
    public void Lip(Vector2 corner, int side, int order = FixtureOrder - 1) =>
        Pictures.Create(PoolPicture("bank"), order).At(corner).Scaled(side * Scale, Scale);

    public void Chasm(Rect gap, float rise)
    {
        Lip(new Vector2(gap.Left, gap.Top + MathF.Max(0, -rise)), side: 1);
        Lip(new Vector2(gap.Right, gap.Top + MathF.Max(0, rise)), side: -1);
        new SceneObject("Back Wall").Add(new Masonry { Tint = Shade, Order = SignOrder }
            .Laid(gap with { Size = gap.Size - new Vector2(0, BackWallBelowBank) }, Block, Window));
        if (theme.Area == Area.Volcano)
        {
            // A pool on rock, so that a pit in high ground is not seen from the side as a wall of lava. The rock is the
            // ground's own, and its top outlined.
            var surface = gap.Top - LavaBelowBank;
            Scenery.Lava(surface, gap.Left, gap.Right, LavaDepth);
            var bed = surface - LavaDepth;
            new SceneObject("Lava Bed").Add(new PathTerrain
            {
                Points = [new(gap.Left, bed), new(gap.Right, bed)],
                Depth = bed - gap.Bottom,
                Fill = Shrunk(theme.Fill),
                OutlineWidth = Outline,
                IsSolid = false,
                Order = Scenery.GroundOrder,
            });
        }
    }

    public void Sign(string kind, Vector2 foot) =>
        Pictures.Create($"race/sign_{kind}", SignOrder).At(foot).Scaled(Scale);

    public SceneObject Fixture(string picture, Vector2 foot, float scale = 0.85f) =>
        Pictures.Create($"race/{picture}", FixtureOrder).At(foot).Scaled(scale);

    private Sprite Block => Sprite.Require(theme.Block);

    private Sprite? Window => theme.Window is { } window ? Sprite.Require(window) : null;

    internal string PoolPicture(string name) => $"race/pools/{theme.Name}/{name}";

    private static Sprite? Shrunk(string? picture) =>
        picture is null ? null : Sprite.Require(picture) with { PixelsPerUnit = Sprite.UnitPixels / Scale };

    internal static void Terrain(
        string name, List<Vector2> points, string? fill, string? edge, int order, float outline = Outline) =>
        new SceneObject(name).Add(new PathTerrain
        {
            Points = points,
            Fill = Shrunk(fill),
            Edge = Shrunk(edge),
            OutlineWidth = outline,
            IsSolid = false,
            Order = order,
        });
}
