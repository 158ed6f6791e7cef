namespace Blabbit.Engine;

/// <summary>A line through points, straight or as a Catmull-Rom curve, measured so that it can be run at an even speed.</summary>
public sealed class Route
{
    private const int SamplesPerLeg = 16;

    private readonly List<Vector3> samples;
    private readonly List<float> distances = [0];

    /// <summary>The sample at each of the points.</summary>
    private readonly List<int> pointSamples = [];

    public Route(IReadOnlyList<Vector3> points, bool curved = true)
    {
        List<Vector3> stops = [];
        foreach (var point in points)
        {
            // A leg of no length would make the curve loop.
            if (stops.Count == 0 || Vector3.Distance(point, stops[^1]) > 1e-4f)
                stops.Add(point);
            pointSamples.Add((stops.Count - 1) * (curved ? SamplesPerLeg : 1));
        }
        samples = curved ? [.. Curve(stops)] : stops;
        for (var i = 1; i < samples.Count; i++)
            distances.Add(distances[^1] + Vector3.Distance(samples[i - 1], samples[i]));
    }

    public float Length => distances[^1];

    /// <summary>The share of the way at which it passes one of the points that it was laid through.</summary>
    public float ShareAt(int point) => Maths.InverseLerp(0, Length, distances[pointSamples[point]]);

    /// <summary>The point a share of the way along.</summary>
    public Vector3 At(float share)
    {
        var distance = Maths.Clamp01(share) * Length;
        var found = distances.BinarySearch(distance);
        if (found >= 0)
            return samples[found];
        var next = ~found;
        return Maths.Lerp(
            samples[next - 1],
            samples[next],
            Maths.InverseLerp(distances[next - 1], distances[next], distance)
        );
    }

    private static IEnumerable<Vector3> Curve(List<Vector3> stops)
    {
        for (var leg = 0; leg < stops.Count - 1; leg++)
        {
            var (a, b, c, d) = (
                stops[Math.Max(leg - 1, 0)],
                stops[leg],
                stops[leg + 1],
                stops[Math.Min(leg + 2, stops.Count - 1)]
            );
            for (var i = 0; i < SamplesPerLeg; i++)
            {
                var t = (float)i / SamplesPerLeg;
                yield return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;
            }
        }
        yield return stops[^1];
    }
}
