using System.Text;

namespace Pondwing.Engine.Storage;

/// <summary>
/// A log on disk that never holds more than twice its limit: when full, it becomes the one old log. A line that cannot
/// be written, on a full disk or to a file that may not be written for a while, is counted and dropped, and the next
/// line tries again.
/// </summary>
public sealed class LogFile(string path, int limitInBytes = 512 * 1024) : IDisposable
{
    private readonly Lock gate = new();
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
                if (dropped > 0)
                {
                    Append($"({dropped} lines before this one could not be written.)");
                    dropped = 0;
                }

                Append(line);
            }
            catch (Exception error) when (FileFault.Is(error))
            {
                // There is nowhere to report this, and the game does not need its log. The file is opened afresh for
                // the next line, as whatever stood in the way may have gone by then.
                dropped++;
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
