using System.Numerics;
using System.Runtime.InteropServices;

namespace Blabbit.Engine;

/// <summary>Knows where every running collider is. Only those that have moved cost anything.</summary>
internal sealed class ColliderIndex
{
    /// <summary>A collider may move this far before the grid hears of it.</summary>
    private const float Slack = 0.6f;

    private const int Layers = 32;

    private readonly ColliderGrid grid = new();

    /// <summary>
    /// Those that have moved since the grid last heard of them, a list for each layer. A ray brings up to date only the
    /// layers that it can hit: a look for the ground need not work out where every bone of a herd has gone.
    /// </summary>
    private readonly List<ColliderEntry>[] outdated =
    [
        .. Enumerable.Range(0, Layers).Select(_ => new List<ColliderEntry>()),
    ];
    private readonly List<ColliderEntry> near = [];
    private readonly Func<ColliderEntry, bool> rayFilter;
    private RayRules rayRules;
    private int lastId;

    /// <summary>A bit for each layer whose list holds any.</summary>
    private uint waiting;

    public ColliderIndex() => rayFilter = entry => rayRules.Admit(entry);

    public static ColliderIndex Current => Launch.State<ColliderIndex>();

    public List<TerrainCollider> Terrains { get; } = [];

    /// <summary>How often the index has been asked what lies in a box.</summary>
    public long Searches { get; private set; }

    /// <summary>Those that are new or have moved since the simulation last emptied this list.</summary>
    public List<ColliderEntry> Stirred { get; } = [];

    public ColliderEntry Add(Collider collider)
    {
        var entry = new ColliderEntry(collider, ++lastId);
        if (collider is TerrainCollider terrain)
            Terrains.Add(terrain);
        Outdate(entry);
        return entry;
    }

    public void Remove(ColliderEntry entry)
    {
        if (entry.Collider is TerrainCollider terrain)
            Terrains.Remove(terrain);
        grid.Remove(entry);
        entry.Join(null);
    }

    /// <summary>A scene has been left: what the index still remembers of it is let go with it.</summary>
    public void Forget()
    {
        Refresh();
        near.Clear();
    }

    public void Outdate(ColliderEntry entry)
    {
        if (entry.IsOutdated || entry.Collider is TerrainCollider)
            return;
        entry.IsOutdated = true;
        List(entry);
    }

    /// <summary>Its entity has gone to another layer: if it waits, it now waits under that one too.</summary>
    public void Relayer(ColliderEntry entry)
    {
        if (entry.IsOutdated)
            List(entry);
    }

    public void Refresh() => Refresh(LayerMask.All);

    /// <summary>Brings up to date those on these layers. One that went to another layer may wait in two lists.</summary>
    private void Refresh(LayerMask layers)
    {
        for (var due = waiting & layers.Bits; due != 0; due &= due - 1)
        {
            var list = outdated[BitOperations.TrailingZeroCount(due)];
            foreach (var entry in list)
            {
                if (entry.IsOutdated && entry.IsCurrent)
                    Refresh(entry);
            }
            list.Clear();
        }
        waiting &= ~layers.Bits;
    }

    private void List(ColliderEntry entry)
    {
        var layer = entry.Collider.Entity.Layer.Index;
        outdated[layer].Add(entry);
        waiting |= 1u << layer;
    }

    /// <summary>
    /// The colliders whose bounds meet a box, oldest first, but for those whose last search is
    /// <paramref name="passOver"/>. The list is reused by the next call.
    /// </summary>
    public List<ColliderEntry> Near(in Bounds bounds, int passOver = -1)
    {
        Refresh();
        Searches++;
        near.Clear();
        grid.Gather(bounds, near, passOver);
        SortById(near);
        return near;
    }

    /// <param name="asItStood">Those that have moved since the grid last heard of them are taken where they were.</param>
    public bool Cast(Ray ray, float maxDistance, RayRules rules, out RayHit hit, bool asItStood = false)
    {
        if (!asItStood)
            Refresh(rules.Layers);
        hit = default;
        rayRules = rules;
        var found = grid.Cast(ray, maxDistance, rayFilter, out var at);
        // The rules name the caster's body, which would otherwise hold its whole scene long after it was left.
        rayRules = default;
        if (found is { } entry)
            (hit, maxDistance) = (new(entry.Collider, ray.At(at), entry.NormalAt(ray, at), at), at);
        foreach (var terrain in Terrains)
        {
            if (rules.Layers.Has(terrain.Entity.Layer) && terrain.Intersect(ray, maxDistance) is { } distance)
                (hit, maxDistance) = (
                    new(terrain, ray.At(distance), terrain.Terrain.NormalAt(ray.At(distance)), distance),
                    distance
                );
        }
        return hit.Collider is not null;
    }

    /// <summary>
    /// The contact search asks for each moving body's neighbours, a dozen or so, at every step. Sorting so few in place
    /// calls no comparison delegate; a wide query still gets the library's sort.
    /// </summary>
    private static void SortById(List<ColliderEntry> entries)
    {
        const int FewEnough = 32;
        if (entries.Count > FewEnough)
        {
            entries.Sort(static (a, b) => a.Id - b.Id);
            return;
        }
        var span = CollectionsMarshal.AsSpan(entries);
        for (var i = 1; i < span.Length; i++)
        {
            var (entry, j) = (span[i], i - 1);
            for (; j >= 0 && span[j].Id > entry.Id; j--)
                span[j + 1] = span[j];
            span[j + 1] = entry;
        }
    }

    private void Refresh(ColliderEntry entry)
    {
        entry.IsOutdated = false;
        if (entry.IsRegrouped)
            entry.Join(entry.Collider.Body);
        entry.IsRegrouped = false;
        var shape = entry.Collider.Shape;
        if (entry.IsPlaced && shape == entry.Shape)
            return;
        (entry.Shape, entry.Bounds, entry.HasMoved) = (shape, shape.Bounds, entry.IsPlaced);
        if (!entry.IsStirred)
            Stirred.Add(entry);
        entry.IsStirred = true;

        if (entry.IsPlaced && entry.Room.Contains(entry.Bounds.Min) && entry.Room.Contains(entry.Bounds.Max))
            return;
        entry.Room = entry.IsPlaced ? entry.Bounds.Grown(Slack) : entry.Bounds;
        grid.Place(entry);
        entry.IsPlaced = true;
    }
}

/// <summary>What a ray may hit.</summary>
internal readonly record struct RayRules(LayerMask Layers, bool HitsTriggers, Body? Ignored)
{
    public bool Admit(ColliderEntry entry) =>
        Layers.Has(entry.Collider.Entity.Layer)
        && (HitsTriggers || !entry.Collider.IsTrigger)
        && (Ignored is null || entry.Body != Ignored);
}
