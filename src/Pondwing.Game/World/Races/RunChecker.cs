namespace Pondwing.Game.World;

/// <summary>A track's finish line.</summary>
public sealed partial class RunChecker : Component
{
    /// <summary>The racers' pictures in finishing order, kept for the result screen; null before the first race.</summary>
    public static SceneObject?[]? ducllist;

    /// <summary>Seconds for which the racers are still held at the start.</summary>
    public static float delaystart = 6;
}
