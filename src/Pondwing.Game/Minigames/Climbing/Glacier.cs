using Pondwing.Game.Look;

namespace Pondwing.Game.Minigames.Climbing;

/// <summary>The scenery that the climbing games have in common.</summary>
public static class Glacier
{
    public const string Art = "minigames/climbing/";

    public static AreaTheme Theme => AreaTheme.Of(Area.Glacier);

    /// <summary>Things caught in the ice.</summary>
    public static string[] Finds =>
        [Art + "frozen_fish", Art + "frozen_shell", Art + "frozen_boot", Art + "frozen_bone"];

    /// <summary>Who and what may stand on a ledge.</summary>
    public static string[] Bystanders =>
    [
        Art + "penguin", Art + "penguin_flag", Theme.Picture("medium1"), Theme.Picture("small1"),
        Theme.Picture("small2"), Theme.Picture("small3"),
    ];

    /// <summary>Makes the camera, with the sky and the falling snow.</summary>
    public static Camera Outdoors(float halfHeight, float groundY)
    {
        var camera = Camera.Create(halfHeight);
        Scenery.Backdrop(Theme, groundY);
        Snow.FallAround(camera);
        return camera;
    }

    /// <summary>An object in the plane of play that keeps its height above the camera.</summary>
    public static SceneObject Riding(Camera camera, string name, float height) =>
        new SceneObject(name, camera.Owner).At(0, height, -camera.Transform.Position.Z);

    /// <summary>A picture that differs from clone to clone, and strays sideways by up to a distance.</summary>
    public static SceneObject AnyOf(string[] pictures, int order, SceneObject parent, float stray = 0) =>
        Pictures.Create(pictures[0], order, new SceneObject("Decoration", parent))
            .With(new RandomPicture([.. pictures.Select(Sprite.Require)], stray)).Parent!;

    /// <summary>A snowy shelf of ice with a bystander on it.</summary>
    public static SceneObject Lookout(int order, SceneObject parent)
    {
        var shelf = Pictures.Create(Art + "shelf", order + 1, parent);
        AnyOf(Bystanders, order, shelf, stray: 0.2f).At(0, -0.04f).Scaled(0.85f);
        return shelf;
    }

    /// <summary>Lets a destroyer clear a picture away, by a small region at its top.</summary>
    public static SceneObject ClearedAt(this SceneObject picture, float top) =>
        picture.With(new BoxCollider { Size = new Vector2(0.1f), Offset = new Vector2(0, top), IsTrigger = true });
}
