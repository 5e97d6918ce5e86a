using Pondwing.Game.Data;

namespace Pondwing.Game.Shell;

/// <summary>The settings screen: the two sound switches, deleting the save, and quitting.</summary>
public sealed class setting_control : Component
{
    public const string DeletePanel = "Comfirmation Panel";
    public const string QuitPanel = "Comfirmation Quit";
    public const float DeletePanelAway = 1000;
    public const float QuitPanelAway = 1700;

    /// <summary>The scene to return to, set by whoever opens the screen.</summary>
    public static string backScene = MainMenuScene.Name;

    public static bool sound_effects;
    public static bool sound_music;

    /// <summary>The check marks of the sound effects and the music.</summary>
    public SceneObject checking1 = null!, checking2 = null!;

    /// <summary>A third check mark that the screen may carry. Nothing drives it: it shows as it was laid out.</summary>
    public SceneObject? checking3;

    public SceneObject backbutton_pc = null!, quitbutton_pc = null!;

    /// <summary>A phone's one way out, in place of the two above.</summary>
    public SceneObject okaybutton = null!;

    private bool clearSave;
    private bool mobileSystem;

    public static void loadSetting() => (sound_effects, sound_music) = (Read(Sound.EffectsKey), Read(Sound.MusicKey));

    /// <summary>Moves the panel with a name to an anchored height.</summary>
    public void showdialog(float y, string name)
    {
        var panel = Stage.Require(name).Rectangle;
        panel.AnchoredPosition = panel.AnchoredPosition with { Y = y };
    }

    public void onClick(string id)
    {
        switch (id)
        {
            case "sound effects": Write(Sound.EffectsKey, sound_effects = !sound_effects); break;
            case "sound music": Write(Sound.MusicKey, sound_music = !sound_music); break;
            case "keyboard control" when !mobileSystem: Write(AssignControl.SettingKey, !AssignControl.keyboard); break;
            case "show delete save": showdialog(0, DeletePanel); break;
            case "cancle delete save": showdialog(DeletePanelAway, DeletePanel); break;
            case "delete save": DeleteSave(); break;
            case "show quit": showdialog(0, QuitPanel); break;
            case "cancle quit": showdialog(QuitPanelAway, QuitPanel); break;
            case "okay": Leave(); break;
            case "quit": Platform.Quit(); break;
        }
    }

    protected override void OnStart()
    {
        mobileSystem = Platform.IsMobile;
        loadSetting();
        backbutton_pc.IsActive = quitbutton_pc.IsActive = !mobileSystem;
        okaybutton.IsActive = mobileSystem;
    }

    protected override void OnFrame() => (checking1.IsActive, checking2.IsActive) = (sound_effects, sound_music);

    private static bool Read(string key)
    {
        if (!Preferences.HasKey(key))
        {
            Write(key, true);
        }

        return Preferences.GetString(key) != "false";
    }

    private static void Write(string key, bool on) => Preferences.SetString(key, on ? "true" : "false");

    private void DeleteSave()
    {
        DuckCreator.loadData();
        for (var slot = DuckCreator.Slots - 1; slot >= 0; slot--)
        {
            if (DuckCreator.hasIndexSave(slot))
            {
                DuckCreator.deleteDuckData(slot);
            }
        }

        clearSave = true;
        SaveConvert.DeleteSave();
        showdialog(DeletePanelAway, DeletePanel);
        Transition.ToScene(SplashScene.Name);
    }

    private void Leave()
    {
        if (!clearSave)
        {
            LoadingScene.show();
        }

        Stage.Load(clearSave ? MainMenuScene.Name : backScene);
    }
}
