namespace Pondwing.Game.World;

/// <summary>The preference keys that say how far the player has come. Only whether they exist counts.</summary>
public static class TownProgress
{
    public const int Keys = 3;
    public const int TournamentQuest = 4;
    public const int FinalQuest = 5;

    /// <summary>Holds the scene name of the last town that started.</summary>
    public const string LastTown = "town";

    public const string WalkthroughSeen = "tutorialOK";
    public const string BoxOpened = "t6boxopened";
    public const string CaveOpened = "t6removebg41";

    /// <summary>
    /// What the result screen writes for the boss race: a quest of its scene, with its track's number.
    /// </summary>
    public const string BossBeaten = $"{BossRaceScene.Name}Quest0";

    /// <summary>The number of the town whose scene is loaded.</summary>
    public static int Town => Stage.SceneName[4] - '0';

    public static string SceneOf(int town) => $"town{town}";

    public static string Quest(int town, int quest) => $"{SceneOf(town)}Quest{quest}";

    public static string Ticket(int town) => $"ticket{town}";

    public static string Key(int key) => $"key{key}";

    public static string OnMap(int town) => $"unlockmap{town}";
}
