namespace Blabbit.Engine;

/// <summary>What is known of a collider from when it is enabled until it is disabled.</summary>
internal sealed class ColliderEntry(Collider collider, int id)
{
    public Convex Shape;
    public Bounds Bounds;

    /// <summary>The box under which the grid knows it.</summary>
    public Bounds Room;

    public bool IsPlaced;
    public bool IsOutdated;
    public bool IsStirred;
    public bool HasMoved;

    /// <summary>Its body is to be looked up again: finding it walks up the hierarchy, which a move cannot change.</summary>
    public bool IsRegrouped = true;

    /// <summary>The last search in which it looked for what it touches.</summary>
    public int Searched;

    public Collider Collider => collider;
    public int Id => id;
    public bool IsCurrent => collider.Entry == this;
    public Body? Body { get; private set; }

    /// <summary>Where the grid keeps it, or -1; and the columns that it is filed under.</summary>
    public int Slot = -1;
    public ColumnSpan Columns;

    /// <summary>The last search of the grid that came upon it.</summary>
    public int Visit;

    public void Join(Body? body)
    {
        if (body == Body)
            return;
        Body?.Release(this);
        body?.Adopt(this);
        Body = body;
    }

    /// <summary>The outward normal where a ray enters it.</summary>
    public Vector3 NormalAt(Ray ray, float distance)
    {
        Shape.DistanceTo(ray.At(distance - 1e-3f), out var outward);
        return outward;
    }
}
