namespace Pondwing.Game.Minigames;

/// <summary>A background of template objects whose layers follow the camera, each by its own share.</summary>
public sealed class ExtraAnimationBG_SVG : AnimationBG_SVG
{
    /// <summary>How far layer 3, which stands on the ground, may stray from a camera that it is locked to.</summary>
    private const float GroundLayerPlay = 2;

    /// <summary>1 stays with the camera, like the sky; 0 stays with the world.</summary>
    public float ParallaxMul1 = 1, ParallaxMul2 = 1, ParallaxMul3 = 1, ParallaxMul4 = 1;

    /// <summary>Moves every layer sideways.</summary>
    public float shiftx;

    /// <summary>Keeps layer 4 at the camera's height.</summary>
    public bool lockylayer4 = true;

    /// <summary>Keeps every layer at or near the camera's height.</summary>
    public bool locky;

    protected override bool IsStill => pause;

    public override SceneObject newBackground(int number, int layerGroup, SceneObject source)
    {
        var tile = base.newBackground(number, layerGroup, source);
        if (locky)
        {
            tile.Transform.SetLocalPosY(0f);
        }

        return tile;
    }

    protected override float DepthOf(int layerGroup) => OfLayer(layerGroup, 10, 11, 12, 13);

    protected override void Move(int layerGroup, Transform holder)
    {
        var eye = Camera.Main!.Transform.Position;
        float share = OfLayer(layerGroup, ParallaxMul1, ParallaxMul2, ParallaxMul3, ParallaxMul4);
        float y = layerGroup switch
        {
            3 => locky ? Math.Clamp(0, eye.Y - GroundLayerPlay, eye.Y + GroundLayerPlay) : 0,
            4 when lockylayer4 => eye.Y,
            _ => locky ? eye.Y : eye.Y * share,
        };
        holder.SetPos(new Vector2((eye.X * share) + shiftx, y));
    }
}
