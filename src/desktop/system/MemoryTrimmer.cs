namespace Blabbit.Desktop;

/// <summary>
/// Hands what baking left behind back to the system. Play allocates too little for the runtime ever to do so by
/// itself. It takes some 40 ms, so it is done between two scenes, where nobody notices.
/// </summary>
internal sealed class MemoryTrimmer
{
    private const long BytesWorthTrimming = 64 << 20;

    private int scene;
    private long allocatedAtLastTrim;

    public void TrimIfSceneChanged()
    {
        if (scene == SceneLoader.OpenedCount)
            return;
        scene = SceneLoader.OpenedCount;
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtLastTrim < BytesWorthTrimming)
            return;
        allocatedAtLastTrim = allocated;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
