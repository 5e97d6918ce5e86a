namespace Pondwing.Tools.Verbs;

/// <summary>Prints the game's warnings and errors, each once, and counts the errors.</summary>
internal sealed class TroubleWatch : IDisposable
{
    private readonly HashSet<string> printed = [];

    public TroubleWatch() => Log.Written += Hear;

    public int Errors { get; private set; }

    public void Dispose() => Log.Written -= Hear;

    private void Hear(LogLevel level, string line)
    {
        Errors += level == LogLevel.Error ? 1 : 0;
        if (level >= LogLevel.Warning && printed.Add(line))
        {
            Console.Error.WriteLine($"{level} in \"{Stage.SceneName}\": {line}");
        }
    }
}
