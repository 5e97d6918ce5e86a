namespace Pondwing.Game.Minigames;

/// <summary>Stands for Climb1, the ladders, as the type argument of the class set.</summary>
public sealed class miniGameDuckClimbOne : IClassSetGame
{
    /// <summary>The view rises slowly; set sinking after Run1's duck, it keeps left of the tower's edge.</summary>
    public static CameraDefaults Camera => CameraDefaults.Standing with
    {
        Mode = CameraMode.Rising,
        SinkingWalls = (-9.975f, 1.25f),
    };
}
