namespace Blabbit.Desktop;

/// <summary>
/// The GPU's copies of meshes or textures. One that has not been drawn for a while is let go; one that
/// <paramref name="isDear"/> names only when its scene ends.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Func<TSource, bool>? isDear = null)
    : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 300;

    private readonly Dictionary<TSource, TCopy> copies = [];
    private readonly HashSet<TSource> used = [];
    private int frames;

    public TCopy this[TSource source]
    {
        get
        {
            used.Add(source);
            return copies.TryGetValue(source, out var copy) ? copy : copies[source] = upload(source);
        }
    }

    public void EndFrame(bool sceneChanged)
    {
        if (++frames < FramesBetweenSweeps && !sceneChanged)
            return;
        foreach (var (source, copy) in copies)
        {
            if (!used.Contains(source) && (sceneChanged || isDear?.Invoke(source) != true) && copies.Remove(source))
                copy.Dispose();
        }
        used.Clear();
        frames = 0;
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.Dispose();
        copies.Clear();
    }
}
