namespace Pondwing.Engine.Scenes;

/// <summary>The scenes of a game by name.</summary>
public sealed class SceneLibrary
{
    private readonly Dictionary<string, Func<IScene>> scenes = [];
    private readonly Dictionary<string, string> aliases = [];

    /// <summary>The scenes' own names, without aliases.</summary>
    public IReadOnlyCollection<string> Names => scenes.Keys;

    public void Add(string name, Func<IScene> create) => scenes.Add(name, create);

    public void Add<T>(string name)
        where T : IScene, new() => Add(name, () => new T());

    /// <summary>Lets another name lead to a scene, which then runs under its own name.</summary>
    public void AddAlias(string alias, string name) => aliases.Add(alias, name);

    /// <summary>The own name of the scene that a name or alias leads to, or null when there is none.</summary>
    public string? Resolve(string? name)
    {
        if (name is null)
        {
            return null;
        }

        var own = aliases.GetValueOrDefault(name, name);
        return scenes.ContainsKey(own) ? own : null;
    }

    internal IScene Create(string name) => scenes[name]();
}
