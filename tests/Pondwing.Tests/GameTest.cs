using Pondwing.Tools.Headless;

namespace Pondwing.Tests;

/// <summary>The whole game without a window, as on its first launch: an empty save and no scene loaded yet.</summary>
public abstract class GameTest(int seed = 1) : IDisposable
{
    protected HeadlessGame Player { get; } = new(seed);

    public virtual void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }
}
