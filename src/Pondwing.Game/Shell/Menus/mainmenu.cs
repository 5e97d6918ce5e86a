using Pondwing.Game.Data;

namespace Pondwing.Game.Shell;

/// <summary>What the main menu's buttons do.</summary>
public sealed class mainmenu : Component
{
    // The deployment settings that hold the addresses of the outside pages.
    public const string ChatSetting = "chatAddress";
    public const string SocialSetting = "socialAddress";
    public const string NewsSetting = "newsAddress";
    public const string ContactSetting = "contactAddress";

    private const string FirstTown = "town1";

    public static bool IsTown(string scene) => scene is ['t', 'o', 'w', 'n', >= '1' and <= '7'];

    public void playClick()
    {
        DuckCreator.loadData();
        var hasDuck = DuckCreator.hasIndexSave(0);
        Log.Info($"Have Duck : {hasDuck}");
        var town = Preferences.GetString("town", FirstTown);
        Transition.ToScene(!hasDuck ? "cutscene_opening" : IsTown(town) ? town : FirstTown);
    }

    public void settingClick()
    {
        setting_control.backScene = Stage.SceneName;
        Transition.ToScene(SettingsScene.Name);
    }

    /// <summary>Opens the invitation to the players' group chat.</summary>
    public void DiscordClick() => Open(ChatSetting);

    /// <summary>Opens the game's social-network page.</summary>
    public void facebook() => Open(SocialSetting);

    /// <summary>Opens the game's micro-blog page.</summary>
    public void twitter() => Open(NewsSetting);

    /// <summary>Opens the maker's contact page.</summary>
    public void emailUS() => Open(ContactSetting);

    public void stopanimation() => Owner.Require<Animator>().Speed = 0;

    public void deleteAllSave() => SaveConvert.DeleteSave();

    private static void Open(string setting) => Platform.OpenLink(Deployment.Get(setting));
}
