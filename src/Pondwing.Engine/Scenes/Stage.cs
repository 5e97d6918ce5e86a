namespace Pondwing.Engine.Scenes;

/// <summary>The running scene: loads scenes by name and finds their objects.</summary>
public static class Stage
{
    private static readonly List<SceneObject> RootList = [];
    private static SceneLibrary library = new();
    private static string? requested;

    public static string SceneName { get; private set; } = "";

    /// <summary>How many scenes have been loaded in this run; it tells a reload from the scene before it.</summary>
    public static int LoadCount { get; private set; }

    /// <summary>Every object without a parent, oldest first, resource templates among them.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The names of all scenes, in the order in which the game listed them.</summary>
    public static IReadOnlyCollection<string> SceneNames => library.Names;

    public static bool HasScene(string? name) => library.Resolve(name) is not null;

    /// <summary>
    /// Asks for a scene, which loads at the start of the next frame. Of two requests the last wins. An unknown name
    /// is logged, changes nothing and gives false.
    /// </summary>
    public static bool Load(string? name)
    {
        if (library.Resolve(name) is not { } own)
        {
            Log.Error($"There is no scene named \"{name}\".");
            return false;
        }

        requested = own;
        return true;
    }

    /// <summary>The first active object with a name or a path ("Canvas/Shop_Button"), starting at any depth.</summary>
    public static SceneObject? Find(string path) => NameIndex.Find(path);

    /// <summary>As <see cref="Find"/>, for an object that the scene must have.</summary>
    public static SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"Scene \"{SceneName}\" has no active object \"{path}\".");

    public static List<SceneObject> FindTagged(string tag) =>
        [.. RootList.SelectMany(root => root.SelfAndDescendants()).Where(o => o.IsActiveInScene && o.Tag == tag)];

    /// <summary>The first component of a type on any active object.</summary>
    public static T? FindComponent<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.IsActiveInScene && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindComponents<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (root.IsActiveInScene)
            {
                root.Gather(found, includeInactive: false);
            }
        }

        return found;
    }

    /// <summary>Builds a tree in mid-scene as a load does: its components wake once all of it stands.</summary>
    public static T Assemble<T>(Func<T> build)
    {
        using var hold = Lifecycle.Hold();
        return build();
    }

    internal static void AddRoot(SceneObject root) => RootList.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootList.Remove(root);

    internal static bool LoadRequestedScene()
    {
        if (requested is not { } name)
        {
            return false;
        }

        requested = null;
        Remove(root => !root.IsKeptAcrossLoads && !root.IsTemplate);
        SceneName = name;
        LoadCount++;
        Clock.MarkSceneLoad();
        using (Lifecycle.Hold())
        {
            Faults.Guard(() => library.Create(name).Build());
        }

        Log.Info($"Opened \"{name}\".");
        return true;
    }

    internal static void RemoveEverything() => Remove(_ => true);

    internal static void Reset(SceneLibrary scenes)
    {
        RemoveEverything();
        library = scenes;
        requested = null;
        SceneName = "";
        LoadCount = 0;
    }

    private static void Remove(Predicate<SceneObject> which)
    {
        RootList.FindAll(which).ForEach(root => root.Destroy());
        Lifecycle.RemoveDestroyed();
    }
}
