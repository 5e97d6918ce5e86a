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

        return Sample(
            window,
            game.Loop,
            (scene, load, frames),
            () =>
            {
                // The bot's thinking is no part of the game's frame.
                game.Autopilot.Act();
                game.Hand.Advance();
            },
            () => !Transition.isTransitioning);
    }

    /// <summary>The same figures for the bare frame that the budgets assume, which tell how fast the machine is now.</summary>
    public static SceneTimings MeasureBareFrame(GameWindow window, int frames)
    {
        StaticState.Reset();
        using var loop = new GameLoop(BareFrame.Settings);
        var loadStart = Stopwatch.GetTimestamp();
        Stage.Load(BareFrame.Name);
        loop.RunFrame();
        window.Draw(loop);
        return Sample(window, loop, (BareFrame.Name, Since(loadStart), frames), () => { }, () => true);
    }

    /// <param name="prepare">Readies a frame, outside its timing.</param>
    /// <param name="goesOn">Whether the scene stays after a frame.</param>
    private static SceneTimings Sample(
        GameWindow window, GameLoop loop, (string Name, double Load, int Frames) scene, Action prepare, Func<bool> goesOn)
    {
        List<(double Logic, double Whole, long Bytes)> samples = new(scene.Frames);
        bool stays;
        do
        {
            window.PollEvents();
            prepare();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            loop.RunFrame();
            var logic = Since(start);
            window.Draw(loop);

            // The frame in which the scene asks to leave belongs to the change, which builds its cover.
            stays = Stage.LoadCount == 1 && goesOn();
            if (stays)
            {
                samples.Add((logic, Since(start), GC.GetAllocatedBytesForCurrentThread() - allocated));
            }
        }
        while (samples.Count < scene.Frames && stays);

        return samples.Count == 0
            ? new SceneTimings(scene.Name, scene.Load, 0, 0, 0, 0)
            : new SceneTimings(
                scene.Name,
                scene.Load,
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
