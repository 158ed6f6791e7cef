using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>
/// A way about the stage within one clip, on feet that stay where they are put down. Each stop gives an offset from
/// home in the world, and degrees turned toward the left of the picture. It must be over a stride before its clip.
/// </summary>
internal sealed class Stroll(params (float Time, float X, float Z, float Turn)[] stops)
{
    /// <summary>Seconds in which each foot takes one step.</summary>
    public const float Stride = 0.44f;

    // In legs.
    private const float StepHeight = 0.24f;
    private const float LongestReach = 0.6f;

    private readonly Curve x = new([.. stops.Select(stop => (stop.Time, stop.X))]);
    private readonly Curve z = new([.. stops.Select(stop => (stop.Time, stop.Z))]);
    private readonly Curve turn = new([.. stops.Select(stop => (stop.Time, stop.Turn))]);

    /// <summary>The times at which a foot comes down.</summary>
    public IEnumerable<float> Footfalls =>
        Enumerable
            .Range(1, (int)(stops[^1].Time / Stride * 2) + 1)
            .Select(step => step * Stride / 2)
            .Where(time => Vector3.Distance(At(time), At(time - Stride / 2)) > 0.3f);

    public Vector3 At(float time) => new(x.Evaluate(time), 0, z.Evaluate(time));

    public void Apply(Poser p)
    {
        var (now, frame) = (p.Now.Time, PetFrame.Of(p.Figure.Species));
        p.Displace(At(now)).Pirouette(turn.Evaluate(now));
        foreach (var foot in p.Figure.Feet)
        {
            var lead = (foot.Side < 0) == (foot.Upper.Group == BoneGroup.Arm) ? 0.5f : 0;
            var steps = now / Stride + lead;
            var swing = Maths.InverseLerp(0.5f, 1, steps % 1);
            var stood = (MathF.Floor(steps) + 0.25f - lead) * Stride;
            var (from, to) = (Spot(stood), Spot(stood + Stride));
            var lift = MathF.Sin(MathF.PI * swing) * Maths.Clamp01(Vector3.Distance(from, to) * 3);
            var behind = Heading(now).Inverted * (Vector3.Lerp(from, to, Maths.SmoothStep(0, 1, swing)) - Spot(now));
            behind = behind.ClampLength(LongestReach);
            p.Foot(foot, behind.X, StepHeight * lift, behind.Z, 20 * lift);

            var share = lift / p.Figure.Feet.Count;
            p.Shift(x: -0.07f * foot.Side * share, y: 0.05f * share)
                .Lean(roll: 7 * foot.Side * share)
                .Tail(0, 40 * foot.Side * share);

            // Where this foot would stand at a time, in legs.
            Vector3 Spot(float time) =>
                (frame.ToBody(At(time)) + Heading(time) * (foot.End.Position - p.Rig.Root.Position - frame.Pivot))
                / p.Figure.Leg;
        }
    }

    private Quaternion Heading(float time) => Quaternion.Euler(0, turn.Evaluate(time), 0);
}
