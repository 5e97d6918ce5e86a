namespace Velk;

/// <summary>Draws items at random, each as often as its share of the total weight.</summary>
public sealed class DropTable<T>(params (T Item, float Weight)[] items)
{
    public (T Item, float Weight)[] items { get; } = items;

    public T Roll()
    {
        var roll = Rng.Value;
        var total = items.Sum(entry => entry.Weight);
        var share = 0f;
        foreach (var (item, weight) in items)
        {
            share += weight / total;
            if (share >= roll)
            {
                return item;
            }
        }

        // Rounding can leave the shares just short of 1.
        return items[^1].Item;
    }
}
