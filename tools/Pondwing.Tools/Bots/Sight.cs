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
    public static Vector2 OnScreen(SceneObject target) => target.Rectangle.WorldRect.Centre;
}
