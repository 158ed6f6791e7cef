namespace Blabbit.Engine;

/// <summary>Keeps spent entities, switched off, for the next spawn of their prefab. It is known by its entity's name.</summary>
public sealed class ObjectPool : Component
{
    /// <summary>The prefabs that can be asked for by name.</summary>
    public List<Prefab> Templates = [];

    private readonly Dictionary<Prefab, Stack<Entity>> spare = [];
    private readonly Dictionary<Entity, Lease> leases = [];

    public static ObjectPool? Named(string name) => Launch.State<Pools>().GetValueOrDefault(name);

    public Entity Spawn(string template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Spawn(
            Templates.Find(prefab => prefab.Name == template)
                ?? throw new ArgumentException($"{Entity} has no template \"{template}\".", nameof(template)),
            position,
            rotation,
            parent
        );

    /// <summary>A recycled entity gets <c>OnEnable</c> again, but neither <c>OnCreate</c> nor <c>OnStart</c>.</summary>
    public Entity Spawn(Prefab prefab, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var entity = TakeSpare(prefab);
        if (entity is null)
            entity = prefab.Spawn(position, rotation, parent);
        else
        {
            entity.Transform.SetParent(parent, keepWorldPose: false);
            (entity.Transform.Position, entity.Transform.Rotation) = (position, rotation);
            entity.SetActive(true);
        }
        leases[entity] = new(prefab);
        return entity;
    }

    public bool IsSpawned(Entity entity) => entity.IsAlive && leases.ContainsKey(entity);

    /// <summary>Takes an entity back, under the pool's own entity. One that is not out on loan is left alone.</summary>
    public void Despawn(Entity entity)
    {
        if (!leases.Remove(entity, out var lease) || !entity.IsAlive)
            return;
        entity.SetActive(false);
        entity.Transform.SetParent(Transform, keepWorldPose: false);
        if (!spare.TryGetValue(lease.Prefab, out var stack))
            spare[lease.Prefab] = stack = new();
        stack.Push(entity);
    }

    /// <summary>Takes an entity back after some scaled seconds, unless it has come back and gone out again by then.</summary>
    public void Despawn(Entity entity, float delay)
    {
        var lease = leases.GetValueOrDefault(entity);
        CallAfter(
            delay,
            () =>
            {
                // Its own first hooks may ask for this before the loan is on the books.
                if (lease is null || leases.GetValueOrDefault(entity) == lease)
                    Despawn(entity);
            }
        );
    }

    protected override void OnCreate() => Launch.State<Pools>()[Entity.Name] = this;

    protected override void OnDestroy()
    {
        if (Named(Entity.Name) == this)
            Launch.State<Pools>().Remove(Entity.Name);
    }

    private Entity? TakeSpare(Prefab prefab)
    {
        while (spare.TryGetValue(prefab, out var stack) && stack.TryPop(out var entity))
        {
            if (entity.IsAlive)
                return entity;
        }
        return null;
    }

    private sealed class Lease(Prefab prefab)
    {
        public Prefab Prefab => prefab;
    }

    private sealed class Pools : Dictionary<string, ObjectPool>;
}
