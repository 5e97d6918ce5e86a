namespace Pondwing.Engine.Timing;

/// <summary>The game's two clocks: the scaled one, which a pause stops, and the unscaled one. In seconds.</summary>
public static class Clock
{
    private const int DefaultRate = 60;

    // Keeps rounding from turning "one step is due" into none now and two later.
    private const double StepTolerance = 1e-6;

    private static double loadTime;
    private static double dueSteps;

    /// <summary>The speed of game time; 0 pauses. It takes effect at once and is kept across scene loads.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Frames a second. A frame is always one over this, whatever the monitor does.</summary>
    public static int FrameRate { get; set => field = value > 0 ? value : DefaultRate; } = DefaultRate;

    /// <summary>Physics steps in a second of game time.</summary>
    public static int StepRate { get; set => field = value > 0 ? value : DefaultRate; } = DefaultRate;

    /// <summary>The number of the running frame, from 1.</summary>
    public static int Frame { get; private set; }

    public static float Delta => UnscaledDelta * Scale;

    public static float UnscaledDelta => 1f / FrameRate;

    public static float StepDelta => 1f / StepRate;

    /// <summary>The unscaled time between two physics steps.</summary>
    public static float UnscaledStepDelta => Scale > 0 ? StepDelta / Scale : StepDelta;

    public static float Time => (float)ExactTime;

    /// <summary>Time since start-up that no pause stops.</summary>
    public static float UnscaledTime => (float)ExactUnscaledTime;

    public static float TimeSinceLoad => (float)(ExactTime - loadTime);

    internal static double ExactTime { get; private set; }

    internal static double ExactUnscaledTime { get; private set; }

    internal static void BeginFrame()
    {
        Frame++;
        ExactUnscaledTime += 1.0 / FrameRate;
        ExactTime += (double)Scale / FrameRate;
    }

    internal static int TakeDueSteps()
    {
        dueSteps += (double)Scale * StepRate / FrameRate;
        var steps = (int)(dueSteps + StepTolerance);
        dueSteps -= steps;
        return steps;
    }

    internal static void MarkSceneLoad() => loadTime = ExactTime;

    internal static void Reset()
    {
        (Scale, FrameRate, StepRate, Frame) = (1, DefaultRate, DefaultRate, 0);
        ExactTime = ExactUnscaledTime = loadTime = dueSteps = 0;
    }
}
