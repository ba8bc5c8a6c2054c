using System.Runtime.InteropServices;

namespace Cloudstep.Desktop;

/// <summary>The C library's heap, from which a software renderer takes everything. Outside Linux with glibc this does nothing.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int OwnMappingThreshold = -3;

    /// <summary>
    /// The renderer takes and frees megabytes in every frame. Left to itself the heap hands them back to the system each time, and
    /// faulting them in again doubles the time of a frame. Textures and a land's buffers are mapped apart, so that they do go back.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is not 0 and var address)
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 64 << 20);
            setOption(OwnMappingThreshold, 1 << 20);
        }
    }

    public static void HandBackFreedMemory()
    {
        if (Find("malloc_trim") is not 0 and var address)
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address)
            ? address : 0;
}
