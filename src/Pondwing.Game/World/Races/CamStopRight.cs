namespace Pondwing.Game.World;

/// <summary>Marks the object at which the race's camera stops on the right.</summary>
public sealed class CamStopRight : Component;
