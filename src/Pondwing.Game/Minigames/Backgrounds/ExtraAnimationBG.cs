namespace Pondwing.Game.Minigames;

/// <summary>A background of sprites whose layers follow the camera, each by its own share.</summary>
public sealed class ExtraAnimationBG : AnimationBG
{
    /// <summary>1 stays with the camera, like the sky; 0 stays with the world.</summary>
    public float ParallaxMul1 = 1, ParallaxMul2 = 1, ParallaxMul3 = 1, ParallaxMul4 = 1;

    /// <summary>Keeps the layers at the camera's height.</summary>
    public bool locky;

    protected override bool IsStill => pause;

    public override SceneObject newBackground(int number, int layerGroup, Sprite source)
    {
        var tile = base.newBackground(number, layerGroup, source);
        Log.Debug($"new tile {tile.Name}");
        return locky ? tile.At(tile.Transform.LocalPosition.X, 0) : tile;
    }

    protected override float AlphaOf(int layerGroup) => 1;

    protected override void Move(int layerGroup, Transform holder)
    {
        var eye = Camera.Main!.Transform.Position;
        var place = eye * OfLayer(layerGroup, ParallaxMul1, ParallaxMul2, ParallaxMul3, ParallaxMul4);
        holder.Position = locky ? place.SetY(eye.Y) : place;
    }
}
