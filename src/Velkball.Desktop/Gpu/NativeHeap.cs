using System.Runtime.InteropServices;

namespace Velkball.Desktop;

/// <summary>The C library's heap, on which a software renderer lives.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer takes and frees tens of megabytes for every picture. Handing them back to the system each
    /// time, only to fault them in again, made one picture in fifty take three times as long.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address)
        )
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, 32 * Megabyte);
    }
}
