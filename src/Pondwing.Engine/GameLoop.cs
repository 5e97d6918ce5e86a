using SkiaSharp;

namespace Pondwing.Engine;

/// <summary>
/// One run of the engine. The engine's state is static, so there is one loop at a time: making a loop starts from
/// nothing, and disposing of it destroys every object.
/// </summary>
public sealed class GameLoop : IDisposable
{
    private readonly LoopSettings settings;
    private Action? startUp;
    private Painter? painter;

    public GameLoop(LoopSettings settings)
    {
        this.settings = settings;
        startUp = settings.StartUp;

        Stage.Reset(settings.Scenes);
        Templates.Reset(settings.Templates);
        Lifecycle.Reset();
        PhysicsWorld.Reset();
        RoutineScheduler.Reset();
        Clock.Reset();
        Rng.Seed(settings.Seed);
        InputSampler.Reset();
        UiPointer.Reset();
        Screen.Reset();
        RenderTexture.Active = null;
        LayerNames.Reset();
        Faults.Take();
    }

    /// <summary>Advances the game by one frame of fixed length.</summary>
    public void RunFrame()
    {
        Clock.BeginFrame();
        if (Stage.LoadRequestedScene())
        {
            VectorTexture.FreeUnused();
            Faults.Guard(startUp);
            startUp = null;
        }

        RoutineScheduler.Resume(ResumePoint.StartOfFrame);
        InputSampler.Sample(settings.Input);
        UiPointer.Dispatch();
        ColliderPointer.Update(isTaken: UiPointer.Taken);

        Lifecycle.StartNewComponents();

        for (var steps = Clock.TakeDueSteps(); steps > 0; steps--)
        {
            Lifecycle.Run(Callback.Step);
            PhysicsWorld.Step();
            RoutineScheduler.Resume(ResumePoint.Step);
        }

        Lifecycle.Run(Callback.Frame);
        RoutineScheduler.Resume(ResumePoint.Frame);
        Lifecycle.Run(Callback.Animate);
        Lifecycle.Run(Callback.AfterFrame);

        RoutineScheduler.Resume(ResumePoint.EndOfFrame);
        Lifecycle.RemoveDestroyed();
        SettleFaults();
    }

    /// <summary>Draws the screen over an area of a canvas, in the canvas's pixels.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        painter = painter?.Canvas == canvas ? painter : new Painter(canvas);
        var depth = canvas.Save();
        Compositor.Draw(painter, area);
        canvas.RestoreToCount(depth);
        SettleFaults();
    }

    /// <summary>Draws the screen on the CPU into a picture of the given size.</summary>
    public PixelTexture Snapshot(int width, int height) =>
        PixelTexture.Paint(width, height, target => Draw(target.Canvas, new SKRect(0, 0, width, height)));

    public void Dispose() => Stage.RemoveEverything();

    private void SettleFaults()
    {
        if (Faults.Take() is { } fault && settings.RethrowFaults)
        {
            fault.Throw();
        }
    }
}
