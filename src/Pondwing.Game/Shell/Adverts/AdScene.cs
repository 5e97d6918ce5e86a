using Pondwing.Game.Look;

namespace Pondwing.Game.Shell;

/// <summary>
/// What runs, under the cover, while an advert has the screen: the grassland's sky with its drifting clouds, and
/// nothing that could be taken for a place in the game.
/// </summary>
public sealed class AdScene : IScene
{
    /// <summary>At the foot of the view: without land, the sky fills the screen.</summary>
    private const float HorizonY = -5;

    public void Build()
    {
        Camera.Create().Background = Palette.Sky;
        var sky = Scenery.Backdrop(AreaTheme.Of(Area.Grassland), HorizonY);
        (sky.LandLayers, sky.Sun) = (0, null);
    }
}
