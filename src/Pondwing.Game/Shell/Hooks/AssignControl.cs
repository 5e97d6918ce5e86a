namespace Pondwing.Game.Shell;

/// <summary>Gives the control-mode setting its first value, by platform.</summary>
public sealed class AssignControl : Component
{
    public const string SettingKey = "useKeyboardControl";

    /// <summary>Whether to hide the on-screen buttons. Never: they work beside the keys on every platform.</summary>
    public static bool keyboard => false;

    protected override void OnStart()
    {
        if (Preferences.HasKey(SettingKey))
        {
            string value = Preferences.GetString(SettingKey);
            Log.Info("Yes useKeyboardControl");
            Log.Info("get useKeyboardControl = " + value);
            Log.Info(value == "true" ? "useKeyboardControl > true" : "useKeyboardControl > false");
        }
        else
        {
            Log.Info("No useKeyboardControl");
            Preferences.SetString(SettingKey, Platform.IsMobile ? "false" : "true");
        }
    }
}
