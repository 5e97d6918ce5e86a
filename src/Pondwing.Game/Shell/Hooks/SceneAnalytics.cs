namespace Pondwing.Game.Shell;

/// <summary>Marks the steps of a scene that statistics could count. This edition records none.</summary>
public sealed class SceneAnalytics : Component
{
    /// <summary>The object whose step is marked, for an edition that records them.</summary>
    public SceneObject? analyObj;

    /// <summary>The label of the step.</summary>
    public string logData = "";

    public void setLog() { }
}
