using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Bots;

/// <summary>Finds things on the screen, as a player's eyes do.</summary>
public static class Sight
{
    /// <summary>The active object with that name or path.</summary>
    public static SceneObject? Find(string nameOrLabel) => Stage.Find(nameOrLabel);

    public static SceneObject Require(string nameOrLabel) =>
        Find(nameOrLabel) ?? throw new PlayException($"The scene \"{Stage.SceneName}\" shows no \"{nameOrLabel}\".");

    /// <summary>The middle of an object, in screen pixels.</summary>
    public static Vector2 OnScreen(SceneObject target) =>
        target.Transform is RectangleTransform rectangle
            ? rectangle.WorldRect.Centre
            : OnScreen(target.Get<Renderer>()?.Bounds.Centre ?? target.Transform.Position.XY);

    /// <summary>A point of the world, in screen pixels.</summary>
    public static Vector2 OnScreen(Vector2 world) =>
        (Camera.Main ?? throw new PlayException("The scene has no camera.")).WorldToScreen(world.WithZ());
}
