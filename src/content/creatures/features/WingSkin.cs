/*
 * Stretches a scalloped sheet back from the arm's line, its spar. Sheet gives the shape, Weights
 * decides which bones pull each point, and Brush paints it. Sheet and Brush share FromRib, so the
 * painted ribs fall where the trailing edge reaches farthest.
 */
namespace Blabbit.Content.Creatures;

/// <summary>The skin behind a wing's spar. Its breadth at the body is in the anatomy's own units.</summary>
public sealed record WingSkin(float Breadth) : IFeature
{
    private const int Panels = 4;

    public void AddTo(Maquette maquette)
    {
        var (wing, breadth) = (maquette.Arm, Breadth * maquette.Anatomy.Unit);
        var slope = maquette.Anatomy.BackSlope;
        var flank = SkinWeights.Rigid(maquette.Rig.Spine[0].Index);

        Vector3 Sheet(float back, float t)
        {
            // Full breadth at the body, about 0.82 of it at t = 0.5 and nothing at the tip. Midway
            // between ribs the edge is cut in by a further 16 percent.
            var chord = breadth * MathF.Pow(1 - t * t, 0.7f) * (1 - 0.16f * FromRib(t));
            return wing.Line.At(t).At + slope * new Vector3(0, -0.1f * back * back, -back) * chord;
        }

        // Toward the trailing edge a joint's bend is spread ever wider, and near the body that edge stays with the flank.
        SkinWeights Weights(float u, float t, Vector3 _)
        {
            // Zero at the spar, which keeps its own weights. The trailing edge at t = 0.5 blends
            // in those at 0.26 and 0.74, and 1 - t stops the upper sample from passing the tip.
            var spread = Forms.Across(u) * MathF.Min(0.24f, 1 - t);
            var around = Bindings.Mix(wing.WeightsAt(t - spread), wing.WeightsAt(t + spread), 0.5f);
            var spar = Bindings.Mix(wing.WeightsAt(t), around, 0.66f);
            return Bindings.Mix(spar, flank, Forms.Across(u) * Maths.SmoothStep(0.45f, 0, t));
        }

        var form = Forms.Cushion(Sheet, slope * Vector3.Down, breadth * 0.035f);
        maquette.Add(new(new(8, Panels * 6, form, Weights), new(160, 224, Brush)));
    }

    /// <summary>
    /// 0 on the ribs at t = 0, 0.25, 0.5, 0.75 and 1, and 1 midway between them.
    /// </summary>
    private static float FromRib(float t) => MathF.Abs(Maths.Sin(t * Panels * 180));

    private static Color Brush(Coat coat, Fleck fleck)
    {
        var back = Forms.Across(fleck.U);
        var skin = Color.Lerp(Color.Lerp(coat.Accent, coat.Belly, 0.7f), coat.Accent, back * 1.3f);
        var spot = 0.13f - new Vector2(back - 0.58f, (Maths.Repeat(fleck.V * Panels, 1) - 0.5f) * 0.6f).Length();
        skin = Color.Lerp(skin, coat.Belly, Paint.Edge(spot, 0.02f) * 0.8f);
        skin = Color.Lerp(skin, coat.Marking, Paint.Edge(back - 0.92f, 0.02f));
        // Painted last, so the ribs cross the marked hem; they narrow toward it.
        return Color.Lerp(skin, coat.Main, Paint.Edge(0.2f - back * 0.1f - FromRib(fleck.V), 0.06f));
    }
}
