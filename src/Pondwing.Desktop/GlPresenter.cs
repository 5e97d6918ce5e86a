using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pondwing.Desktop;

/// <summary>Draws straight into the window with OpenGL.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureBudget = 256 * 1024 * 1024;

    // Without a graphics card, textures live in the game's own memory. A while after a scene has begun, those that
    // it has not drawn are let go: they belong to the scenes before it. A scene left sooner than that lets go of what
    // it did not draw when the next begins, so that hurrying through screens keeps no more than two scenes' textures.
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(0.5);

    private readonly Stopwatch clock = Stopwatch.StartNew();

    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface? functions;
    private readonly GRContext? gpu;
    private readonly delegate* unmanaged<void> startDrawing;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private (int Load, string Name, TimeSpan Begun, bool IsSettled) scene;
    private bool canTrim = OperatingSystem.IsLinux();
    private bool isOnItsWay;

    private GlPresenter()
    {
        LeaveACoreToTheGame();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Window = Display.OpenWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Window is null ? null : SDL_GL_CreateContext(Window);
        functions = context is null ? null : GRGlInterface.CreateOpenGl(FindFunction);
        gpu = functions is null ? null : GRContext.CreateGl(functions);
        gpu?.SetResourceCacheLimit(TextureBudget);
        startDrawing = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    }

    public SDL_Window* Window { get; }

    /// <summary>Null where there is no usable OpenGL.</summary>
    public static GlPresenter? TryOpen()
    {
        var presenter = new GlPresenter();
        if (presenter.gpu is null)
        {
            presenter.Dispose();
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return presenter;
    }

    public SKCanvas Begin(SKSizeI size)
    {
        // The name as well: a new game, such as the developers' tool starts for each scene, counts its loads anew.
        if (scene.Load != Stage.LoadCount || scene.Name != Stage.SceneName)
        {
            if (!scene.IsSettled)
            {
                LetGoOfUnused(clock.Elapsed - scene.Begun);
            }

            scene = (Stage.LoadCount, Stage.SceneName, clock.Elapsed, false);
        }

        if (surface is null || target?.Size != size)
        {
            FreeSurface();
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    /// <summary>
    /// Without a graphics card, OpenGL draws a picture on threads of its own, and only when told to; then putting it
    /// on the screen waits until it is done. So the picture is started here, and the game can go on to the next while
    /// those threads draw it. The one before is put on the screen first, as the two share the window's pixels.
    /// </summary>
    public void Show()
    {
        Finish();
        gpu?.Flush();
        if (startDrawing is not null)
        {
            startDrawing();
        }

        isOnItsWay = true;
        var shownFor = clock.Elapsed - scene.Begun;
        if (!scene.IsSettled && shownFor > SettlingTime)
        {
            scene.IsSettled = true;
            LetGoOfUnused(shownFor);
        }
    }

    public void Finish()
    {
        if (isOnItsWay)
        {
            isOnItsWay = false;
            SDL_GL_SwapWindow(Window);
        }
    }

    public void Dispose()
    {
        FreeSurface();

        // Cached pictures outlive the window, and must not call into OpenGL when they are freed.
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }

    /// <summary>
    /// Without a graphics card, OpenGL draws on a thread for every core, and it does so while the game prepares the
    /// next picture. One core is left to the game's own thread, which would otherwise wait for one in every frame. A
    /// player's own choice of the number stands.
    /// </summary>
    private static void LeaveACoreToTheGame()
    {
        const string Threads = "LP_NUM_THREADS";
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable(Threads) is null && Environment.ProcessorCount > 2)
        {
            // The driver reads the C library's environment, which the runtime's own copy does not reach.
            _ = SetEnvironment(Threads, (Environment.ProcessorCount - 1).ToString(CultureInfo.InvariantCulture), 0);
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    // X11's loader answers every name, even one it lacks, and Skia crashes when it calls such an EGL function.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>Frees the textures not drawn for a while, and gives the memory back to the system.</summary>
    private void LetGoOfUnused(TimeSpan unusedFor)
    {
        gpu?.PurgeUnusedResources((long)unusedFor.TotalMilliseconds);

        // The C library keeps what is freed for itself until told otherwise, and the driver frees a great deal.
        if (canTrim)
        {
            try
            {
                _ = MallocTrim(0);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                canTrim = false;
            }
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint spare);

    private void FreeSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
