using Pondwing.Game.Data;

namespace Pondwing.Game.Shell;

/// <summary>How a host starts the game.</summary>
public static class GameStart
{
    /// <summary>The scene that opens the game: the older save is converted before anything else is saved.</summary>
    public static string FirstScene => Preferences.HasKey(SaveConvert.DoneKey) ? SplashScene.Name : LogoScene.Name;

    public static LoopSettings Settings(IInputSource input, int seed) => new()
    {
        Scenes = SceneCatalogue.Create(),
        Templates = TemplateCatalogue.Create(),
        Input = input,
        Seed = seed,
        StartUp = RunHooks,
    };

    /// <summary>What runs once, after the first scene has loaded.</summary>
    private static void RunHooks()
    {
        Log.Info($"Started in \"{Stage.SceneName}\".");
        StoredAmounts.Mend();
        AdManager.Initialise();
        Velk.PopupManager.Initialise();
        NoticeTeller.Initialise();
        Platform.DefaultCursor = new CursorImage("ui/cursor", new Vector2(5, 3));
        Sound.PreloadEffects();
    }
}
