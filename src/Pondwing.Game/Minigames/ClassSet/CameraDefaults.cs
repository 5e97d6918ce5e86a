namespace Pondwing.Game.Minigames;

/// <summary>The ways in which a game's camera controller can move the view.</summary>
public enum CameraMode
{
    /// <summary>The view stays where the scene put it.</summary>
    Standing,

    /// <summary>The view sinks after Run1's duck.</summary>
    Sinking,

    /// <summary>The view follows the duck across, between two walls.</summary>
    Following,

    /// <summary>The view rises by itself, ever faster.</summary>
    Rising,
}

/// <summary>One game's camera controller as it is created.</summary>
/// <param name="CameraSpeed">Units a step that the view sinks or rises by itself.</param>
/// <param name="CameraSpeedIncreaser">What that speed grows by each step.</param>
public readonly record struct CameraDefaults(CameraMode Mode, float CameraSpeed, float CameraSpeedIncreaser)
{
    /// <summary>The x between which the view keeps, in the sinking mode, unless a game has walls of its own.</summary>
    public const float UsualWall = 11.44f;

    /// <summary>A view that stands still, with the slow pace of a rising one should its scene set it rising.</summary>
    public static CameraDefaults Standing => new(CameraMode.Standing, 0.0025f, 0.00005f);

    /// <summary>In catching up, the view covers one part in this many of the way to the duck each step.</summary>
    public float ScrollSpeed { get; init; } = 16;

    /// <summary>Seconds before the view starts to sink or rise.</summary>
    public float StartTime { get; init; } = 3;

    /// <summary>The range of x that the view keeps inside while it sinks.</summary>
    public (float Left, float Right) SinkingWalls { get; init; } = (-UsualWall, UsualWall);

    /// <summary>Whether the view zooms in on a nearly square screen.</summary>
    public bool ChecksViewSize { get; init; } = true;
}
