using System.Runtime.ExceptionServices;

namespace Pondwing.Engine;

/// <summary>Where exceptions from game callbacks end up, so that one broken component cannot stop the frame.</summary>
public static class Faults
{
    private static ExceptionDispatchInfo? first;

    public static void Report(Exception exception)
    {
        Log.Error(exception.ToString());
        first ??= ExceptionDispatchInfo.Capture(exception);
    }

    /// <summary>Runs a callback of the game and reports what it throws.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>The first exception reported since the last call, if there was one.</summary>
    internal static ExceptionDispatchInfo? Take()
    {
        var taken = first;
        first = null;
        return taken;
    }
}
