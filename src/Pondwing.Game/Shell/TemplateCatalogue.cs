/*
 * Maps each template path to the method that builds it. The values are method references, so
 * making the table builds no template. Callers use the same constants, as Transition.ToScene does
 * when it loads its cover.
 */
namespace Pondwing.Game.Shell;

/// <summary>Every resource template of the game by resource path, one line each.</summary>
public static class TemplateCatalogue
{
    /// <summary>
    /// Entries are set by indexer, so a repeated path would silently replace the earlier builder
    /// instead of throwing. Two paths may share a builder, as the two racer entries do with
    /// BuildRacer.
    /// </summary>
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
        [World.Countdown.Template] = World.Countdown.Build,
        [World.Countdown.EndTemplate] = World.Countdown.BuildEnd,
        [World.StartingCountdown.Template] = World.StartingCountdown.Build,
        [World.RaceDisplay.Template] = World.RaceDisplay.Build,
        [World.RaceDisplay.CoverTemplate] = World.RaceDisplay.BuildCover,
        [World.RaceTemplates.Racer] = World.RaceTemplates.BuildRacer,
        [World.RaceTemplates.Splash] = World.RaceTemplates.BuildSplash,
        [World.RaceTemplates.Boost] = World.RaceTemplates.BuildBoost,
        [World.RaceTemplates.WarpAura] = World.RaceTemplates.BuildWarpAura,
        [World.RaceTemplates.WarpFlash] = World.RaceTemplates.BuildWarpFlash,
        [World.RacePlayerClass.RacerTemplate] = World.RaceTemplates.BuildRacer,
        [World.RacePlayerClass.PictureTemplate] = World.RaceTemplates.BuildTestPicture,
    };
}
