using System.Runtime.InteropServices;

namespace Blabbit.Desktop;

/// <summary>
/// Hands what baking left behind back to the system. Play allocates too little for the runtime ever to do so by
/// itself. It takes some 40 ms, so it is done between two scenes, where nobody notices.
/// </summary>
internal sealed partial class MemoryTrimmer
{
    private const long BytesWorthTrimming = 64 << 20;

    /// <summary>Baking in mid-scene, such as for a scene that is prepared ahead, leaves this much behind at most.</summary>
    private const long BytesWorthSweeping = 192 << 20;

    private int scene;
    private long allocatedAtLastTrim;
    private long letGoAtLastTrim;

    public void TrimIfSceneChanged()
    {
        if (scene == SceneLoader.OpenedCount)
        {
            SweepIfMuchWasBaked();
            return;
        }
        scene = SceneLoader.OpenedCount;
        var (allocated, letGo) = (GC.GetTotalAllocatedBytes(), Pantry.LetGo);
        // What the last scene alone used is garbage only now.
        if (allocated - allocatedAtLastTrim < BytesWorthTrimming && letGo == letGoAtLastTrim)
            return;
        (allocatedAtLastTrim, letGoAtLastTrim) = (allocated, letGo);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>A collection beside the running game, which holds it up for no more than a moment.</summary>
    private void SweepIfMuchWasBaked()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtLastTrim < BytesWorthSweeping)
            return;
        allocatedAtLastTrim = allocated;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>
    /// Sets the C library's heap up before the graphics driver starts its threads. Left to itself, the heap keeps a
    /// pool for each of those threads, and once a big picture has been freed it takes every later one of that size
    /// into a pool too, where a freed one stays. Together that held some 40 MB that no scene used.
    /// </summary>
    public static void SettleNativeHeap() =>
        AskCLibrary(() =>
        {
            _ = MallocOption(ArenaMax, PoolsForAllThreads);
            _ = MallocOption(MmapThreshold, BytesMappedOnTheirOwn);
        });

    /// <summary>The graphics driver's freed pictures stay with the C library's heap until it is told to give them back.</summary>
    private static void TrimNativeHeap() => AskCLibrary(() => _ = MallocTrim(0));

    private static void AskCLibrary(Action ask)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            ask();
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it keeps its own ways.
        }
    }

    // The C library's numbers for its options.
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int PoolsForAllThreads = 2;
    private const int BytesMappedOnTheirOwn = 128 << 10;

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallocOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
