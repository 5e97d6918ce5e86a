namespace Pondwing.Tools.Benchmark;

/// <summary>
/// How far one figure of a scene may go. How fast the window draws depends on the machine and on whatever else keeps
/// it busy, so the drawing figures are held against the bare frame drawn in the same run: a scene that draws as many
/// times slower than the bare frame as it always did is no slower than it was. The rest are absolute: the logic runs
/// on the game's own thread and must leave room in a frame on any machine, and allocation is the same everywhere.
/// </summary>
/// <param name="Amount">The limit; for a drawing figure, how many times the bare frame's median it may take.</param>
/// <param name="IsDrawing">Whether the figure is a drawn frame's time, which goes with the bare frame's.</param>
internal sealed record Budget(string Name, Func<SceneTimings, double> Figure, double Amount, bool IsDrawing)
{
    /// <summary>
    /// The bare frame's median, in milliseconds, on the machine on which the drawing budgets were set as 8 and 16 ms.
    /// </summary>
    public const double ReferenceFrame = 5;

    /// <summary>
    /// Load time is not a drawing figure, though it ends with the scene's first picture: it goes mostly on building
    /// the scene and on rasterising its vector pictures, which the game does on its own thread, and the one frame
    /// drawn in it is a small part of the budget.
    /// </summary>
    public static IReadOnlyList<Budget> OfScenes { get; } =
    [
        new("load ms", scene => scene.Load, 200, IsDrawing: false),
        new("logic p99 ms", scene => scene.Logic, 1, IsDrawing: false),
        new("frame p50 ms", scene => scene.Frame, 8 / ReferenceFrame, IsDrawing: true),
        new("frame p99 ms", scene => scene.SlowFrame, 16 / ReferenceFrame, IsDrawing: true),
        new("bytes a frame", scene => scene.Bytes, 2048, IsDrawing: false),
    ];

    /// <param name="bareFrame">The bare frame's median in the same run.</param>
    public double Limit(double bareFrame) => IsDrawing ? Amount * bareFrame : Amount;

    public bool Holds(SceneTimings scene, double bareFrame) => Figure(scene) <= Limit(bareFrame);
}
