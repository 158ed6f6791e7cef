/*
 * Shapes the shield with Sheet, which maps outward (0 at the inner edge, 1 at the rim) and t (0 to
 * 1 along the arc) to head space. AddTo thickens that sheet into a patch coloured by Brush, then
 * samples it again to root the spikes. Bumps, spikes and spots all take their phase from Scallops,
 * so they stay aligned.
 */
namespace Blabbit.Content.Creatures;

/// <summary>A scalloped shield behind the head, with a stud or spike on each scallop. Measures are in head space.</summary>
public sealed record Frill(float Radius, int Scallops) : IFeature
{
    /// <summary>Degrees from the top to each end.</summary>
    private const float HalfSpan = 112;

    private static readonly Vector3 Centre = new(0, 0.12f, -0.28f);
    private static readonly Quaternion Slope = Quaternion.Euler(-24, 0, 0);

    /// <summary>The length of the topmost spikes; 0 for none.</summary>
    public float Spikes { get; init; } = 0.12f;

    public void AddTo(Maquette maquette)
    {
        var head = maquette.Anatomy.Head;
        var form = Forms.Cushion(Sheet, Slope * Vector3.Forward, 0.26f);
        var patch = new Patch(12, Scallops * 8, (u, t) => head.Place(form(u, t)), maquette.Head.Binding);
        maquette.Add(new(patch, new(208, 320, Brush)) { IsPaired = false, ShadedBy = [maquette.Head.Bulk] });
        // Walks half the arc, with the middle spike included when Scallops is odd: 7 gives t =
        // 1/14, 3/14, 5/14 and 1/2.
        for (var i = 0; Spikes > 0 && i < (Scallops + 1) / 2; i++)
        {
            var t = (i + 0.5f) / Scallops;
            var (root, outward) = (Sheet(0.97f, t), (Sheet(1, t) - Sheet(0.8f, t)).Normalized);
            // Spikes shorten toward the ends but stop at 0.12, so the default of 0.12 makes them
            // all equal studs.
            var length = MathF.Max(Spikes * MathF.Pow(Maths.Sin(t * 180), 1.5f), 0.12f);
            Knot[] knots = [new(root, 0.1f + length * 0.05f), new(root + outward * length, 0.045f)];
            maquette.Add(maquette.Head.Growth(knots, Paint.Ivory, (8, 7)) with { Reach = Reach.Middle });
        }
    }

    private Vector3 Sheet(float outward, float t)
    {
        var angle = HalfSpan * (1 - 2 * t);
        var rim = Radius * (0.88f + 0.12f * Maths.Cos(angle)) + 0.11f * MathF.Abs(Maths.Sin(t * Scallops * 180));
        // Falls to 0 at both ends of the arc, which draws the rim in to 0.6 there. Without Max, a
        // sine rounded just below zero would make Pow return NaN.
        var rounded = MathF.Pow(MathF.Max(Maths.Sin(t * 180), 0), 0.12f);
        var reach = float.Lerp(0.5f, float.Lerp(0.6f, rim, rounded), outward);
        var flat = new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * reach;
        return Centre + Slope * new Vector3(flat, outward * outward * 0.12f);
    }

    private Color Brush(Coat coat, Fleck fleck)
    {
        var (outward, inScallop) = (Forms.Across(fleck.U), Maths.Repeat(fleck.V * Scallops, 1) - 0.5f);
        var field = Color.Lerp(coat.Accent.Darker(0.12f), coat.Accent.Lighter(0.2f), outward);
        // Positive within a spot centred on the scallop at 0.66 of the way out.
        var spot = 0.1f - new Vector2(outward - 0.66f, inScallop * 0.56f).Length();
        field = Color.Lerp(fleck.U < 0.5f ? field : coat.Marking, coat.Belly, Paint.Edge(spot, 0.02f));
        return Color.Lerp(field, coat.Main, Paint.Edge(outward - 0.86f, 0.02f));
    }
}
