using System.ComponentModel;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Spirehop.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The lock is the system's, held for the process and dropped
/// when it dies, so that a killed game leaves nothing stale behind and no file's absence lets a second copy in.
/// </summary>
internal static partial class FolderClaim
{
    private const int LockExclusive = 2;
    private const int LockNoWait = 4;

    public static IDisposable Take(string folder) =>
        OperatingSystem.IsWindows() ? TakeLockFile(folder) : TakeFolder(folder);

    // Windows lets no one delete a file that is open without leave to, so the lock file cannot be swept away.
    private static FileStream TakeLockFile(string folder)
    {
        try
        {
            return new FileStream(
                Path.Combine(folder, "prefs.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error)
        {
            throw Taken(folder, error);
        }
    }

    // Elsewhere a file can be deleted and made anew while it is locked, and a lock on the new one is no guard: the
    // folder itself is what is locked, through a descriptor of its own.
    private static SafeFileHandle TakeFolder(string folder)
    {
        var closeOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        var descriptor = Open(folder, closeOnExec);
        if (descriptor < 0)
        {
            throw new IOException(new Win32Exception(Marshal.GetLastPInvokeError()).Message);
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        // A file system that keeps no locks at all (some network ones) guards nothing, and stops no one either.
        if (Lock(descriptor, LockExclusive | LockNoWait) != 0
            && Marshal.GetLastPInvokeError() == (OperatingSystem.IsMacOS() ? 35 : 11))
        {
            handle.Dispose();
            throw Taken(folder, null);
        }

        return handle;
    }

    private static StorageException Taken(string folder, Exception? cause) =>
        new($"Another copy of the game is using the data folder '{folder}'.", cause);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);
}
