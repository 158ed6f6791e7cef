namespace Blabbit.Engine;

/// <summary>Two colliders touching, as one of them sees it.</summary>
/// <param name="Normal">Points from the other toward its own.</param>
/// <param name="RelativeVelocity">The other's velocity less its own, before the impact.</param>
public readonly record struct Contact(
    Collider Own,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
)
{
    /// <summary>What was touched: the other collider's body, or where there is none, the collider's own entity.</summary>
    public Entity Entity => Other.Body?.Entity ?? Other.Entity;

    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own entity, also when that is a bone of a body.</summary>
    public Entity Entity => Collider.Entity;
}
