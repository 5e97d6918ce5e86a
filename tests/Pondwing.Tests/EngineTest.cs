using Pondwing.Tools.Headless;

// The engine's and the game's state is static, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Pondwing.Tests;

/// <summary>A fresh engine without a window or a game, driven frame by frame. A callback that throws fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        StaticState.Reset();
        Loop = new GameLoop(new LoopSettings
        {
            Scenes = Scenes,
            Templates = TemplateBuilders,
            Input = Input,
            RethrowFaults = true,
        });
        Log.Written += Record;
    }

    protected GameLoop Loop { get; }

    protected SceneLibrary Scenes { get; } = new();

    protected Dictionary<string, Func<SceneObject>> TemplateBuilders { get; } = [];

    protected QueuedInput Input { get; } = new();

    protected List<(LogLevel Level, string Line)> Logged { get; } = [];

    public virtual void Dispose()
    {
        Log.Written -= Record;
        Loop.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Loop.RunFrame();
        }
    }

    protected void RunSeconds(float seconds) => RunFrames(Scalar.Nearest(seconds * Clock.FrameRate));

    protected void AddScene(string name, Action build) => Scenes.Add(name, () => new InlineScene(build));

    private void Record(LogLevel level, string line) => Logged.Add((level, line));

    private sealed class InlineScene(Action build) : IScene
    {
        public void Build() => build();
    }
}
