using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Cloudstep.Desktop;

/// <summary>
/// A lock on a folder itself, which a player cannot delete as they can a lock file. The system lets go of it when the process
/// ends, however it ends.
/// </summary>
internal static partial class FolderLock
{
    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;

    /// <summary>What Linux and macOS answer when another process holds the lock.</summary>
    private static readonly int[] HeldElsewhere = [11, 35];

    /// <summary>Takes the lock. Returns none when another process holds it.</summary>
    /// <returns>The handle that holds the lock; on Windows, where an open file cannot be deleted, an empty one.</returns>
    public static SafeFileHandle? Take(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return new();
        }

        // Closed when a browser is started, or the browser would hold the folder after the game has ended.
        var closeOnStart = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;
        var descriptor = Open(path, closeOnStart);
        if (descriptor < 0)
        {
            throw new IOException($"The folder cannot be opened (error {Marshal.GetLastPInvokeError()}).");
        }

        var hold = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Lock(descriptor, Exclusive | WithoutWaiting) == 0)
        {
            return hold;
        }

        var error = Marshal.GetLastPInvokeError();
        hold.Dispose();
        return HeldElsewhere.Contains(error) ? null : throw new IOException($"The folder cannot be locked (error {error}).");
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int descriptor, int operation);
}
