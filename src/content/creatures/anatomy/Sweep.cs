namespace Blabbit.Content.Creatures;

/// <summary>A smooth line of changing thickness through some knots, measured along its length from 0 to 1.</summary>
public sealed class Sweep
{
    private const int StepsPerSpan = 8;

    private readonly Knot[] samples;
    private readonly float[] distances;

    public Sweep(params Knot[] knots)
    {
        samples = new Knot[(knots.Length - 1) * StepsPerSpan + 1];
        distances = new float[samples.Length];
        samples[0] = knots[0];
        for (var i = 1; i < samples.Length; i++)
        {
            var span = (i - 1) / StepsPerSpan;
            samples[i] = Between(knots, span, (float)i / StepsPerSpan - span);
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1].At, samples[i].At);
        }
    }

    public float Length => distances[^1];

    public Knot At(float share)
    {
        var (index, rest) = distances.Locate(share * Length);
        return Knot.Lerp(samples[index], samples[index + 1], rest);
    }

    /// <summary>Its mean direction within <paramref name="window"/> of a share.</summary>
    public Vector3 Direction(float share, float window = 0.04f) =>
        (At(share + window).At - At(share - window).At).Normalized;

    /// <summary>The ends of so many spans of equal length.</summary>
    public Knot[] Knots(int spans) => [.. Enumerable.Range(0, spans + 1).Select(i => At((float)i / spans))];

    public float ShareNearest(Vector3 point)
    {
        const float Steps = 200;
        return Enumerable.Range(0, (int)Steps + 1).MinBy(i => Vector3.DistanceSquared(At(i / Steps).At, point)) / Steps;
    }

    // A Catmull-Rom spline that leaves its two ends straight.
    private static Knot Between(Knot[] knots, int span, float t)
    {
        var (b, c) = (Packed(knots[span]), Packed(knots[span + 1]));
        var a = span > 0 ? Packed(knots[span - 1]) : 2 * b - c;
        var d = span + 2 < knots.Length ? Packed(knots[span + 2]) : 2 * c - b;
        var point = b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * t) * t) * t / 2;
        return new(point.AsVector3(), point.W);
    }

    private static Vector4 Packed(Knot knot) => new(knot.At, knot.Radius);
}
