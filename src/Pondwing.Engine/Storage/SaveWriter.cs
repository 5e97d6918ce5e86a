namespace Pondwing.Engine.Storage;

/// <summary>
/// Keeps <see cref="Preferences"/> on disk. It takes a snapshot between frames and writes it on another thread, so no
/// frame waits for the disk.
/// </summary>
public sealed class SaveWriter(SaveFile file) : IDisposable
{
    public const string UnwritableNotice = "The game cannot write to its data folder, so progress is not being saved.";

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    private long takenRevision = Preferences.Revision;
    private TimeSpan nextWrite;
    private Task<string?>? writing;
    private bool lastWriteFailed;
    private bool failureReported;

    private bool HasUnsavedChanges => lastWriteFailed || takenRevision != Preferences.Revision;

    /// <summary>Call between frames, with the real time since start-up.</summary>
    public void Update(TimeSpan now)
    {
        if (writing is { IsCompleted: false })
        {
            return;
        }

        FinishWrite();
        if (now >= nextWrite && HasUnsavedChanges)
        {
            nextWrite = now + Interval;
            BeginWrite();
        }
    }

    /// <summary>Writes what is still unsaved and waits for it.</summary>
    public void Flush()
    {
        FinishWrite();
        if (HasUnsavedChanges)
        {
            BeginWrite();
            FinishWrite();
        }
    }

    public void Dispose() => Flush();

    private void BeginWrite()
    {
        takenRevision = Preferences.Revision;
        var snapshot = Preferences.Snapshot();
        writing = Task.Run(() =>
        {
            try
            {
                file.Write(snapshot);
                return null;
            }
            catch (Exception error) when (FileFault.Is(error))
            {
                return error.Message;
            }
        });
    }

    private void FinishWrite()
    {
        if (writing is null)
        {
            return;
        }

        string? failure = writing.GetAwaiter().GetResult();
        writing = null;
        lastWriteFailed = failure is not null;
        if (lastWriteFailed && !failureReported)
        {
            failureReported = true;
            PlayerNotices.Post(UnwritableNotice, failure);
        }
    }
}
