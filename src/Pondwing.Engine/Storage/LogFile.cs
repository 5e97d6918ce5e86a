using System.Text;

namespace Pondwing.Engine.Storage;

/// <summary>
/// A log on disk that never holds more than twice its limit: when full, it becomes the one old log. Lines that cannot
/// be written, on a full disk or to a file that may not be written for a while, wait for the next line that can be,
/// so that what went wrong at such a time is still told.
/// </summary>
public sealed class LogFile(string path, int limitInBytes = 512 * 1024) : IDisposable
{
    /// <summary>How many lines wait at most for the file; later ones are only counted.</summary>
    public const int MostWaiting = 100;

    private readonly Lock gate = new();
    private readonly Queue<string> waiting = new();
    private FileStream? stream;
    private bool closed;
    private int dropped;

    public void WriteLine(string line)
    {
        lock (gate)
        {
            if (closed)
            {
                return;
            }

            try
            {
                while (waiting.TryPeek(out var early))
                {
                    Append(early);
                    waiting.Dequeue();
                }

                if (dropped > 0)
                {
                    Append($"({dropped} more lines could not be written.)");
                    dropped = 0;
                }

                Append(line);
            }
            catch (Exception error) when (FileFault.Is(error))
            {
                // The file is opened afresh for the next line, as whatever stood in the way may have gone by then.
                if (waiting.Count < MostWaiting)
                {
                    waiting.Enqueue(line);
                }
                else
                {
                    dropped++;
                }

                stream?.Dispose();
                stream = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            stream?.Dispose();
        }
    }

    private void Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        var text = bytes.AsSpan(0, Math.Min(bytes.Length, limitInBytes));
        stream ??= Open();

        // A second copy of the game, which may not save, still logs here: go on from the end that it left.
        stream.Seek(0, SeekOrigin.End);
        if (stream.Position + text.Length > limitInBytes)
        {
            stream.Dispose();
            stream = null;
            File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
            stream = Open();
        }

        stream.Write(text);
    }

    // Unbuffered, so that the last lines before a crash are there.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
