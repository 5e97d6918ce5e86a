using Pondwing.Desktop;
using Pondwing.Tools.Benchmark;

namespace Pondwing.Tools.Verbs;

/// <summary>Measures start-up, every scene and memory in the window, and fails when a figure is over its budget.</summary>
internal sealed class BenchVerb : IVerb
{
    private const int DefaultFrames = 600;
    private const int SecondRoundFrames = 60;

    // Enough for the window to let go of what the frame does not draw, which it does half a second into a scene.
    private const int SettlingFrames = 150;
    private const double Megabyte = 1024 * 1024;

    private static readonly (string Name, Func<SceneTimings, double> Figure, double Budget)[] Columns =
    [
        ("load ms", scene => scene.Load, 200),
        ("logic p99 ms", scene => scene.Logic, 1),
        ("frame p50 ms", scene => scene.Frame, 8),
        ("frame p99 ms", scene => scene.SlowFrame, 16),
        ("bytes a frame", scene => scene.Bytes, 2048),
    ];

    private int overBudget;

    public string Usage => "bench [--only REGEX] [--frames N] [--seed N]";

    public bool Run(Arguments arguments)
    {
        var scenes = arguments.Scenes();
        var startUp = StartUpTimer.Milliseconds();
        using var window = new GameWindow();

        // What the first scene pays for warming the process up belongs to the start-up time.
        SceneTimings.Measure(window, "Logo Scene", SecondRoundFrames, arguments.Seed);

        Console.WriteLine($"{$"drawing with {window.Drawing}",-28}{string.Concat(Columns.Select(c => $"{c.Name,14} "))}");

        // Not judged: it shows what the machine gives today, against which the budgets were set.
        var bare = SceneTimings.MeasureBareFrame(window, arguments.Whole("--frames", DefaultFrames));
        Console.WriteLine($"{"(bare frame, for reference)",-28}{string.Concat(Columns.Select(c => Shown(c.Figure(bare)) + " "))}");
        List<SceneTimings> timings = [];
        foreach (var scene in scenes)
        {
            timings.Add(SceneTimings.Measure(window, scene, arguments.Whole("--frames", DefaultFrames), arguments.Seed));
            Console.WriteLine($"{scene,-28}{string.Concat(Columns.Select(c => Judged(c.Figure(timings[^1]), c.Budget)))}");
        }

        var memory = SettledMemory(window);
        scenes.ForEach(scene => SceneTimings.Measure(window, scene, SecondRoundFrames, arguments.Seed));
        var growth = ((SettledMemory(window) / memory) - 1) * 100;

        Console.WriteLine($"{"worst",-28}{string.Concat(Columns.Select(c => Shown(timings.Max(c.Figure)) + " "))}");
        Console.WriteLine($"{"start-up ms",-28}{Judged(startUp, 1500)}");
        Console.WriteLine($"{"memory MB",-28}{Judged(memory, 500)}");
        Console.WriteLine($"{"second round, % more",-28}{Judged(growth, 5)}");
        Console.WriteLine(overBudget == 0 ? "Every figure is within its budget." : $"{overBudget} figures (!) are over budget.");
        return overBudget == 0;
    }

    /// <summary>
    /// The process's memory once the game has let go of the last scene's pictures and the garbage is collected, so that
    /// two readings are taken in the same state and hold what is really kept.
    /// </summary>
    private static double SettledMemory(GameWindow window)
    {
        SceneTimings.MeasureBareFrame(window, SettlingFrames);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Environment.WorkingSet / Megabyte;
    }

    private static string Shown(double figure) => FormattableString.Invariant($"{figure,14:0.00}");

    private string Judged(double figure, double budget)
    {
        overBudget += figure > budget ? 1 : 0;
        return Shown(figure) + (figure > budget ? "!" : " ");
    }
}
