namespace Pondwing.Game.Minigames;

/// <summary>A minigame that a trainer offers.</summary>
/// <param name="Number">Its button's number, which is also that of its unlock key.</param>
/// <param name="Town">The town whose trainer teaches it.</param>
/// <param name="Kind">The word for its skill, with which its scene's name begins.</param>
/// <param name="Rank">Its place among the games of that skill, from 1.</param>
/// <param name="Skill">The key of the skill that it trains.</param>
public sealed record TrainingGame(int Number, int Town, string Kind, int Rank, string Skill)
{
    public string Scene => $"{Kind}{Rank}";

    public string ButtonName => TrainingGames.ButtonName(Number);

    /// <summary>The preference that a town writes to unlock the game.</summary>
    public string UnlockKey => TrainingGames.UnlockKey(Number);
}
