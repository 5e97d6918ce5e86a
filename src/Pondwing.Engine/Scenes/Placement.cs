/*
 * Sets a property of the object, or adds components to it, and returns the same object for the
 * next call. Each step takes effect at once, so the order of the chain can matter.
 */
namespace Pondwing.Engine.Scenes;

/// <summary>Chained setters that let a scene builder describe an object in one expression.</summary>
public static class Placement
{
    /// <summary>Sets the position relative to the parent.</summary>
    public static SceneObject At(this SceneObject target, float x, float y, float z = 0)
    {
        target.Transform.LocalPosition = new Vector3(x, y, z);
        return target;
    }

    /// <summary>
    /// Leaves z at its default, so an earlier depth is replaced by 0.
    /// </summary>
    public static SceneObject At(this SceneObject target, Vector2 position) => target.At(position.X, position.Y);

    public static SceneObject Scaled(this SceneObject target, float scale) => target.Scaled(scale, scale);

    /// <summary>
    /// The z scale is 1 even for a uniform factor: Scaled(2) gives (2, 2, 1).
    /// </summary>
    public static SceneObject Scaled(this SceneObject target, float x, float y)
    {
        target.Transform.LocalScale = new Vector3(x, y, 1);
        return target;
    }

    /// <summary>Sets the angle relative to the parent, anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject target, float degrees)
    {
        target.Transform.LocalAngle = degrees;
        return target;
    }

    public static SceneObject Tagged(this SceneObject target, string tag)
    {
        target.Tag = tag;
        return target;
    }

    public static SceneObject Inactive(this SceneObject target)
    {
        target.IsActive = false;
        return target;
    }

    /// <summary>
    /// On an active object outside a hold, each component wakes before the next is attached.
    /// Calling Inactive first keeps them asleep.
    /// </summary>
    public static SceneObject With(this SceneObject target, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            target.Add(component);
        }

        return target;
    }
}
