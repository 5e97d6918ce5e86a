using System.Text;

namespace Pondwing.Engine.Storage;

/// <summary>A log on disk that never holds more than twice its limit: when full, it becomes the one old log.</summary>
public sealed class LogFile(string path, int limitInBytes = 512 * 1024) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;
    private bool closed;

    public void WriteLine(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                if (!closed)
                {
                    Append(bytes.AsSpan(0, Math.Min(bytes.Length, limitInBytes)));
                }
            }
            catch (Exception error) when (FileFault.Is(error))
            {
                // There is nowhere left to report this, and the game does not need its log.
                closed = true;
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

    private void Append(ReadOnlySpan<byte> bytes)
    {
        stream ??= Open();
        if (stream.Position + bytes.Length > limitInBytes)
        {
            stream.Dispose();
            File.Move(path, Path.ChangeExtension(path, ".old.txt"), overwrite: true);
            stream = Open();
        }

        stream.Write(bytes);
    }

    // Unbuffered, so that the last lines before a crash are there.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
