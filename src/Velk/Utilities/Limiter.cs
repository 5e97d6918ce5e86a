namespace Velk;

/// <summary>Thins out per-frame work: called every frame, it runs its action only on some of them.</summary>
public static class Limiter
{
    public static void DoEveryXFrames(int x, Action action)
    {
        if (Clock.Frame % x == 0)
        {
            action();
        }
    }

    public static void DoEveryOtherFrame(Action action) => DoEveryXFrames(2, action);

    public static void DoEveryFiveFrames(Action action) => DoEveryXFrames(5, action);

    public static void DoEveryTenFrames(Action action) => DoEveryXFrames(10, action);

    public static void DoEveryTwentyFrames(Action action) => DoEveryXFrames(20, action);

    public static void DoEveryFiftyFrames(Action action) => DoEveryXFrames(50, action);

    public static void DoEveryHundredFrames(Action action) => DoEveryXFrames(100, action);
}
