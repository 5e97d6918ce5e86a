namespace Pondwing.Game.World;

/// <summary>Marks the point on the food stand from which ducks work out where to wait. It reacts to nothing.</summary>
public sealed class townWaitFood : Component;
