using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Bots;

/// <summary>Finds things on the screen, as a player's eyes do.</summary>
public static class Sight
{
    /// <summary>
    /// A button within reach with this name or label (in any case), or else the active object with this name or path.
    /// </summary>
    public static SceneObject? Find(string nameOrLabel) =>
        Buttons().FirstOrDefault(button => IsCalled(button.Owner, nameOrLabel))?.Owner ?? Stage.Find(nameOrLabel);

    public static SceneObject Require(string nameOrLabel) =>
        Find(nameOrLabel) ?? throw new PlayException(
            $"The scene \"{Stage.SceneName}\" shows no \"{nameOrLabel}\". "
            + $"Its buttons are: {string.Join(", ", Buttons().Select(button => button.Owner.Name))}.");

    /// <summary>The buttons that a click would work now: switched on, on the screen and not covered.</summary>
    public static IEnumerable<Button> Buttons() =>
        Stage.FindComponents<Button>().Where(button => button.CanInteract && IsWithinReach(button.Owner));

    /// <summary>Whether a click on the middle of an interface object lands on it or on one of its children.</summary>
    public static bool IsWithinReach(SceneObject target)
    {
        var point = OnScreen(target);
        return IsOnScreen(point) && UiPointer.HitAt(point)?.Owner.IsWithin(target) == true;
    }

    public static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    /// <summary>The middle of an object, in screen pixels.</summary>
    public static Vector2 OnScreen(SceneObject target) =>
        target.Transform is RectangleTransform rectangle && target.GetInParents<Canvas>() is { } canvas
            ? canvas.WorldToScreen(rectangle.WorldRect.Centre)
            : OnScreen((target.Get<Collider>()?.Bounds ?? target.Get<Renderer>()?.Bounds)?.Centre
                ?? target.Transform.Position.XY);

    /// <summary>A point of the world, in screen pixels.</summary>
    public static Vector2 OnScreen(Vector2 world) =>
        (Camera.Main ?? throw new PlayException("The scene has no camera.")).WorldToScreen(world.WithZ());

    private static bool IsCalled(SceneObject button, string text) =>
        button.Name == text
        || button.GetAllInChildren<Label>().Any(label => label.Text.Equals(text, StringComparison.OrdinalIgnoreCase));
}
