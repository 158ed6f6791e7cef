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

    /// <summary>The graphics driver's freed pictures stay with the C library's heap until it is told to give them back.</summary>
    private static void TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
