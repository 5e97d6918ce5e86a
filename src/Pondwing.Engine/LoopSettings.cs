namespace Pondwing.Engine;

/// <summary>What a host gives the engine for one run of a game.</summary>
public sealed record LoopSettings
{
    public SceneLibrary Scenes { get; init; } = new();

    /// <summary>The builders of the resource templates, by resource path.</summary>
    public IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; init; } =
        new Dictionary<string, Func<SceneObject>>();

    public IInputSource Input { get; init; } = new QueuedInput();

    public int Seed { get; init; }

    /// <summary>Runs once, after the first scene has loaded.</summary>
    public Action? StartUp { get; init; }

    /// <summary>A frame in which a callback threw ends by throwing that exception. For runs without a window.</summary>
    public bool RethrowFaults { get; init; }
}
