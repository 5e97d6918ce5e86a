namespace Pondwing.Game.Minigames;

// What a scene sets for each layer: its tile, its speed in units a frame, and whether its tiles stand at a height of
// their own instead of on the bottom of the view. Then what a layer keeps: its object, the tiles made so far, and
// its oldest tile with that tile's number.
public abstract partial class TiledBackground<TSource>
{
    public TSource? BG1Sprite { get => layers[0].Source; set => layers[0].Source = value; }
    public float layer1Speed { get => layers[0].Speed; set => layers[0].Speed = value; }
    public bool setYLayer1 { get => layers[0].HasFixedY; set => layers[0].HasFixedY = value; }
    public float posYLayer1 { get => layers[0].FixedY; set => layers[0].FixedY = value; }

    public TSource? BG2Sprite { get => layers[1].Source; set => layers[1].Source = value; }
    public float layer2Speed { get => layers[1].Speed; set => layers[1].Speed = value; }
    public bool setYLayer2 { get => layers[1].HasFixedY; set => layers[1].HasFixedY = value; }
    public float posYLayer2 { get => layers[1].FixedY; set => layers[1].FixedY = value; }

    public TSource? BG3Sprite { get => layers[2].Source; set => layers[2].Source = value; }
    public float layer3Speed { get => layers[2].Speed; set => layers[2].Speed = value; }
    public bool setYLayer3 { get => layers[2].HasFixedY; set => layers[2].HasFixedY = value; }
    public float posYLayer3 { get => layers[2].FixedY; set => layers[2].FixedY = value; }

    public TSource? BG4Sprite { get => layers[3].Source; set => layers[3].Source = value; }
    public float layer4Speed { get => layers[3].Speed; set => layers[3].Speed = value; }
    public bool setYLayer4 { get => layers[3].HasFixedY; set => layers[3].HasFixedY = value; }
    public float posYLayer4 { get => layers[3].FixedY; set => layers[3].FixedY = value; }

    public SceneObject layerObj1 => layers[0].Holder;
    public SceneObject layerObj2 => layers[1].Holder;
    public SceneObject layerObj3 => layers[2].Holder;
    public SceneObject layerObj4 => layers[3].Holder;

    public int BG1_count => layers[0].Count;
    public int BG2_count => layers[1].Count;
    public int BG3_count => layers[2].Count;
    public int BG4_count => layers[3].Count;

    public SceneObject? currentFirstObj_layer1 => OldestTile(1);
    public SceneObject? currentFirstObj_layer2 => OldestTile(2);
    public SceneObject? currentFirstObj_layer3 => OldestTile(3);
    public SceneObject? currentFirstObj_layer4 => OldestTile(4);

    public int currentNumberObj_layer1 => layers[0].Oldest;
    public int currentNumberObj_layer2 => layers[1].Oldest;
    public int currentNumberObj_layer3 => layers[2].Oldest;
    public int currentNumberObj_layer4 => layers[3].Oldest;

    /// <summary>A layer's oldest tile, found by its name.</summary>
    private SceneObject? OldestTile(int layerGroup) =>
        layers[layerGroup - 1].Holder.FindChild($"bg{layerGroup}_{layers[layerGroup - 1].Oldest}");

    /// <summary>Of four values, the one for a layer.</summary>
    protected static float OfLayer(int layerGroup, params ReadOnlySpan<float> values) => values[layerGroup - 1];
}
