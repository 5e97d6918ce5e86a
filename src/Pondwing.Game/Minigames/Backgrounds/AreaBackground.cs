using Pondwing.Game.Look;

namespace Pondwing.Game.Minigames;

/// <summary>An area's sky and land as the background of a minigame that travels to the right.</summary>
public static class AreaBackground
{
    private const int LandOrder = Scenery.BackdropOrder + 10;

    /// <summary>Between the near land, in front, and the middle land.</summary>
    private const int YardOrder = LandOrder - 1;

    /// <summary>
    /// Midway between the paces of the near land and the middle land, so that the yard seems to stand between them.
    /// </summary>
    private const float YardPace = 0.42f;

    /// <summary>How far above the ground the yard stands, so that the near land's grass hides its feet.</summary>
    private const float YardLift = 0.3f;

    /// <summary>For a camera that moves sideways at a height of 0.</summary>
    /// <param name="groundY">Where the land stands.</param>
    public static ExtraAnimationBG Following(AreaTheme theme, float groundY)
    {
        Scenery.Backdrop(theme, groundY).LandLayers = 0;
        return new SceneObject("Background").Add(new ExtraAnimationBG
        {
            setOrderLayer = LandOrder,
            // The near land is the first layer, which leaves the order of the second free for a yard.
            BG1Sprite = Sprite.Require(theme.Near.Picture),
            BG3Sprite = Sprite.Require(theme.Middle.Picture),
            BG4Sprite = Sprite.Require(theme.Far.Picture),
            ParallaxMul1 = 1 - theme.Near.Pace.X,
            ParallaxMul3 = 1 - theme.Middle.Pace.X,
            ParallaxMul4 = 1 - theme.Far.Pace.X,
            setYLayer1 = true,
            setYLayer3 = true,
            setYLayer4 = true,
            posYLayer1 = groundY,
            posYLayer3 = groundY,
            posYLayer4 = groundY,
        });
    }

    /// <summary>
    /// The area's yard props behind the near land of <see cref="Following"/>: a few, far apart, since the obstacles
    /// go by in front of them.
    /// </summary>
    /// <param name="groundY">Where the land stands.</param>
    public static PropRow Yard(AreaTheme theme, float groundY, float spacing = 5.5f, float scale = 1.15f) =>
        new SceneObject("Yard").At(0, groundY + YardLift).Add(
            new PropRow(theme.YardProps, -Scenery.Endless, Scenery.Endless)
            {
                Pace = YardPace,
                Spacing = spacing,
                Scale = scale,
                Seed = 3,
                Order = YardOrder,
            });

    /// <summary>For a camera that stands still: the land goes by at the speed that the game gives the result.</summary>
    /// <param name="groundY">Where the land stands.</param>
    public static RookAPI_Background Passing(AreaTheme theme, float groundY, string name = "Background")
    {
        Scenery.Backdrop(theme, groundY).LandLayers = 0;
        var strips = new SceneObject(name);
        foreach (var (index, land) in new[] { theme.Near, theme.Middle, theme.Far }.Index())
        {
            Pictures.Create(land.Picture, LandOrder - index, strips).At(0, groundY);
        }

        return strips.Add(new RookAPI_Background { backgroundMove = true });
    }
}
