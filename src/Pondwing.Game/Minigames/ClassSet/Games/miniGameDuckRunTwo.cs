namespace Pondwing.Game.Minigames;

/// <summary>Stands for Run2, the dodging game, as the type argument of the class set.</summary>
public sealed class miniGameDuckRunTwo : IClassSetGame;
