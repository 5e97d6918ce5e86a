namespace Velk;

public static partial class ExtensionMethods
{
    public static void Times(this int count, Action action)
    {
        for (var pass = 0; pass < count; pass++)
        {
            action();
        }
    }

    /// <summary>The condition is a value taken once, so a true one always runs to the limit and logs that.</summary>
    public static void While(this bool condition, Action action, int maxLoops = 99999)
    {
        if (!condition && maxLoops >= 1)
        {
            return;
        }

        maxLoops.Times(action);
        EngineLog.Error($"ERROR: the while loop ran over the loop limit (over {maxLoops} loops)");
    }

    /// <summary>A while loop that gives up, and says so, after this many passes.</summary>
    public static void While(this int maxCount, Func<bool> condition, Action action)
    {
        for (var pass = 0; pass < maxCount; pass++)
        {
            if (!condition())
            {
                return;
            }

            action();
        }

        "While loop ended early to prevent crashing - consider changing your code!".print();
    }
}
