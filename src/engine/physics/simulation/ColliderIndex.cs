using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Blabbit.Engine;

/// <summary>Knows where every running collider is. Only those that have moved cost anything.</summary>
internal sealed class ColliderIndex
{
    /// <summary>A collider may move this far before the tree hears of it.</summary>
    private const float Slack = 0.6f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderEntry> outdated = [];
    private readonly List<ColliderEntry> near = [];
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private RayRules rayRules;
    private int lastId;

    public ColliderIndex() => rayFilter = proxy => rayRules.Admit((ColliderEntry)proxy);

    public static ColliderIndex Current => Launch.State<ColliderIndex>();

    public List<TerrainCollider> Terrains { get; } = [];

    /// <summary>How often the tree has been asked what lies in a box.</summary>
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
        if (entry.IsPlaced)
            tree.RemoveProxy(entry);
        entry.Join(null);
    }

    public void Outdate(ColliderEntry entry)
    {
        if (entry.IsOutdated || entry.Collider is TerrainCollider)
            return;
        entry.IsOutdated = true;
        outdated.Add(entry);
    }

    public void Refresh()
    {
        foreach (var entry in outdated)
        {
            if (entry.IsCurrent)
                Refresh(entry);
        }
        outdated.Clear();
    }

    /// <summary>The colliders whose bounds meet a box, oldest first. The list is reused by the next call.</summary>
    public List<ColliderEntry> Near(in Bounds bounds)
    {
        Refresh();
        Searches++;
        near.Clear();
        var sink = new Sink(near, bounds);
        tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
        near.Sort(static (a, b) => a.Id - b.Id);
        return near;
    }

    public bool Cast(Ray ray, float maxDistance, RayRules rules, out RayHit hit)
    {
        Refresh();
        hit = default;
        rayRules = rules;
        if (
            tree.RayCast(
                ray.Origin,
                ray.Direction,
                maxDistance,
                rayFilter,
                null,
                out var proxy,
                out var normal,
                out var at
            )
        )
            (hit, maxDistance) = (new(((ColliderEntry)proxy!).Collider, ray.At(at), normal, at), at);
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
        if (entry.IsPlaced)
            tree.Update(entry);
        else
            tree.AddProxy(entry, active: false);
        entry.IsPlaced = true;
    }

    private readonly struct Sink(List<ColliderEntry> found, Bounds bounds) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var entry = (ColliderEntry)item;
            if (
                Vector3.LessThanOrEqualAll(entry.Bounds.Min, bounds.Max)
                && Vector3.LessThanOrEqualAll(bounds.Min, entry.Bounds.Max)
            )
                found.Add(entry);
        }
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
