namespace Velk;

/// <summary>Bit masks of layers, for ray casts and pointer events.</summary>
public static class LayerExtensions
{
    public static int GetLayerMask(IEnumerable<string> layerNames) =>
        layerNames.Aggregate(0, (mask, name) => mask | GetLayerMask(name));

    /// <summary>A name that no layer has gives bit 31.</summary>
    public static int GetLayerMask(string layerName) => GetLayerMask(LayerNames.Find(layerName));

    /// <summary>The layer is taken modulo 32.</summary>
    public static int GetLayerMask(int layer) => 1 << layer;
}
