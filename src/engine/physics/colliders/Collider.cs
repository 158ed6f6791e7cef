namespace Blabbit.Engine;

/// <summary>A shape that rays hit and bodies meet. It follows its entity's place and scale.</summary>
public abstract class Collider : Component
{
    /// <summary>Things pass through it, and it reports them.</summary>
    public bool IsTrigger;

    /// <summary>It meets other colliders, but never the terrain: for a head that grazes or a tail that trails.</summary>
    public bool PassesTerrain;

    public Surface Surface = Surface.Ordinary;

    /// <summary>For a trigger: the layers whose colliders set it off. The others pass it unseen, and cost nothing.</summary>
    public LayerMask SetOffBy = LayerMask.All;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The nearest body on its entity or above it: the one that it is a part of.</summary>
    public Body? Body => Entity.GetInParents<Body>();

    /// <summary>In the world.</summary>
    public Bounds Bounds => Shape.Bounds;

    internal ColliderEntry? Entry { get; private set; }
    internal abstract Convex Shape { get; }

    private protected Vector3 WorldCenter => Transform.TransformPoint(Center);
    private protected Vector3 WorldScale => Vector3.Abs(Transform.Scale);

    internal void Outdate()
    {
        if (Entry is not null)
            ColliderIndex.Current.Outdate(Entry);
    }

    internal void Relayer()
    {
        if (Entry is not null)
            ColliderIndex.Current.Relayer(Entry);
    }

    /// <summary>A body came or went above it, or it was hung elsewhere: it looks for its body again.</summary>
    internal void Regroup()
    {
        if (Entry is null)
            return;
        Entry.IsRegrouped = true;
        ColliderIndex.Current.Outdate(Entry);
    }

    protected override void OnEnable()
    {
        Entry = ColliderIndex.Current.Add(this);
        Transform.Moved += Outdate;
        Transform.Rehung += Regroup;
    }

    protected override void OnDisable()
    {
        Transform.Moved -= Outdate;
        Transform.Rehung -= Regroup;
        ColliderIndex.Current.Remove(Entry!);
        Entry = null;
    }

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Outdate();
    }
}
