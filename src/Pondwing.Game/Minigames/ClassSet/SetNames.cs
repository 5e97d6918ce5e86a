namespace Pondwing.Game.Minigames;

/// <summary>The names and tags by which the classes of the set know a scene's objects.</summary>
public static class SetNames
{
    public const string Duck = "DuckMaster";
    public const string CheckBar = "CheckFloorBar";

    /// <summary>A piece of floor that the duck can stand on.</summary>
    public const string Floor = "ground";

    public const string PlayerTag = "Player";
    public const string CoinTag = "Coin";

    /// <summary>What the check bar answers to: the bar at the end of a batch of floors.</summary>
    public const string EndBarTag = "Ground";
}
