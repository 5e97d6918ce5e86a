using System.Diagnostics;
using Pondwing.Desktop;
using Pondwing.Game.Shell;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Benchmark;

/// <summary>What one scene costs in the window while its bot plays it. Times are in milliseconds.</summary>
/// <param name="Load">From asking for the scene until its first picture is shown.</param>
/// <param name="Logic">A frame without drawing, 99th percentile.</param>
/// <param name="Frame">A frame with drawing, median.</param>
/// <param name="SlowFrame">A frame with drawing, 99th percentile.</param>
/// <param name="Bytes">Allocated in a frame with drawing, mean over the second half of the visit.</param>
internal sealed record SceneTimings(string Scene, double Load, double Logic, double Frame, double SlowFrame, double Bytes)
{
    public static SceneTimings Measure(GameWindow window, string scene, int frames, int seed)
    {
        using var game = new HeadlessGame(seed);
        PreparedSave.For(scene);
        var loadStart = Stopwatch.GetTimestamp();
        game.Load(scene);
        window.Draw(game.Loop);
        var load = Since(loadStart);

        List<(double Logic, double Whole, long Bytes)> samples = new(frames);
        do
        {
            // The bot's thinking is no part of the game's frame.
            window.PollEvents();
            game.Autopilot.Act();
            game.Hand.Advance();

            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Loop.RunFrame();
            var logic = Since(start);
            window.Draw(game.Loop);
            if (Stage.LoadCount == 1)
            {
                samples.Add((logic, Since(start), GC.GetAllocatedBytesForCurrentThread() - allocated));
            }
        }
        while (samples.Count < frames && Stage.LoadCount == 1 && !Transition.isTransitioning);

        return samples.Count == 0
            ? new SceneTimings(scene, load, 0, 0, 0, 0)
            : new SceneTimings(
                scene,
                load,
                Percentile(samples.Select(sample => sample.Logic), 99),
                Percentile(samples.Select(sample => sample.Whole), 50),
                Percentile(samples.Select(sample => sample.Whole), 99),
                samples.Skip(samples.Count / 2).Average(sample => sample.Bytes));
    }

    private static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
