namespace Pondwing.Engine.Physics;

/// <summary>
/// Ground of any shape from a list of points: a repeating fill, a strip such as turf along the stretches that can be
/// walked on, an outline along the rest, and a chain collider. After changing anything, call <see cref="Rebuild"/>.
/// </summary>
public sealed class PathTerrain : Renderer
{
    [NotCloned]
    private TerrainMesh? mesh;

    /// <summary>In the object's own space.</summary>
    public List<Vector2> Points { get; set; } = [];

    /// <summary>
    /// The points go all the way round, as for an island. Otherwise they are one side, closed by the depth.
    /// </summary>
    public bool IsClosed { get; set; }

    /// <summary>
    /// How far an open path is filled below its lowest point; if negative, above its highest, as a roof.
    /// </summary>
    public float Depth { get; set; } = 10;

    /// <summary>Repeats both ways.</summary>
    public Sprite? Fill { get; set; }

    /// <summary>Repeats along x, with its pivot on the path. Under a roof it hangs upside down.</summary>
    public Sprite? Edge { get; set; }

    /// <summary>Whether the undersides of a closed shape get the edge too.</summary>
    public bool EdgesUndersides { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public Colour OutlineColour { get; set; } = Colour.Hex(0x3a2418);

    public float OutlineWidth { get; set; } = 0.07f;

    /// <summary>Without it the terrain is only a picture.</summary>
    public bool IsSolid { get; set; } = true;

    protected override Rect LocalBounds => mesh?.Bounds ?? default;

    /// <summary>
    /// Makes the drawn shape and the collider anew from the points. It also happens when first enabled.
    /// </summary>
    public void Rebuild()
    {
        mesh?.Dispose();
        mesh = Points.Count < 2 ? null : new TerrainMesh(this);
        if ((IsSolid ? Owner.GetOrAdd<ChainCollider>() : Owner.Get<ChainCollider>()) is { } chain)
        {
            (chain.Points, chain.IsLoop) = (IsSolid ? [.. Points] : [], IsClosed);
        }
    }

    /// <summary>Moves the object to the middle of its points, which stay where they are in the world.</summary>
    public void Recentre()
    {
        var middle = Points.Aggregate(Vector2.Zero, Vector2.Add) / Math.Max(1, Points.Count);
        Transform.Position = Transform.ToWorld(middle.WithZ());
        Points = Points.ConvertAll(point => point - middle);
        Rebuild();
    }

    protected override void OnCreate() => Rebuild();

    protected override void OnDestroy() => mesh?.Dispose();

    protected override void Draw(Painter painter) => mesh?.Draw(painter);
}
