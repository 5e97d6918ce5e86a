namespace Pondwing.Game.Minigames;

/// <summary>How a minigame changes to the result scene.</summary>
public enum Exit
{
    AtOnce,

    /// <summary>Under the sliding cover, and past the advert gate.</summary>
    Covered,
}
