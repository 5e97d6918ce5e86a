namespace Pondwing.Game.Minigames;

/// <summary>Stands for Run2, the dodging game, as the type argument of the class set.</summary>
public sealed class miniGameDuckRunTwo : IClassSetGame
{
    /// <summary>The view follows the duck between the trees, whatever the screen's shape.</summary>
    public static CameraDefaults Camera =>
        new(CameraMode.Following, CameraSpeed: 0.025f, CameraSpeedIncreaser: 0.0005f) { ChecksViewSize = false };
}
