using System.Runtime.InteropServices;

namespace Platform.Storage;

/// <summary>
/// The system's own lock on a profile folder, held for the whole run. The system lets go of it however the process
/// ends, so a game that was killed leaves nothing behind that keeps the next one out.
/// </summary>
internal sealed class ProfileLock : IDisposable
{
    /// <summary>Kept for Windows, which will not delete a file that a process holds open.</summary>
    public const string FileName = "lock";

    private const int ReadOnly = 0;
    private const int LinuxCloseOnRun = 0x80000;
    private const int MacCloseOnRun = 0x1000000;
    private const int Exclusive = 2;
    private const int NoWaiting = 4;
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    /// <summary>
    /// How long a held lock is waited for before the profile is taken to be another game's. A program that a game
    /// starts holds a copy of all the game's handles, the lock's among them, until it runs, and a game that has just
    /// quit may still be letting go: neither should keep the next game out.
    /// </summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(25);

    private readonly int folderHandle = -1;
    private readonly FileStream? held;

    private ProfileLock(int folderHandle, FileStream? held) => (this.folderHandle, this.held) = (folderHandle, held);

    /// <summary>Takes the folder, which must exist.</summary>
    /// <exception cref="ProfileInUseException">Another game holds it.</exception>
    /// <exception cref="IOException">The lock cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock cannot be made.</exception>
    public static ProfileLock Take(string folder)
    {
        for (var waited = TimeSpan.Zero; ; waited += Pause)
            try
            {
                return OperatingSystem.IsWindows()
                    ? new(-1, HoldFile(folder))
                    : LockFolder(folder) ?? new(-1, HoldFile(folder));
            }
            catch (ProfileInUseException) when (waited < LongestWait)
            {
                Thread.Sleep(Pause);
            }
    }

    public void Dispose()
    {
        held?.Dispose();
        if (folderHandle >= 0)
            _ = Close(folderHandle);
    }

    /// <summary>
    /// Elsewhere a held file can still be deleted, and a second game would then lock a new one: the lock is on the
    /// folder itself. Null where the file system has no such locks.
    /// </summary>
    private static ProfileLock? LockFolder(string folder)
    {
        // A program that the game starts must not inherit the handle, and with it the lock.
        var handle = Open(folder, ReadOnly | (OperatingSystem.IsMacOS() ? MacCloseOnRun : LinuxCloseOnRun));
        if (handle < 0)
            return null;
        if (Flock(handle, Exclusive | NoWaiting) == 0)
            return new(handle, null);
        var error = Marshal.GetLastPInvokeError();
        _ = Close(handle);
        if (error is LinuxWouldBlock or MacWouldBlock)
            throw new ProfileInUseException(folder);
        return null;
    }

    private static FileStream HoldFile(string folder)
    {
        try
        {
            return new(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult is SharingViolation or LockViolation)
        {
            throw new ProfileInUseException(folder);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(int handle, int operation);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
