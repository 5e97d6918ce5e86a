namespace Pondwing.Game.Minigames;

/// <summary>Stands for Climb4, the poles, as the type argument of the class set.</summary>
public sealed class miniGameDuckClimbFour : IClassSetGame;
