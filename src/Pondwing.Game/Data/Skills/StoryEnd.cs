namespace Pondwing.Game.Data;

/// <summary>The saved flag that the story has been played to its end, which lifts the level caps.</summary>
public static class StoryEnd
{
    public const string Key = "EndSinglePlayerMode";

    public static bool Reached => Preferences.HasKey(Key);
}
