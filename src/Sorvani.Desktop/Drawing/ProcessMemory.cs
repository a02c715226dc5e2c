using System.Runtime.InteropServices;

namespace Sorvani.Desktop.Drawing;

/// <summary>Hands unused memory back to the system. It takes a few frames' time, so it is for moments when the picture stands anyway.</summary>
static unsafe class ProcessMemory
{
    /// <summary>The GNU C library's option for the most heaps that its threads may spread over, and the number we allow.</summary>
    const int HeapCountOption = -8, HeapCount = 2;

    static readonly nint cLibrary = NativeLibrary.TryLoad("libc.so.6", out nint library) ? library : 0;

    /// <summary>The GNU C library keeps whatever the graphics driver has freed, until it is told otherwise. Null on other systems.</summary>
    static readonly delegate* unmanaged<nuint, int> trimNativeHeap = (delegate* unmanaged<nuint, int>)Export("malloc_trim");

    static readonly delegate* unmanaged<int, int, int> setHeapOption = (delegate* unmanaged<int, int, int>)Export("mallopt");

    public static void TrimManaged() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>
    /// Frees what is no longer used while the game goes on, for a moment when the picture moves: a blocking collection that compacts
    /// the heap and hands memory back stalled a flight's frame for tens of milliseconds every few seconds while the terrain streamed.
    /// </summary>
    static void CollectInBackground() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    /// <summary>Starts <see cref="CollectInBackground"/> at the next spare moment: its start pauses the game's threads for a few milliseconds.</summary>
    public static void CollectInSpareTime() => backgroundDue = true;

    /// <summary>
    /// Starts a background collection if one is due, and collects the young generations now if the runtime would soon do so on its
    /// own: called while the renderer's threads shade the world and the main thread would wait for them anyway. A collection that fell in the middle of a frame's own work, when terrain
    /// streams in and most of what was just made survives, lengthened that frame by up to 14 ms.
    /// </summary>
    public static void CollectInSpareTimeIfDue()
    {
        if (backgroundDue)
        {
            backgroundDue = false;
            CollectInBackground();
        }
        int collections = GC.CollectionCount(0);
        long allocated = GC.GetTotalAllocatedBytes();
        if (collections != youngCollections)
            (youngCollections, allocatedAtCollection) = (collections, allocated);
        else if (allocated - allocatedAtCollection > YoungBudget * ShareBeforeCollecting)
        {
            GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);
            (youngCollections, allocatedAtCollection) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        }
    }

    /// <summary>The young generation's size that the program is configured with, in bytes, or the runtime's usual least.</summary>
    static readonly long YoungBudget = Convert.ToInt64(AppContext.GetData("System.GC.Gen0Size") ?? 8L << 20);

    /// <summary>How much of the young generation may fill before a collection in spare time: enough to leave a frame's worth unused.</summary>
    const double ShareBeforeCollecting = 0.6;

    static bool backgroundDue;
    static int youngCollections = -1;
    static long allocatedAtCollection;

    public static void TrimNative()
    {
        if (trimNativeHeap is not null)
            trimNativeHeap(0);
    }

    /// <summary>
    /// Before the graphics driver starts its threads: each would otherwise get a heap of its own, and what one frees in a flight is
    /// not reused by another in the next, so that the process grows with every flight.
    /// </summary>
    public static void ShareNativeHeaps()
    {
        if (setHeapOption is not null)
            setHeapOption(HeapCountOption, HeapCount);
    }

    static nint Export(string name) => cLibrary != 0 && NativeLibrary.TryGetExport(cLibrary, name, out nint address) ? address : 0;
}
