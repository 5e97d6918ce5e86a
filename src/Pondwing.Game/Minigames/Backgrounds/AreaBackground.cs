using Pondwing.Game.Look;

namespace Pondwing.Game.Minigames;

/// <summary>An area's sky and land as the background of a minigame that travels to the right.</summary>
public static class AreaBackground
{
    private const int LandOrder = Scenery.BackdropOrder + 10;

    /// <summary>For a camera that moves sideways at a height of 0.</summary>
    /// <param name="groundY">Where the land stands.</param>
    public static ExtraAnimationBG Following(AreaTheme theme, float groundY)
    {
        Scenery.Backdrop(theme, groundY).LandLayers = 0;
        return new SceneObject("Background").Add(new ExtraAnimationBG
        {
            setOrderLayer = LandOrder,
            BG2Sprite = Sprite.Require(theme.Near.Picture),
            BG3Sprite = Sprite.Require(theme.Middle.Picture),
            BG4Sprite = Sprite.Require(theme.Far.Picture),
            ParallaxMul2 = 1 - theme.Near.Pace.X,
            ParallaxMul3 = 1 - theme.Middle.Pace.X,
            ParallaxMul4 = 1 - theme.Far.Pace.X,
            setYLayer2 = true,
            setYLayer3 = true,
            setYLayer4 = true,
            posYLayer2 = groundY,
            posYLayer3 = groundY,
            posYLayer4 = groundY,
        });
    }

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
