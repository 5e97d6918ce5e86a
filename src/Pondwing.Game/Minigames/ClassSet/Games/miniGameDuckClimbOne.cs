namespace Pondwing.Game.Minigames;

/// <summary>Stands for Climb1, the ladders, as the type argument of the class set.</summary>
public sealed class miniGameDuckClimbOne : IClassSetGame;
