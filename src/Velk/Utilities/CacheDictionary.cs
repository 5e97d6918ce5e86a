namespace Velk;

/// <summary>A dictionary that fills a missing key with the value offered when it is read.</summary>
public sealed class CacheDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public TValue Get(TKey key, TValue value) => TryAdd(key, value) ? value : this[key];
}
