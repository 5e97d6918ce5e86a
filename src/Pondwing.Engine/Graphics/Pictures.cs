namespace Pondwing.Engine.Graphics;

/// <summary>Puts pictures into a scene in one expression.</summary>
public static class Pictures
{
    /// <summary>Makes an object, named after the file, that shows the picture at a resource path.</summary>
    public static SceneObject Create(string path, int order = 0, SceneObject? parent = null) =>
        new SceneObject(path[(path.LastIndexOf('/') + 1)..], parent).Showing(path, order);

    public static SceneObject Showing(this SceneObject target, string path, int order = 0) =>
        target.With(new SpriteRenderer { Sprite = Sprite.Require(path), Order = order });

    public static SceneObject Tinted(this SceneObject target, Colour colour)
    {
        target.Require<ITinted>().Colour = colour;
        return target;
    }

    /// <summary>Makes the object's picture cover a size in world units.</summary>
    public static SceneObject Covering(this SceneObject target, float width, float height, SpriteFit fit)
    {
        var renderer = target.Require<SpriteRenderer>();
        (renderer.Size, renderer.Fit) = (new Vector2(width, height), fit);
        return target;
    }
}
