namespace Pondwing.Engine.Ui;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over everything that the cameras show. Its world positions are screen pixels.</summary>
    Overlay,

    /// <summary>
    /// Over the main camera's whole view, but sorted among the sprites, which can stand in front of it.
    /// </summary>
    Camera,

    /// <summary>In the world, wherever its transform puts it.</summary>
    World,
}
