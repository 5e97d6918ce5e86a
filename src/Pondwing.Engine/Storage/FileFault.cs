namespace Pondwing.Engine.Storage;

/// <summary>Tells the errors that a disk can cause from those that mean a bug.</summary>
public static class FileFault
{
    private const int LockHeldOnLinux = 11;
    private const int LockHeldOnMac = 35;
    private const int LockHeldOnWindows = unchecked((int)0x80070020);

    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether a file could not be opened because someone else holds it.</summary>
    public static bool IsLockHeld(Exception error) =>
        error is IOException { HResult: LockHeldOnLinux or LockHeldOnMac or LockHeldOnWindows };
}
