using Pondwing.Game.Shell;
using Pondwing.Tools.Bots;

namespace Pondwing.Tools.Headless;

/// <summary>
/// The whole game without a window, on an empty save that lives in memory, driven frame by frame. A callback that
/// throws ends the run with its exception. The game's state is static, so there is one of these at a time.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly int seed;
    private GameLoop loop;

    public HeadlessGame(int seed = 1)
    {
        this.seed = seed;
        var dice = new Random(~seed);
        Hand = new Hand(Input, dice);
        Autopilot = new Autopilot(Hand, dice);
        loop = Boot();
    }

    /// <summary>The raw input, for what the hand cannot do, such as several fingers.</summary>
    public QueuedInput Input { get; } = new();

    public GameLoop Loop => loop;

    public Hand Hand { get; }

    public Autopilot Autopilot { get; }

    /// <summary>Every line logged since the game was started or restarted.</summary>
    public List<(LogLevel Level, string Line)> Logged { get; } = [];

    /// <summary>Opens the scene that the executable opens.</summary>
    public void Start() => Load(GameStart.FirstScene);

    /// <summary>Opens a scene by itself, on a prepared save.</summary>
    /// <param name="adjust">Changes the prepared save before the scene loads.</param>
    public void Open(string scene, Action? adjust = null)
    {
        PreparedSave.For(scene);
        adjust?.Invoke();
        Load(scene);
    }

    /// <summary>Loads a scene on the save as it is and runs its first frame.</summary>
    public void Load(string scene)
    {
        if (!Stage.Load(scene))
        {
            throw new PlayException($"There is no scene named \"{scene}\".");
        }

        RunFrames();
    }

    /// <summary>Quits and launches again: the save stays and all else is new. No scene is loaded yet.</summary>
    public void Restart()
    {
        Dispose();
        var save = Preferences.Snapshot();
        Hand.LetGo();
        loop = Boot();
        Preferences.Restore(save);
    }

    /// <summary>The screen as it is now, drawn on the CPU at the given width.</summary>
    public PixelTexture Snapshot(int width = 1280) => loop.Snapshot(width, Scalar.Nearest(width / Screen.Aspect));

    public void Dispose()
    {
        Autopilot.Stop();
        loop.Dispose();
        Log.Written -= Record;
    }

    private GameLoop Boot()
    {
        StaticState.Reset();
        Logged.Clear();
        Log.Written += Record;
        return new GameLoop(GameStart.Settings(Input, seed) with { RethrowFaults = true });
    }

    private void Record(LogLevel level, string line) => Logged.Add((level, line));
}
