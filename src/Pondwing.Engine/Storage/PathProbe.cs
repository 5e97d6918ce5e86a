using System.Runtime.InteropServices;

namespace Pondwing.Engine.Storage;

/// <summary>What stands at a path, after following links.</summary>
public enum PathKind
{
    Missing,
    File,
    Folder,

    /// <summary>A named pipe, a device, a socket, or a link that leads nowhere.</summary>
    Other,
}

/// <summary>
/// Tells what a path holds without opening it: opening a named pipe to read waits until someone writes to it, and a
/// device such as an endless source of zeros never ends.
/// </summary>
public static class PathProbe
{
    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Directory = 0x4000;

    /// <summary>The kind of the path, and its size in bytes when it is a file.</summary>
    public static (PathKind Kind, long Size) Look(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            try
            {
                return LookOnUnix(path);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // Without the runtime's library a pipe passes for an empty file, and an empty file is never read.
            }
        }

        return LookPortably(path);
    }

    private static (PathKind Kind, long Size) LookOnUnix(string path)
    {
        if (Native.Stat(path, out var status) != 0)
        {
            return Native.LinkStat(path, out _) == 0 ? (PathKind.Other, 0) : (PathKind.Missing, 0);
        }

        return (status.Mode & TypeBits) switch
        {
            RegularFile => (PathKind.File, status.Size),
            Directory => (PathKind.Folder, 0),
            _ => (PathKind.Other, 0),
        };
    }

    // Windows keeps no named pipes or devices among its files, so the attributes tell enough there.
    private static (PathKind Kind, long Size) LookPortably(string path)
    {
        FileSystemInfo entry = System.IO.Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        if (!entry.Exists && entry.LinkTarget is null)
        {
            return (PathKind.Missing, 0);
        }

        return (entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true)) switch
        {
            DirectoryInfo { Exists: true } => (PathKind.Folder, 0),
            FileInfo { Exists: true } file when !file.Attributes.HasFlag(FileAttributes.Device) =>
                (PathKind.File, file.Length),
            _ => (PathKind.Other, 0),
        };
    }

    /// <summary>
    /// The file status of the runtime's own native library, which every .NET on Linux and macOS ships and which gives
    /// the same type bits on each. Only its first fields are read; the rest of the room is spare.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
        public uint User;
        public uint Group;
        public long Size;
    }

    private static class Native
    {
        private const string Library = "libSystem.Native";

        [DllImport(Library, EntryPoint = "SystemNative_Stat")]
        public static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);

        [DllImport(Library, EntryPoint = "SystemNative_LStat")]
        public static extern int LinkStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);
    }
}
