namespace Pondwing.Engine.Storage;

/// <summary>
/// The player's data folder, claimed for this copy of the game. Opening it fills <see cref="Preferences"/>; whatever
/// goes wrong, the player is told once and the game plays on. While it is open, every line of <see cref="Log"/> goes
/// to its log too.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string SecondCopyNotice = "The game is already running. This copy will not save your progress.";
    public const string UnreadableNotice = "Your save could not be read. It is left alone and progress is not saved.";

    private readonly LogFile log;
    private readonly FileStream? claim;
    private readonly SaveWriter? writer;

    public DataFolder(string path)
    {
        // First of all, so that what the opening of the save tells the player is in the log as well.
        log = new LogFile(Path.Combine(path, "log.txt"));
        Log.Written += WriteToLog;
        claim = Claim(path);
        var file = new SaveFile(path);
        try
        {
            Preferences.Restore(file.Load(mayRepair: claim is not null));
            writer = claim is null ? null : new SaveWriter(file);
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            // The save may be sound, and writing an empty store over it would lose it.
            PlayerNotices.Post(UnreadableNotice, error.Message);
        }
    }

    /// <inheritdoc cref="SaveWriter.Update"/>
    public void Update(TimeSpan now) => writer?.Update(now);

    public void Dispose()
    {
        writer?.Dispose();
        Log.Written -= WriteToLog;
        log.Dispose();
        claim?.Dispose();
    }

    private void WriteToLog(LogLevel level, string line) => log.WriteLine($"{DateTime.Now:s} {level}: {line}");

    // The system drops the lock when the process dies, so a crash leaves nothing to clean up.
    private static FileStream? Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return File.Open(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            string notice = FileFault.IsLockHeld(error) ? SecondCopyNotice : SaveWriter.UnwritableNotice;
            PlayerNotices.Post(notice, error.Message);
            return null;
        }
    }
}
