namespace Blabbit.Content.Creatures;

/// <summary>Lumps of flesh that run smoothly into each other, as a distance field: negative inside, positive outside.</summary>
public sealed class Clay
{
    private const int MostSteps = 60;

    private readonly List<Lump> lumps = [];

    /// <summary>Adds a ball, or a string of round cones.</summary>
    /// <param name="knots">The balls that it runs through.</param>
    /// <param name="blend">The width of the fillet where it meets what is there already.</param>
    /// <param name="width">Stretches it along x, about its first knot.</param>
    public Clay Add(Knot[] knots, float blend = 0, float width = 1)
    {
        Cone[] cones = knots.Length == 1 ? [new(knots[0], knots[0])] : [.. knots.Zip(knots[1..], Cone.Between)];
        lumps.Add(new(cones, MathF.Max(blend, 1e-5f), knots[0].At.X, width));
        return this;
    }

    public float Distance(Vector3 point)
    {
        var distance = 1e6f;
        foreach (var lump in lumps)
        {
            var next = lump.Distance(point);
            var overlap = MathF.Max(1 - MathF.Abs(next - distance) / lump.Blend, 0);
            distance = MathF.Min(distance, next) - overlap * overlap * lump.Blend / 4;
        }
        return distance;
    }

    public Vector3 Normal(Vector3 point)
    {
        const float Step = 0.01f;
        var ahead = new Vector3(
            Distance(point + Vector3.Right * Step),
            Distance(point + Vector3.Up * Step),
            Distance(point + Vector3.Forward * Step)
        );
        return (ahead - new Vector3(Distance(point))).Normalized;
    }

    /// <summary>Where a ray from inside comes out. With a <paramref name="curl"/> it bends upward by that much times x².</summary>
    public Vector3 Exit(Vector3 origin, Vector3 direction, float curl = 0)
    {
        var (reach, point) = (0f, origin);
        for (var step = 0; step < MostSteps; step++)
        {
            var depth = -Distance(point);
            if (MathF.Abs(depth) < reach * 3e-4f)
                break;
            reach = MathF.Max(reach + depth, 0);
            point = origin + direction * reach;
            point.Y += curl * point.X * point.X;
        }
        return point;
    }

    private sealed record Lump(Cone[] Cones, float Blend, float MiddleX, float Width)
    {
        public float Distance(Vector3 point)
        {
            point.X = MiddleX + (point.X - MiddleX) / Width;
            var nearest = float.MaxValue;
            foreach (ref readonly var cone in Cones.AsSpan())
                nearest = float.MinNative(nearest, cone.Distance(point));
            return Width < 1 ? nearest * Width : nearest;
        }
    }

    private readonly struct Cone
    {
        private readonly Vector3 start;
        private readonly Vector3 axis;
        private readonly float length;
        private readonly float radius;
        private readonly float growth;
        private readonly float lean;

        public Cone(Knot from, Knot to)
        {
            (start, radius) = (from.At, from.Radius);
            (axis, length) = ((to.At - from.At).Normalized, Vector3.Distance(from.At, to.At));
            growth = length > 0 ? (to.Radius - from.Radius) / length : 0;
            lean = growth / MathF.Sqrt(MathF.Max(1 - growth * growth, 1e-4f));
        }

        public static Cone Between(Knot from, Knot to) => new(from, to);

        // The ball that is nearest to a point does not lie abreast of it, but further toward the thick end.
        public float Distance(Vector3 point)
        {
            var offset = point - start;
            var along = Vector3.Dot(offset, axis);
            var nearest = Maths.Clamp(along + (offset - axis * along).Length() * lean, 0, length);
            return (offset - axis * nearest).Length() - radius - growth * nearest;
        }
    }
}
