using Pondwing.Engine.Audio;

namespace Velk;

/// <summary>
/// Loads each resource once. A missing one is remembered too, so it is looked up and reported only once.
/// </summary>
public static class ResourcesCache
{
    private static Dictionary<string, Texture?> textures = [];
    private static Dictionary<string, string?> textAssets = [];
    private static Dictionary<string, Sprite?> sprites = [];
    private static Dictionary<string, Material?> materials = [];
    private static Dictionary<string, SceneObject?> templates = [];
    private static Dictionary<string, SoundClip?> audioClips = [];

    public static Texture? LoadTexture(string path) => Load(textures, path, Texture.Load);

    public static string? LoadTextAsset(string path) => Load(textAssets, path, Assets.LoadText);

    public static Sprite? LoadSprite(string path) => Load(sprites, path, Sprite.Load);

    public static Material? LoadMaterial(string path) => Load(materials, path, Material.Load);

    public static SoundClip? LoadAudioClip(string path) => Load(audioClips, path, SoundClip.Load);

    public static SceneObject? LoadTemplate(string path) => Load(templates, path, Templates.Load);

    /// <summary>A clone of a template; null when there is none.</summary>
    public static SceneObject? Instantiate(string path) => LoadTemplate(path)?.Clone();

    public static SceneObject? Instantiate(string path, SceneObject? parent, bool worldPositionStays) =>
        Stage.Assemble(() =>
        {
            var clone = Instantiate(path);
            clone?.SetParent(parent, worldPositionStays);
            return clone;
        });

    private static T? Load<T>(Dictionary<string, T?> cache, string path, Func<string, T?> load) =>
        cache.TryGetValue(path, out var known) ? known : cache[path] = load(path);
}
