namespace Pondwing.Game.Minigames;

/// <summary>A background whose tiles are clones of template objects, sorted by depth.</summary>
public class AnimationBG_SVG : TiledBackground<SceneObject>
{
    /// <summary>
    /// Layers 2 to 4 follow the camera by fixed shares and layer 1 stands, instead of moving by speed.
    /// </summary>
    public bool cameraMove;

    /// <summary>The camera that the layers follow, taken at the start.</summary>
    public Camera cam = null!;

    protected virtual float DepthOf(int layerGroup) => OfLayer(layerGroup, 10, 12, 13, 14);

    protected override void Begin() => cam = Camera.Main!;

    protected sealed override SceneObject MakeTile(int layerGroup, SceneObject source) =>
        source.Clone(new Vector3(0, 0, DepthOf(layerGroup)));

    protected override void Move(int layerGroup, Transform holder)
    {
        if (!cameraMove)
        {
            base.Move(layerGroup, holder);
        }
        else if (layerGroup > 1)
        {
            holder.SetPosX((cam.Transform.Position.X * OfLayer(layerGroup, 0, 0.1f, 0.5f, 0.8f)) - 1);
        }
    }
}
