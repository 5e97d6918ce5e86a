using Pondwing.Game.Look;

namespace Pondwing.Game.Minigames.Climbing;

/// <summary>The scenery that the climbing games have in common.</summary>
public static class Glacier
{
    public const string Art = "minigames/climbing/";

    /// <summary>Walls and cliffs are drawn here, and their slabs just in front.</summary>
    public const int WallOrder = -150, SlabOrder = WallOrder + 1;

    /// <summary>The deeper a slab of ice lies in a wall, the darker it is.</summary>
    private static readonly Colour[] SlabShades = [Colour.Hex(0xd2e2f6), Colour.Hex(0xb4c9ec)];

    public static AreaTheme Theme => AreaTheme.Of(Area.Glacier);

    /// <summary>Things caught in the ice.</summary>
    public static string[] Finds =>
        [Art + "frozen_fish", Art + "frozen_shell", Art + "frozen_boot", Art + "frozen_bone"];

    /// <summary>Who and what may stand on a ledge.</summary>
    public static string[] Bystanders =>
    [
        Art + "penguin", Art + "penguin_flag", Theme.Picture("medium1"), Theme.Picture("small1"),
        Theme.Picture("small2"), Theme.Picture("small3"),
    ];

    /// <summary>Makes the camera, with the sky and the falling snow.</summary>
    public static Camera Outdoors(float halfHeight, float groundY)
    {
        var camera = Camera.Create(halfHeight);
        Scenery.Backdrop(Theme, groundY);
        Snow.FallAround(camera);
        return camera;
    }

    /// <summary>An object in the plane of play that keeps its height above the camera.</summary>
    public static SceneObject Riding(Camera camera, string name, float height) =>
        new SceneObject(name, camera.Owner).At(0, height, -camera.Transform.Position.Z);

    /// <summary>A picture that differs from clone to clone, and strays sideways by up to a distance.</summary>
    public static SceneObject AnyOf(string[] pictures, int order, SceneObject parent, float stray = 0) =>
        Pictures.Create(pictures[0], order, new SceneObject("Decoration", parent))
            .With(new RandomPicture([.. pictures.Select(Sprite.Require)], stray)).Parent!;

    /// <summary>A snowy shelf of ice with a bystander on it.</summary>
    public static SceneObject Lookout(int order, SceneObject parent)
    {
        var shelf = Pictures.Create(Art + "shelf", order + 1, parent);
        AnyOf(Bystanders, order, shelf, stray: 0.2f).At(0, -0.04f).Scaled(0.85f);
        return shelf;
    }

    /// <summary>
    /// Two slabs of older, darker ice set into a wall, given in the wall's own space: the face runs along x at the
    /// height that <paramref name="face"/> gives, and the wall fills downward from it by <paramref name="depth"/>.
    /// Each slab's stones are shifted by half a tile, so that they do not line up with the wall's across its seam,
    /// and the seams wave once every three units, so that they join from one piece of wall to the next.
    /// </summary>
    public static void IceSlabs(
        SceneObject wall, IEnumerable<float> along, Func<float, float> face, float depth, float first, float second)
    {
        var shift = Sprite.Require(Theme.Wall).Size / 2;
        foreach (var (shade, deeper) in (ReadOnlySpan<(Colour, float)>)[(SlabShades[0], first), (SlabShades[1], second)])
        {
            new SceneObject("Slab", wall).At(shift).Add(new PathTerrain
            {
                Points =
                [
                    .. along.Select(x => new Vector2(x, face(x) - deeper - (0.25f * MathF.Sin((x * MathF.Tau / 3) + deeper)))
                        - shift),
                ],
                Depth = depth - deeper,
                Fill = Sprite.Require(Theme.Wall),
                Edge = Sprite.Require(Art + "ice_step"),
                Colour = shade,
                OutlineWidth = 0,
                IsSolid = false,
                Order = SlabOrder,
            });
        }
    }

    /// <summary>Lets a destroyer clear a picture away, by a small region at its top.</summary>
    public static SceneObject ClearedAt(this SceneObject picture, float top) =>
        picture.With(new BoxCollider { Size = new Vector2(0.1f), Offset = new Vector2(0, top), IsTrigger = true });
}
