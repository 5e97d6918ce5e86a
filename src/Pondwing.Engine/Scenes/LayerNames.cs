namespace Pondwing.Engine.Scenes;

/// <summary>The names that a game gives to the values of <see cref="SceneObject.Layer"/>.</summary>
public static class LayerNames
{
    private static readonly Dictionary<string, int> Layers = [];

    public static void Define(string name, int layer) => Layers[name] = layer;

    /// <summary>The layer with a name, or -1 when there is none.</summary>
    public static int Find(string name) => Layers.GetValueOrDefault(name, -1);

    internal static void Reset() => Layers.Clear();
}
