namespace Pondwing.Game.Minigames;

/// <summary>Builds the unseen objects that the games of the class set have in common.</summary>
public static class SetPieces
{
    private const float BarWidth = 60;
    private const float BarThickness = 0.5f;

    /// <summary>An inactive parent for templates: its children never run, but their clones do.</summary>
    public static SceneObject Shelf() => new SceneObject("Templates").Inactive();

    /// <summary>The duck's body. It has no friction, so that pushing against a wall does not hold it up.</summary>
    public static SceneObject DuckBody(float radius, string name = "Player") =>
        new SceneObject(name).Tagged(SetNames.PlayerTag).With(
            new Body { FreezeRotation = true, Continuous = true },
            new CircleCollider { Radius = radius, Friction = 0 });

    /// <summary>The bar that the duck's controller carries ahead of the duck.</summary>
    public static SceneObject CheckBar<TGame>()
        where TGame : IClassSetGame => Sweeping(new SceneObject(SetNames.CheckBar), new CheckFloorBar<TGame>());

    /// <summary>
    /// Destroys every object with a collider that comes to a height above its parent, as a rule the camera.
    /// </summary>
    public static SceneObject DestroyerBar(SceneObject? parent, float height) =>
        Sweeping(new SceneObject("Destroyer", parent).At(0, height), new Destroyer());

    public static SceneObject EndBar(SceneObject holder, float y) =>
        new SceneObject("EndBar", holder).At(0, y).Tagged(SetNames.EndBarTag).With(Bar());

    // Triggers notice only what has a moving body on one side.
    private static SceneObject Sweeping(SceneObject bar, Component behaviour) =>
        bar.With(new Body { Kind = BodyKind.Kinematic }, Bar(), behaviour);

    private static BoxCollider Bar() => new() { Size = new Vector2(BarWidth, BarThickness), IsTrigger = true };
}
