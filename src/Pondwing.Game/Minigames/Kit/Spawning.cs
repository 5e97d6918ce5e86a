namespace Pondwing.Game.Minigames;

/// <summary>
/// Clones the templates that a scene keeps out of view. A clone keeps its template's other coordinates.
/// </summary>
public static class Spawning
{
    public static SceneObject CloneAtX(this SceneObject template, float x, SceneObject? container = null) =>
        template.Clone(template.Transform.Position with { X = x }, container);

    public static SceneObject CloneAtY(this SceneObject template, float y, SceneObject? container = null) =>
        template.Clone(template.Transform.Position with { Y = y }, container);

    public static SceneObject Named(this SceneObject clone, string name)
    {
        clone.Name = name;
        return clone;
    }
}
