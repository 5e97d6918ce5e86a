using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pondwing.Desktop;

/// <summary>The game's window, with its input, sound and pointer. It runs frames as real time asks for them.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Logged when the first picture is on the screen.</summary>
    public const string FirstPictureLine = "The window shows its first picture.";

    private readonly IPresenter presenter;
    private readonly WindowEvents events;
    private readonly AudioDevice? audio;
    private readonly WindowPictures pictures;
    private int shownLoads;

    /// <exception cref="WindowException">There is no display.</exception>
    public GameWindow()
    {
        // The first picture takes half a second to warm the parser up, which can pass while the window opens.
        Texture.ParsesAhead = true;
        Texture.Load(WindowPictures.Icon);

        Display.Connect();
        presenter = GlPresenter.TryOpen() ?? (IPresenter)new CpuPresenter();
        events = new WindowEvents(presenter.Window, Input);
        pictures = new WindowPictures(presenter.Window);
        audio = AudioDevice.TryOpen();
        Platform.Links = new SystemLinks();
        CompilingAhead.Start();
    }

    public QueuedInput Input { get; } = new();

    /// <summary>What draws the pictures, for the log.</summary>
    public string Drawing => presenter is GlPresenter ? "OpenGL" : "the CPU";

    public bool HasSound => audio is not null;

    /// <summary>Runs and draws frames until the window is closed or the game quits.</summary>
    /// <param name="loop">The game.</param>
    /// <param name="afterDrawing">Called between frames, with the real time since this call began.</param>
    public void Run(GameLoop loop, Action<TimeSpan>? afterDrawing = null)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInsteadOfDying);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInsteadOfDying);
        var pacer = new FramePacer();
        var running = Stopwatch.StartNew();
        while (!Platform.QuitRequested)
        {
            SDL_DelayNS((ulong)pacer.TimeToNextFrame(running.Elapsed).TotalNanoseconds);
            PollEvents();
            var loads = Stage.LoadCount;
            var frames = pacer.TakeDueFrames(running.Elapsed, TimeSpan.FromSeconds(1.0 / Clock.FrameRate));
            for (var i = 0; i < frames; i++)
            {
                loop.RunFrame();
            }

            Draw(loop);

            // With time to spare before the next frame, the picture need not wait for the next to be on the screen.
            if (pacer.TimeToNextFrame(running.Elapsed) > TimeSpan.Zero)
            {
                presenter.Finish();
            }

            if (loads == 0 && Stage.LoadCount > 0)
            {
                Log.Info(FirstPictureLine);
            }

            afterDrawing?.Invoke(running.Elapsed);
            if (Stage.LoadCount != loads)
            {
                // The time that a load and its first pictures took is not time that the player missed.
                pacer.StartOver(running.Elapsed);
            }
        }
    }

    /// <summary>Passes on to <see cref="Input"/> what the player did since the last call.</summary>
    public void PollEvents() => events.Poll();

    /// <summary>
    /// Shows the scene as it is now. The picture may reach the screen only as the next is drawn, which lets the two
    /// be drawn side by side when frames come as fast as they can; the first picture of a scene is there at once.
    /// </summary>
    public void Draw(GameLoop loop)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(presenter.Window, &width, &height);
        if (width == 0 || height == 0 || Display.IsMinimised(presenter.Window))
        {
            return;
        }

        var canvas = presenter.Begin(new SKSizeI(width, height));
        var view = Letterbox.Fit(new Vector2(width, height));
        if (view.Width < width || view.Height < height)
        {
            canvas.Clear(SKColors.Black);
        }

        loop.Draw(canvas, SKRect.Create(view.Min.X, view.Min.Y, view.Width, view.Height));
        presenter.Show();
        if (Stage.LoadCount != shownLoads)
        {
            shownLoads = Stage.LoadCount;
            presenter.Finish();
        }

        pictures.ShowCursor(Platform.Cursor ?? Platform.DefaultCursor);
    }

    public void Dispose()
    {
        Platform.Links = null;
        audio?.Dispose();
        pictures.Dispose();
        presenter.Dispose();
        SDL_Quit();
    }

    // So that the save is written when the system or a terminal ends the game.
    private static void CloseInsteadOfDying(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
