using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>The moment between the map and the choice of a duck for the boss race.</summary>
public sealed class BossRaceScene : IScene
{
    public const string Name = "bossrace";

    private const float GroundY = -3;

    public void Build()
    {
        var theme = AreaTheme.Of(Area.Volcano);
        Camera.Create();
        Scenery.Backdrop(theme, GroundY);
        Scenery.Props(theme, GroundY);
        Scenery.Ground(theme, GroundY);
        RaceEvents.Boss.AddTo(new SceneObject("Boss Race")).Add<extrarace>();
    }
}
