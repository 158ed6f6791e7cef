using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Blabbit.Engine;

/// <summary>What is known of a collider from when it is enabled until it is disabled.</summary>
internal sealed class ColliderEntry(Collider collider, int id) : IDynamicTreeProxy, IRayCastable
{
    public Convex Shape;
    public Bounds Bounds;

    /// <summary>The box under which the tree knows it.</summary>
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

    public int NodePtr { get; set; }
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);

    public void Join(Body? body)
    {
        if (body == Body)
            return;
        Body?.Release(this);
        body?.Adopt(this);
        Body = body;
    }

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var ray = new Ray(origin, direction);
        (lambda, normal) = (Shape.Intersect(ray), default);
        if (!float.IsFinite(lambda))
            return false;
        Shape.DistanceTo(ray.At(lambda - 1e-3f), out var outward);
        normal = outward;
        return true;
    }
}
