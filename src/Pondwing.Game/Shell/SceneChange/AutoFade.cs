namespace Pondwing.Game.Shell;

/// <summary>The scene change without a cover or an advert.</summary>
public static class AutoFade
{
    /// <summary>Loads the scene at once. There is no fade, so the times and the colour play no part.</summary>
    public static void LoadLevel(string aLevelName, float aFadeOutTime, float aFadeInTime, Colour aColor) =>
        Stage.Load(aLevelName);
}
