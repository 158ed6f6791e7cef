namespace Blabbit.Engine;

/// <summary>
/// Columns of ground, each listing the colliders that reach into it. Moving one costs only the columns it leaves and
/// enters, however many others crowd around it, and a search or a ray visits only the columns that it crosses.
/// </summary>
/// <remarks>
/// Columns a kilometre apart share a list, which spares a lookup by key in each column visited. A land is 2 km across,
/// so a list serves four columns at most, and every find is checked against its bounds.
/// </remarks>
internal sealed class ColliderGrid
{
    /// <summary>Metres on a side: about a large creature's length.</summary>
    private const float Side = 8;

    /// <summary>One that would fill more columns than this is kept apart and looked at every time.</summary>
    private const int MostColumns = 256;

    /// <summary>Columns along either side before the lists repeat: a power of two.</summary>
    private const int Across = 128;

    /// <summary>Places in each list from the start, so that a crowd walking onto new ground allocates nothing.</summary>
    private const int Room = 8;

    private readonly List<ColliderEntry>[] columns =
    [
        .. Enumerable.Range(0, Across * Across).Select(_ => new List<ColliderEntry>(Room)),
    ];
    private readonly List<ColliderEntry> all = [];
    private readonly List<ColliderEntry> vast = [];
    private int visit;

    /// <summary>Files it under the columns that its room covers, or moves it to them.</summary>
    public void Place(ColliderEntry entry)
    {
        var span = Span(entry.Room);
        if (entry.Slot >= 0 && span == entry.Columns)
            return;
        if (entry.Slot >= 0)
            Unfile(entry);
        else
        {
            entry.Slot = all.Count;
            all.Add(entry);
        }
        entry.Columns = span;
        if (span.Count > MostColumns)
        {
            vast.Add(entry);
            return;
        }
        for (var x = span.X0; x <= span.X1; x++)
        for (var z = span.Z0; z <= span.Z1; z++)
            Column(x, z).Add(entry);
    }

    public void Remove(ColliderEntry entry)
    {
        if (entry.Slot < 0)
            return;
        Unfile(entry);
        var last = all[^1];
        (all[entry.Slot], last.Slot) = (last, entry.Slot);
        all.RemoveAt(all.Count - 1);
        entry.Slot = -1;
    }

    /// <summary>
    /// Adds those whose bounds meet a box, each once, in no particular order; those whose last search is
    /// <paramref name="passOver"/> are left out.
    /// </summary>
    public void Gather(in Bounds bounds, List<ColliderEntry> found, int passOver = -1)
    {
        var (span, seen) = (Span(bounds), ++visit);
        if (span.Count > all.Count)
        {
            foreach (var entry in all)
                Offer(entry, bounds, seen, passOver, found);
            return;
        }
        foreach (var entry in vast)
            Offer(entry, bounds, seen, passOver, found);
        for (var x = span.X0; x <= span.X1; x++)
        for (var z = span.Z0; z <= span.Z1; z++)
        {
            foreach (var entry in Column(x, z))
                Offer(entry, bounds, seen, passOver, found);
        }
    }

    /// <summary>
    /// The nearest that a ray enters within a distance, of those that <paramref name="admit"/> lets through. Columns are
    /// visited in the order in which the ray crosses them, and the search ends in the first one that holds a hit.
    /// </summary>
    public ColliderEntry? Cast(Ray ray, float maxDistance, Func<ColliderEntry, bool> admit, out float distance)
    {
        var (seen, best) = (++visit, (ColliderEntry?)null);
        distance = maxDistance;
        var (origin, direction) = (ray.Origin, ray.Direction);
        var across = new Vector2(direction.X, direction.Z).Length() * maxDistance / Side + 2;
        if (across > all.Count)
        {
            foreach (var entry in all)
                Try(entry, ray, admit, ref best, ref distance);
            return best;
        }
        foreach (var entry in vast)
            Try(entry, ray, admit, ref best, ref distance);
        var (x, z) = (Cell(origin.X), Cell(origin.Z));
        var (stepX, nextX, deltaX) = Stepping(origin.X, direction.X, x);
        var (stepZ, nextZ, deltaZ) = Stepping(origin.Z, direction.Z, z);
        while (true)
        {
            foreach (var entry in Column(x, z))
            {
                if (entry.Visit != seen)
                {
                    entry.Visit = seen;
                    Try(entry, ray, admit, ref best, ref distance);
                }
            }
            var leaves = MathF.Min(nextX, nextZ);
            if (distance <= leaves || !(leaves <= maxDistance))
                return best;
            if (nextX < nextZ)
                (x, nextX) = (x + stepX, nextX + deltaX);
            else
                (z, nextZ) = (z + stepZ, nextZ + deltaZ);
        }
    }

    private static void Try(
        ColliderEntry entry,
        Ray ray,
        Func<ColliderEntry, bool> admit,
        ref ColliderEntry? best,
        ref float distance
    )
    {
        if (!Reaches(entry.Bounds, ray, distance) || !admit(entry))
            return;
        var at = entry.Shape.Intersect(ray);
        // Of two at the same distance, the older wins, wherever the search found them.
        if (at < distance || (at == distance && (best is null || entry.Id < best.Id)))
            (best, distance) = (entry, at);
    }

    /// <summary>Whether a ray meets a box before a distance: the slab test.</summary>
    private static bool Reaches(in Bounds box, Ray ray, float distance)
    {
        var (enter, leave) = (0f, distance);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction) = (ray.Origin[axis], ray.Direction[axis]);
            if (direction == 0)
            {
                if (origin < box.Min[axis] || origin > box.Max[axis])
                    return false;
                continue;
            }
            var (a, b) = ((box.Min[axis] - origin) / direction, (box.Max[axis] - origin) / direction);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            if (enter > leave)
                return false;
        }
        return true;
    }

    private static (int Step, float Next, float Delta) Stepping(float origin, float direction, int cell) =>
        direction > 0 ? (1, ((cell + 1) * Side - origin) / direction, Side / direction)
        : direction < 0 ? (-1, (cell * Side - origin) / direction, -Side / direction)
        : (0, float.PositiveInfinity, float.PositiveInfinity);

    private static void Offer(ColliderEntry entry, in Bounds bounds, int seen, int passOver, List<ColliderEntry> found)
    {
        if (entry.Visit == seen || entry.Searched == passOver)
            return;
        entry.Visit = seen;
        if (
            Vector3.LessThanOrEqualAll(entry.Bounds.Min, bounds.Max)
            && Vector3.LessThanOrEqualAll(bounds.Min, entry.Bounds.Max)
        )
            found.Add(entry);
    }

    private void Unfile(ColliderEntry entry)
    {
        var span = entry.Columns;
        if (span.Count > MostColumns)
        {
            vast.Remove(entry);
            return;
        }
        for (var x = span.X0; x <= span.X1; x++)
        for (var z = span.Z0; z <= span.Z1; z++)
            Column(x, z).Remove(entry);
    }

    private List<ColliderEntry> Column(int x, int z) => columns[(x & (Across - 1)) * Across + (z & (Across - 1))];

    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate / Side, -1e6f, 1e6f));

    private static ColumnSpan Span(in Bounds bounds) =>
        new(Cell(bounds.Min.X), Cell(bounds.Min.Z), Cell(bounds.Max.X), Cell(bounds.Max.Z));
}

/// <summary>The columns from (X0, Z0) to (X1, Z1), both included.</summary>
internal readonly record struct ColumnSpan(int X0, int Z0, int X1, int Z1)
{
    public long Count => (X1 - X0 + 1L) * (Z1 - Z0 + 1L);
}
