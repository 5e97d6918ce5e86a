namespace Pondwing.Game.Minigames;

/// <summary>
/// An endless background of up to four layers, layer 1 in front. Each is a row of five tiles: when the oldest has
/// passed the left edge of the view, it goes and a new one is laid at the right end.
/// </summary>
/// <typeparam name="TSource">What the tiles are made from.</typeparam>
public abstract partial class TiledBackground<TSource> : Component
    where TSource : class
{
    protected const int LayerCount = 4;

    private const int TilesPerLayer = 5;

    public bool pause;

    /// <summary>The direction in which the layers move by themselves: -1, to the left.</summary>
    public int side;

    private readonly BackgroundLayer<TSource>[] layers = [new(), new(), new(), new()];
    private float c_width, c_height;

    /// <summary>Makes a tile and lays it at its place in the row.</summary>
    /// <param name="number">The tile's number, from 1.</param>
    /// <param name="layerGroup">The layer's number, 1 to 4.</param>
    public virtual SceneObject newBackground(int number, int layerGroup, TSource source)
    {
        var layer = layers[layerGroup - 1];
        var tile = MakeTile(layerGroup, source).Named($"bg{layerGroup}_{number}");
        tile.SetParent(layer.Holder);
        var size = tile.Require<Renderer>().Bounds.Size;
        tile.Transform.SetPos(new Vector2(
            layer.Holder.Transform.Position.X + (size.X * (number - 1)),
            layer.HasFixedY ? layer.FixedY : (size.Y - c_height) / 2));
        return tile;
    }

    /// <summary>Destroys a tile that has wholly passed the left edge of the view, and says whether it did.</summary>
    public bool checkDistanceDestroy(SceneObject target)
    {
        float right = target.Transform.Position.X + target.Require<Renderer>().Bounds.Extents.X;
        bool hasPassed = right < Camera.Main!.Transform.Position.X - (c_width / 2);
        if (hasPassed)
        {
            target.Destroy();
        }

        return hasPassed;
    }

    /// <summary>Whether the layers stand still in this frame.</summary>
    protected virtual bool IsStill => pause || Clock.Scale == 0;

    protected abstract SceneObject MakeTile(int layerGroup, TSource source);

    /// <summary>What a subclass takes note of before the first tiles are made.</summary>
    protected virtual void Begin()
    {
    }

    /// <summary>Moves a layer for one frame: by its own speed, unless a subclass has it follow the camera.</summary>
    protected virtual void Move(int layerGroup, Transform holder) => holder.MoveX(layers[layerGroup - 1].Speed * side);

    protected sealed override void OnStart()
    {
        Begin();
        side = -1;
        (c_width, c_height) = (Camera.Main!.View.Width, Camera.Main.View.Height);
        for (int k = 1; k <= LayerCount; k++)
        {
            layers[k - 1].Holder = new SceneObject($"backgroundLayer{k}").At(-c_width / 2, 0);
        }

        for (int i = 0; i < TilesPerLayer * LayerCount; i++)
        {
            AddTile((i % LayerCount) + 1);
        }
    }

    protected sealed override void OnFrame()
    {
        Log.Debug($"time scale {Clock.Scale}");
        for (int k = 1; k <= LayerCount && !IsStill; k++)
        {
            var layer = layers[k - 1];
            Move(k, layer.Holder.Transform);
            if (layer.Holder.Children is [var oldest, ..] && checkDistanceDestroy(oldest))
            {
                layer.Oldest++;
                AddTile(k);
            }
        }
    }

    private void AddTile(int layerGroup)
    {
        if (layers[layerGroup - 1] is { Source: { } source } layer)
        {
            newBackground(++layer.Count, layerGroup, source);
        }
    }
}
