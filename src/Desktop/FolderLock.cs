using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace NitroRibbon.Desktop;

/// <summary>
/// An exclusive lock on a folder itself. On Linux and macOS a file can be deleted while it is held open and locked, and a
/// second copy of the game would then lock a new file of the same name; the folder's lock holds whatever happens to the
/// files in it. The system drops it when the process ends, however it ends.
/// </summary>
static partial class FolderLock
{
    const int LockExclusive = 2, DontWait = 4;

    /// <summary>The held lock, or null where another process holds it.</summary>
    /// <remarks>Where folders cannot be locked, the lock is an empty one, and the lock file alone keeps copies apart.</remarks>
    public static IDisposable? TryTake(string folder)
    {
        if (Flags() is not var (closeOnExec, wouldBlock))
            return Nothing.Held;

        var descriptor = Open(folder, closeOnExec);
        if (descriptor < 0)
            return Nothing.Held;
        var folderHandle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Flock(folderHandle, LockExclusive | DontWait) == 0)
            return folderHandle;

        var refusal = Marshal.GetLastPInvokeError();
        folderHandle.Dispose();
        return refusal == wouldBlock ? null : Nothing.Held;
    }

    // The numbers differ between the systems. Without closing on exec, a browser opened from the game would inherit the
    // lock and keep the next start out after the game had ended.
    static (int CloseOnExec, int WouldBlock)? Flags() =>
        OperatingSystem.IsLinux() ? (0x80000, 11)
        : OperatingSystem.IsMacOS() ? (0x1000000, 35)
        : null;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle handle, int operation);

    sealed class Nothing : IDisposable
    {
        public static readonly Nothing Held = new();

        public void Dispose()
        {
        }
    }
}
