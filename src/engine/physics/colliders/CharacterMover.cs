namespace Blabbit.Engine;

/// <summary>A capsule that walks where it is told, without a body: it slides along walls and stays on top of the ground.</summary>
public sealed class CharacterMover : CapsuleCollider
{
    private const int MostSlices = 32;
    private const int Corrections = 4;

    /// <summary>The steepest slope that it stands on, in degrees.</summary>
    public float SlopeLimit = 50;

    /// <summary>The last move ended on something that it can stand on.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 offset)
    {
        var shape = Shape;
        var start = shape.Center;
        var slices = Math.Clamp((int)MathF.Ceiling(offset.Length() / (shape.Radius / 2)), 1, MostSlices);
        for (var slice = 0; slice < slices; slice++)
        {
            IsGrounded = false;
            shape = shape with { Center = shape.Center + offset / slices };
            for (var i = 0; i < Corrections && DeepestOverlap(shape) is { Depth: > 1e-4f } overlap; i++)
                shape = shape with { Center = shape.Center + WayOut(overlap) };
        }
        Transform.Position += shape.Center - start;
    }

    /// <summary>Straight up from a floor, or it would creep down every slope.</summary>
    private Vector3 WayOut(Overlap overlap)
    {
        if (overlap.Normal.Y < Maths.Cos(SlopeLimit))
            return overlap.Normal * overlap.Depth;
        IsGrounded = true;
        return Vector3.Up * overlap.Depth / overlap.Normal.Y;
    }

    private Overlap DeepestOverlap(in Convex shape)
    {
        // The first place holds the deepest so far.
        Span<Overlap> overlaps = stackalloc Overlap[1 + Overlap.Most];
        var (index, filter) = (ColliderIndex.Current, PairFilter.Current);
        foreach (var other in index.Near(shape.Bounds))
        {
            if (filter.Blocks(this, other.Collider) && !other.Collider.Transform.IsWithin(Transform))
                overlaps[0] = Overlap.Deepest(overlaps[..(1 + Overlap.Find(shape, other.Shape, overlaps[1..]))]);
        }
        foreach (var ground in index.Terrains)
        {
            if (filter.Blocks(this, ground))
                overlaps[0] = Overlap.Deepest(overlaps[..(1 + Overlap.Find(shape, ground.Terrain, overlaps[1..]))]);
        }
        return overlaps[0];
    }
}
