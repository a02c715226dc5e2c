using System.Runtime.InteropServices;

namespace Sorvani.Desktop.Drawing;

/// <summary>Hands unused memory back to the system. It takes a few frames' time, so it is for moments when the picture stands anyway.</summary>
static unsafe class ProcessMemory
{
    /// <summary>The GNU C library keeps whatever the graphics driver has freed, until it is told otherwise. Null on other systems.</summary>
    static readonly delegate* unmanaged<nuint, int> trimNativeHeap =
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;

    public static void TrimManaged() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public static void TrimNative()
    {
        if (trimNativeHeap is not null)
            trimNativeHeap(0);
    }
}
