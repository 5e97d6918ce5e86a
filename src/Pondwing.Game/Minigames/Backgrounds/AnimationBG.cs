namespace Pondwing.Game.Minigames;

/// <summary>A background of sprites whose layers move to the left by themselves.</summary>
public class AnimationBG : TiledBackground<Sprite>
{
    /// <summary>The drawing order of layer 1; each further layer is one lower.</summary>
    public int setOrderLayer;

    /// <summary>The alpha of a layer's tiles; 0 leaves them opaque.</summary>
    public float alphaLayer1, alphaLayer2, alphaLayer3, alphaLayer4;

    protected virtual float AlphaOf(int layerGroup) =>
        OfLayer(layerGroup, alphaLayer1, alphaLayer2, alphaLayer3, alphaLayer4) is var alpha and not 0 ? alpha : 1;

    protected sealed override SceneObject MakeTile(int layerGroup, Sprite source) => new SceneObject("Tile").With(
        new SpriteRenderer
        {
            Sprite = source,
            Order = setOrderLayer - (layerGroup - 1),
            Colour = Colour.White.WithAlpha(AlphaOf(layerGroup)),
        });
}
