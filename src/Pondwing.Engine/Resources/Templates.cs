namespace Pondwing.Engine.Resources;

/// <summary>Resource templates: trees that are built once, never run themselves, and are cloned into scenes.</summary>
public static class Templates
{
    private static readonly Dictionary<string, SceneObject> Built = [];
    private static IReadOnlyDictionary<string, Func<SceneObject>> builders = new Dictionary<string, Func<SceneObject>>();

    /// <summary>The template at a resource path; a missing one is logged and gives null.</summary>
    public static SceneObject? Load(string path)
    {
        if (Built.GetValueOrDefault(path) is var known && known.IsAlive())
        {
            return known;
        }

        if (!builders.TryGetValue(path, out var build))
        {
            Assets.ReportMissing(path);
            return null;
        }

        return Built[path] = Build(build);
    }

    /// <summary>A live copy of a template that the game must have.</summary>
    public static SceneObject Spawn(string path, SceneObject? parent = null) =>
        (Load(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".")).Clone(parent);

    /// <summary>Builds a template that only the running scene uses, and that goes when the scene does.</summary>
    public static SceneObject ForScene(Func<SceneObject> build)
    {
        var template = Build(build);
        template.SetParent(new SceneObject($"{template.Name} template"), keepWorldPose: false);
        return template;
    }

    internal static void Reset(IReadOnlyDictionary<string, Func<SceneObject>> templates)
    {
        Built.Clear();
        builders = templates;
    }

    private static SceneObject Build(Func<SceneObject> build)
    {
        using var hold = Lifecycle.Hold();
        var template = build();
        template.BecomeTemplate();
        return template;
    }
}
