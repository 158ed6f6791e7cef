namespace Blabbit.Desktop;

/// <summary>
/// The GPU's copies of meshes, textures or shader programs. One that has not been drawn for a while is let go, and so
/// is one that a new scene does not draw in its first frame; one that <paramref name="isDear"/> names is kept until
/// then.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Func<TSource, bool>? isDear = null)
    : IDisposable
    where TSource : notnull
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 300;

    private readonly Dictionary<TSource, TCopy> copies = [];

    /// <summary>The frame in which each was last drawn.</summary>
    private readonly Dictionary<TSource, long> drawn = [];

    private long frame;
    private long lastSweep;

    public TCopy this[TSource source]
    {
        get
        {
            drawn[source] = frame;
            return copies.TryGetValue(source, out var copy) ? copy : copies[source] = upload(source);
        }
    }

    public void EndFrame(bool sceneChanged)
    {
        var now = frame++;
        if (now - lastSweep < FramesBetweenSweeps && !sceneChanged)
            return;
        // The scene before has had its last frame: what the new one drew is all that it is known to need.
        var since = sceneChanged ? now : lastSweep;
        foreach (var (source, copy) in copies)
        {
            var isStale = drawn.GetValueOrDefault(source, -1) < since;
            if (isStale && (sceneChanged || isDear?.Invoke(source) != true) && copies.Remove(source))
            {
                drawn.Remove(source);
                copy.Dispose();
            }
        }
        lastSweep = now;
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            copy.Dispose();
        copies.Clear();
        drawn.Clear();
    }
}
