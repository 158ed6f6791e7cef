using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Blabbit.Engine;

/// <summary>
/// A shape in the world: a box (the core) grown by a radius. A sphere's core is a point and a capsule's an upright
/// line; a box has no radius.
/// </summary>
internal readonly record struct Convex(Vector3 Center, Quaternion Rotation, Vector3 Core, float Radius)
    : ISupportMappable
{
    public bool IsRound => Radius > 0;

    /// <summary>From the centre of a round shape to one end of its core.</summary>
    public Vector3 Reach => Rotation * Core;

    public Bounds Bounds =>
        new Bounds(-Core, Core).Transformed(Matrix4x4.Place(Center, Rotation, Vector3.One)).Grown(Radius);

    public float Volume =>
        IsRound ? MathF.PI * Radius * Radius * (Radius * 4 / 3 + Core.Y * 2) : 8 * Core.X * Core.Y * Core.Z;

    /// <summary>How far from its centre it reaches at most: the radius of a ball around it.</summary>
    public float Enclosing => Core.Length() + Radius;

    /// <summary>Half its width where it is thinnest.</summary>
    public float Thickness => Radius + MathF.Min(Core.X, MathF.Min(Core.Y, Core.Z));

    /// <summary>From the surface, negative inside. <paramref name="outward"/> is the quickest way out.</summary>
    public float DistanceTo(Vector3 point, out Vector3 outward)
    {
        var local = Rotation.Inverted * (point - Center);
        var beyond = local - Vector3.Clamp(local, -Core, Core);
        var distance = beyond.Length();
        if (distance > 1e-6f)
        {
            outward = Rotation * (beyond / distance);
            return distance - Radius;
        }
        var gaps = Vector3.Abs(local) - Core;
        var axis =
            gaps.X >= gaps.Y && gaps.X >= gaps.Z ? 0
            : gaps.Y >= gaps.Z ? 1
            : 2;
        outward = Rotation * Vector3.Zero.WithElement(axis, local[axis] < 0 ? -1 : 1);
        return gaps[axis] - Radius;
    }

    /// <summary>How far along a ray it is entered; infinity if it is missed or the ray starts inside.</summary>
    public float Intersect(Ray ray)
    {
        if (DistanceTo(ray.Origin, out _) <= 0)
            return float.PositiveInfinity;
        var (origin, direction) = (Rotation.Inverted * (ray.Origin - Center), Rotation.Inverted * ray.Direction);
        if (!IsRound)
            return EnterBox(origin, direction);
        var side = EnterBall(origin with { Y = 0 }, direction with { Y = 0 });
        return MathF.Abs(origin.Y + direction.Y * side) <= Core.Y
            ? side
            : MathF.Min(EnterBall(origin - Core, direction), EnterBall(origin + Core, direction));
    }

    /// <summary>Of a box only, about its own centre.</summary>
    public void SupportMap(in JVector direction, out JVector result) => result = Vector3.CopySign(Core, direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private float EnterBox(Vector3 origin, Vector3 direction)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > Core[axis])
                    return float.PositiveInfinity;
                continue;
            }
            var near = MathF.CopySign(Core[axis], -direction[axis]);
            enter = MathF.Max(enter, (near - origin[axis]) / direction[axis]);
            leave = MathF.Min(leave, (-near - origin[axis]) / direction[axis]);
        }
        return enter <= leave ? enter : float.PositiveInfinity;
    }

    private float EnterBall(Vector3 origin, Vector3 direction)
    {
        var nearest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        var spare = Radius * Radius - (origin + direction * nearest).LengthSquared();
        var enter = nearest - MathF.Sqrt(spare / direction.LengthSquared());
        return enter >= 0 ? enter : float.PositiveInfinity;
    }
}
