namespace Pondwing.Game.Shell;

/// <summary>Every resource template of the game by resource path, one line each.</summary>
public static class TemplateCatalogue
{
    public static Dictionary<string, Func<SceneObject>> Create() => new()
    {
        // Shell
        [SingleButtonNoTitle.Template] = SingleButtonNoTitle.Build,
        [Transition.Template] = Transition.Build,
        [CoinCollectFX.Template] = CoinCollectFX.Build,
        [MobileControls.Template] = MobileControls.Build,

        // Ducks
        [Data.DuckMaster.Path] = Data.DuckMaster.Build,

        // Training

        // World
    };
}
