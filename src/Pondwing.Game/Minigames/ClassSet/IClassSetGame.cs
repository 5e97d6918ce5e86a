namespace Pondwing.Game.Minigames;

/// <summary>
/// Names one of the five games that are built from the same set of classes. Each class of the set takes the game as
/// its type argument, which gives every game statics of its own and lets its components find one another by type.
/// </summary>
public interface IClassSetGame
{
    /// <summary>How the game's camera controller is set as it is created, before its scene changes anything.</summary>
    static virtual CameraDefaults Camera => CameraDefaults.Standing;
}
