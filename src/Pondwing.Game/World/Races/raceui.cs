namespace Pondwing.Game.World;

/// <summary>The buttons of a race.</summary>
public sealed partial class raceui : Component
{
    /// <summary>The boost factor: 1 at rest, 1000 just after a tap, which the racer lets decay.</summary>
    public static float racespeedup = 1;
}
