using System.Runtime.InteropServices;

namespace Cloudstep.Desktop;

/// <summary>
/// Stands between the X server's error reports and the library's own way with them, which is to end the process on the spot,
/// unsaved. The one that matters is about a window that someone else has destroyed: then the game ends as if it had been closed.
/// </summary>
internal static unsafe partial class WindowSystemErrors
{
    private const byte NoSuchWindow = 3;
    private const byte NoSuchDrawable = 9;

    private static nint display;
    private static ulong watched;
    private static delegate* unmanaged<nint, ulong, ulong*, int*, int*, uint*, uint*, uint*, uint*, int> getGeometry;
    private static int isWindowGone;
    private static int otherError;

    /// <summary>
    /// Called, when it is set, as soon as the window is found gone, from inside the call that found it, in place of a return.
    /// The renderer would take the window's size from a failed answer, and run wild on it.
    /// </summary>
    public static Action? WhenWindowGone { get; set; }

    /// <summary>The window is gone, and nothing can be drawn or read in it any more.</summary>
    public static bool IsWindowGone => Volatile.Read(ref isWindowGone) != 0;

    /// <summary>Takes over the reports, after the window library has set its own handler, for a window on a display.</summary>
    public static void Watch(nint display, ulong window)
    {
        if (display != 0 && NativeLibrary.TryLoad("libX11.so.6", out var library))
        {
            (WindowSystemErrors.display, watched) = (display, window);
            getGeometry = (delegate* unmanaged<nint, ulong, ulong*, int*, int*, uint*, uint*, uint*, uint*, int>)
                NativeLibrary.GetExport(library, "XGetGeometry");
            var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, ErrorReport*, int>, nint>)
                NativeLibrary.GetExport(library, "XSetErrorHandler");
            setHandler(&Take);
        }
    }

    /// <summary>Asks the server whether the window is still there, for the frames in which nothing else would find out.</summary>
    public static bool IsWindowThere()
    {
        if (getGeometry is null || IsWindowGone)
        {
            return !IsWindowGone;
        }

        ulong root;
        int x, y;
        uint width, height, border, depth;
        return getGeometry(display, watched, &root, &x, &y, &width, &height, &border, &depth) != 0 && !IsWindowGone;
    }

    /// <summary>The code of an error that was passed over since the last call, or 0.</summary>
    public static int TakeOtherError() => Interlocked.Exchange(ref otherError, 0);

    // It may call nothing of the X library, so it only takes note.
    [UnmanagedCallersOnly]
    private static int Take(nint display, ErrorReport* report)
    {
        if (report->Code is NoSuchWindow or NoSuchDrawable && report->Resource == watched)
        {
            Volatile.Write(ref isWindowGone, 1);
            WhenWindowGone?.Invoke();
        }
        else
        {
            Volatile.Write(ref otherError, report->Code);
        }

        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorReport
    {
        public int Type;
        public nint Display;
        public ulong Resource;
        public ulong Serial;
        public byte Code;
        public byte Request;
        public byte MinorRequest;
    }
}
