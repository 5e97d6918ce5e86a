namespace Pondwing.Game.Minigames;

/// <summary>Stands for Run1, the falling floors, as the type argument of the class set.</summary>
public sealed class miniGameDuckRunOne : IClassSetGame;
