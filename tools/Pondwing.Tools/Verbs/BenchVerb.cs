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

    private int overBudget;

    public string Usage => "bench [--only REGEX] [--frames N] [--seed N]";

    public bool Run(Arguments arguments)
    {
        var scenes = arguments.Scenes();
        var startUp = StartUpTimer.Milliseconds();
        using var window = new GameWindow();

        // What the first scene pays for warming the process up belongs to the start-up time.
        SceneTimings.Measure(window, "Logo Scene", SecondRoundFrames, arguments.Seed);

        var frames = arguments.Whole("--frames", DefaultFrames);
        var bare = SceneTimings.MeasureBareFrame(window, frames);
        var multiples = string.Join(", ", Budget.OfScenes.Where(budget => budget.IsDrawing)
            .Select(budget => FormattableString.Invariant($"{budget.Name} at {budget.Amount:0.0} times it")));
        Console.WriteLine(FormattableString.Invariant(
            $"The frame times are held against the bare frame's median here, {bare.Frame:0.00} ms: {multiples}."));
        Console.WriteLine(Row($"drawing with {window.Drawing}", budget => $"{budget.Name,14} "));
        Console.WriteLine(Row(BareFrame.Name, budget => Shown(budget.Figure(bare)) + " "));
        Console.WriteLine(Row("budget", budget => Shown(budget.Limit(bare.Frame)) + " "));
        List<SceneTimings> timings = [];
        foreach (var scene in scenes)
        {
            timings.Add(SceneTimings.Measure(window, scene, frames, arguments.Seed));
            Console.WriteLine(Row(scene, budget => Judged(timings[^1], budget, bare.Frame)));
        }

        var memory = SettledMemory(window);
        scenes.ForEach(scene => SceneTimings.Measure(window, scene, SecondRoundFrames, arguments.Seed));
        var growth = ((SettledMemory(window) / memory) - 1) * 100;

        Console.WriteLine(Row("worst", budget => Shown(timings.Max(budget.Figure)) + " "));

        // Start-up is the process's own work, timed in a process of its own before this one draws: it stays absolute.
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

    /// <summary>A line of the table: its label, then a cell for each of a scene's budgets.</summary>
    private static string Row(string label, Func<Budget, string> cell) =>
        $"{label,-28}{string.Concat(Budget.OfScenes.Select(cell))}";

    private static string Shown(double figure) => FormattableString.Invariant($"{figure,14:0.00}");

    private string Judged(SceneTimings scene, Budget budget, double bareFrame) =>
        Marked(budget.Figure(scene), budget.Holds(scene, bareFrame));

    private string Judged(double figure, double budget) => Marked(figure, figure <= budget);

    private string Marked(double figure, bool holds)
    {
        overBudget += holds ? 0 : 1;
        return Shown(figure) + (holds ? " " : "!");
    }
}
