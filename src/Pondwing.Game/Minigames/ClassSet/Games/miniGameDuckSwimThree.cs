namespace Pondwing.Game.Minigames;

/// <summary>Stands for Swim3, the ring dive, as the type argument of the class set.</summary>
public sealed class miniGameDuckSwimThree : IClassSetGame;
