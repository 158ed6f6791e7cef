using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Blabbit.Engine;

/// <summary>A place where one shape is inside another. Moving the first along the normal by the depth frees it.</summary>
internal readonly record struct Overlap(Vector3 Point, Vector3 Normal, float Depth)
{
    /// <summary>Room for the overlaps of any two shapes.</summary>
    public const int Most = 8;

    /// <summary>The solver holds a pair at this many places. It must get the deepest, or a sunken box stays sunk.</summary>
    private const int MostHeld = 4;

    private const int Bisections = 12;

    /// <summary>
    /// Finds enough places to hold one shape steady on another, as many as there is room for; returns how many. With
    /// room for one, it is where the two are deepest in each other if either is round.
    /// </summary>
    public static int Find(in Convex shape, in Convex other, Span<Overlap> found)
    {
        if (shape.IsRound)
            return OfRound(shape, other, found);
        if (!other.IsRound)
            return OfBoxes(shape, other, found);
        var count = OfRound(other, shape, found);
        foreach (ref var overlap in found[..count])
            overlap = overlap with { Normal = -overlap.Normal };
        return count;
    }

    /// <summary>All that lies below the ground counts as inside it, so nothing can fall through.</summary>
    public static int Find(in Convex shape, Terrain ground, Span<Overlap> found)
    {
        var count = 0;
        var corners =
            !shape.IsRound ? 8
            : shape.Core.Y > 0 ? 2
            : 1;
        for (var i = 0; i < corners; i++)
        {
            var signs = new Vector3(i & 2, (i & 1) * 2, (i & 4) / 2) - Vector3.One;
            var corner = shape.Center + shape.Rotation * (shape.Core * signs);
            var height = corner.Y - ground.HeightAt(corner);
            // Even on the steepest slope, a ball this high is clear.
            if (height > shape.Radius * 3)
                continue;
            var normal = ground.NormalAt(corner);
            count += OfBall(corner, shape.Radius, height * normal.Y, normal, found[count..]);
        }
        found[..count].Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        return Math.Min(count, MostHeld);
    }

    public static Overlap Deepest(ReadOnlySpan<Overlap> overlaps)
    {
        var deepest = overlaps[0];
        foreach (var overlap in overlaps)
        {
            if (overlap.Depth > deepest.Depth)
                deepest = overlap;
        }
        return deepest;
    }

    private static int OfRound(in Convex round, in Convex other, Span<Overlap> found)
    {
        if (round.Core.Y == 0)
            return OfBall(round.Center, round.Radius, other, found);

        // Most pairs whose boxes meet are still apart, and that is quicker told than where they come closest.
        var reach = round.Reach;
        var offset = other.Center - round.Center;
        var nearest = reach * Math.Clamp(Vector3.Dot(offset, reach) / Vector3.Dot(reach, reach), -1, 1);
        var apart = round.Radius + other.Enclosing;
        if (Vector3.DistanceSquared(offset, nearest) > apart * apart)
            return 0;

        var along = other.IsRound ? Nearest(round, other) : Bisect(round, other);
        var first = OfBall(round.Center + reach * along, round.Radius, other, found);
        if (first == 0 || found.Length == 1)
            return first;
        var count = 1 + OfBall(round.Center + reach, round.Radius, other, found[1..]);
        return count + OfBall(round.Center - reach, round.Radius, other, found[count..]);
    }

    /// <summary>
    /// Where along a round shape's core, from -1 to 1, it comes nearest another round shape's core: a point for a ball,
    /// a line for a capsule. The two lines' nearest points are worked out, with either end held where they lie beyond.
    /// </summary>
    private static float Nearest(in Convex round, in Convex other)
    {
        var (reach, otherReach, offset) = (round.Reach, other.Reach, round.Center - other.Center);
        var (length, otherLength) = (Vector3.Dot(reach, reach), Vector3.Dot(otherReach, otherReach));
        var (toward, otherToward) = (Vector3.Dot(reach, offset), Vector3.Dot(otherReach, offset));
        if (otherLength < 1e-12f)
            return Math.Clamp(-toward / length, -1, 1);
        var cross = Vector3.Dot(reach, otherReach);
        var square = length * otherLength - cross * cross;
        // Side by side, every point of the one is as near as any other: the middle will do.
        var along =
            square > 1e-6f * length * otherLength
                ? Math.Clamp((cross * otherToward - toward * otherLength) / square, -1, 1)
                : 0;
        var otherAlong = (otherToward + cross * along) / otherLength;
        if (MathF.Abs(otherAlong) <= 1)
            return along;
        return Math.Clamp((cross * Math.Clamp(otherAlong, -1, 1) - toward) / length, -1, 1);
    }

    /// <summary>The distance to any convex shape has a single low point along a line.</summary>
    private static float Bisect(in Convex round, in Convex other)
    {
        var (reach, along, stride) = (round.Reach, 0f, 0.5f);
        for (var i = 0; i < Bisections; i++, stride /= 2)
        {
            other.DistanceTo(round.Center + reach * along, out var outward);
            along += Vector3.Dot(outward, reach) > 0 ? -stride : stride;
        }
        return along;
    }

    private static int OfBall(Vector3 center, float radius, in Convex other, Span<Overlap> found) =>
        OfBall(center, radius, other.DistanceTo(center, out var outward), outward, found);

    private static int OfBall(Vector3 center, float radius, float distance, Vector3 outward, Span<Overlap> found)
    {
        if (distance >= radius)
            return 0;
        found[0] = new(center - outward * distance, outward, radius - distance);
        return 1;
    }

    private static int OfBoxes(in Convex box, in Convex other, Span<Overlap> found)
    {
        JQuaternion turn = box.Rotation,
            otherTurn = other.Rotation;
        JVector place = box.Center,
            otherPlace = other.Center;
        if (
            !NarrowPhase.MprEpa(
                box,
                other,
                turn,
                otherTurn,
                place,
                otherPlace,
                out var onBox,
                out var onOther,
                out var normal,
                out _
            )
        )
            return 0;
        var manifold = new CollisionManifold();
        manifold.BuildManifold(box, other, turn, otherTurn, place, otherPlace, onBox, onOther, normal);
        var count = Math.Min(manifold.Count, found.Length);
        for (var i = 0; i < count; i++)
        {
            var depth = JVector.Dot(manifold.ManifoldA[i] - manifold.ManifoldB[i], normal);
            found[i] = new(manifold.ManifoldB[i], -normal, depth);
        }
        return count;
    }
}
