namespace Pondwing.Game.Minigames;

/// <summary>One row of tiles of a <see cref="TiledBackground{TSource}"/>.</summary>
/// <typeparam name="TSource">What its tiles are made from.</typeparam>
internal sealed class BackgroundLayer<TSource> : IClonedWithOwner
    where TSource : class
{
    /// <summary>Without one the layer stays empty.</summary>
    public TSource? Source { get; set; }

    /// <summary>World units a frame, for a layer that moves by itself.</summary>
    public float Speed { get; set; }

    public bool HasFixedY { get; set; }

    public float FixedY { get; set; }

    public SceneObject Holder { get; set; } = null!;

    /// <summary>The tiles made so far, which is the newest one's number.</summary>
    public int Count { get; set; }

    /// <summary>The number of the oldest tile still in the row.</summary>
    public int Oldest { get; set; } = 1;
}
