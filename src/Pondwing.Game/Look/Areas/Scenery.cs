namespace Pondwing.Game.Look;

/// <summary>
/// An area's outdoors, a line for each part. These are pictures only: the scene adds its own colliders.
/// </summary>
public static class Scenery
{
    public const int BackdropOrder = -1000;
    public const int PropOrder = -200;
    public const int GroundOrder = -100;

    /// <summary>Farther than any game travels. Only what is in view is drawn, so the length costs nothing.</summary>
    public const float Endless = 4000;

    private const float UsualDepth = 12;

    /// <summary>
    /// Where, below the surface, the ground's edge has become solid enough to hide the top of the fill.
    /// </summary>
    private const float UnderEdge = 0.4f;

    /// <summary>
    /// The setting of a screen that stands outdoors: a still camera, the area's tune, its sky, props and ground.
    /// </summary>
    public static void Setting(AreaTheme theme, float groundY)
    {
        Camera.Create();
        Shell.Sound.Music(theme.Tune);
        Backdrop(theme, groundY);
        Props(theme, groundY);
        Ground(theme, groundY);
    }

    /// <summary>Sky, sun, clouds and three layers of land, behind ground at a height.</summary>
    public static Backdrop Backdrop(AreaTheme theme, float groundY = -3) =>
        new SceneObject("Backdrop").Add(new Backdrop(theme) { GroundY = groundY, Order = BackdropOrder });

    /// <summary>Flat ground. The object stands on the surface, midway between the ends.</summary>
    public static SceneObject Ground(
        AreaTheme theme, float y, float left = -Endless, float right = Endless, float depth = UsualDepth,
        int order = GroundOrder, SceneObject? parent = null)
    {
        var ground = new SceneObject("Ground", parent).At((left + right) / 2, y);
        Tiles(theme.Fill, new Rect((left - right) / 2, -depth, right - left, depth - UnderEdge), order, ground);
        Strip(theme.Edge, right - left, order, ground);
        return ground;
    }

    /// <summary>Water that ripples along. The object stands on the surface, midway between the ends.</summary>
    public static SceneObject Water(
        AreaTheme theme, float y, float left = -Endless, float right = Endless, float depth = UsualDepth,
        int order = GroundOrder - 1, SceneObject? parent = null) =>
        new SceneObject("Water", parent).At((left + right) / 2, y)
            .With(new Pool(theme.Water, theme.WaterColour, right - left, depth) { Order = order });

    /// <summary>As <see cref="Water"/>.</summary>
    public static SceneObject Lava(
        float y, float left = -Endless, float right = Endless, float depth = UsualDepth, int order = GroundOrder - 1,
        SceneObject? parent = null) =>
        new SceneObject("Lava", parent).At((left + right) / 2, y)
            .With(new Pool(AreaTheme.Lava, AreaTheme.LavaColour, right - left, depth)
            {
                Depths = Sprite.Require(AreaTheme.Of(Area.Volcano).Picture("lava_depths")),
                Order = order,
            });

    /// <summary>Props scattered along ground at a height.</summary>
    public static PropRow Props(
        AreaTheme theme, float y, float left = -Endless, float right = Endless, PropSize largest = PropSize.Large,
        int order = PropOrder, SceneObject? parent = null) =>
        new SceneObject("Props", parent).At(0, y)
            .Add(new PropRow(theme, left, right) { Largest = largest, Order = order });

    /// <summary>Covers a rectangle with a tile, such as <see cref="AreaTheme.Wall"/>.</summary>
    public static SceneObject Tiles(string picture, Rect area, int order, SceneObject? parent = null) =>
        Pictures.Create(picture, order, parent).At(area.Centre).Covering(area.Width, area.Height, SpriteFit.Tiled);

    /// <summary>Repeats a seamless strip over a width, to both sides of its object.</summary>
    public static SceneObject Strip(string picture, float width, int order, SceneObject? parent = null) =>
        Pictures.Create(picture, order, parent).Covering(width, Sprite.Require(picture).Size.Y, SpriteFit.Tiled);
}
