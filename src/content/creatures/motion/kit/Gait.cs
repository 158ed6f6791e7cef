namespace Blabbit.Content.Creatures;

/// <summary>
/// A way of going, for any body and speed: a foot on the ground moves back exactly as fast as the animal travels.
/// </summary>
/// <param name="First">The cue frame on which the left hind foot lands.</param>
/// <param name="Second">The cue frame on which the right hind foot lands, or, in a gallop, the forefeet.</param>
public sealed record Gait(float First, float Second)
{
    /// <summary>Seconds. In a shorter cycle a controller would miss cue frames.</summary>
    public const float ShortestCycle = 0.5f;

    private const float LongestCycle = 1.15f;

    /// <summary>0 for a walk, 1 for a run: the lean, the bounce and how high the feet come.</summary>
    public float Vigour { get; init; }

    /// <summary>The hind feet land together, and then the forefeet.</summary>
    public bool Gallops { get; init; }

    public bool IsSideways { get; init; }

    /// <summary>A "Step" for each landing.</summary>
    public ClipEvent[] Steps => [new("Step", Poser.Cue(First)), new("Step", Poser.Cue(Second))];

    public static Gait Walk(float first, float second) => new(first, second);

    public static Gait Run(float first, float second) => new(first, second) { Vigour = 1 };

    public static Gait Gallop(float hind, float fore) => Run(hind, fore) with { Gallops = true };

    public static Gait Sidle(float first, float second) => new(first, second) { IsSideways = true };

    /// <summary>The seconds that a cycle takes by nature, at a speed in legs per second.</summary>
    public float CycleAt(Figure figure, float speed)
    {
        var pace = MathF.Abs(speed);
        var stride = LongestStep(figure) * (0.7f + 0.3f * Vigour + 0.5f * pace);
        return Maths.Clamp(stride / MathF.Max(pace, 0.01f), ShortestCycle, LongestCycle - 0.3f * Vigour);
    }

    /// <summary>One cycle over the length of the clip, at a speed in legs per second, faded by an amount.</summary>
    public void Apply(Poser p, float speed, float amount = 1)
    {
        if (p.Figure.Feet.Count == 0)
            return;
        var stride = speed * p.Seconds;
        var reach = LongestStep(p.Figure);
        var contact = MathF.Min(float.Lerp(0.62f, 0.4f, Vigour), reach / MathF.Max(MathF.Abs(stride), 0.01f));
        var effort = Maths.Lerp(0.55f, 1, MathF.Abs(stride * contact) / reach) * amount;
        foreach (var limb in p.Figure.Feet)
            Tread(p, limb, stride * contact * amount, contact, effort);
        p.Shift(y: -Sag(p.Figure, stride * contact) * amount);
        if (Gallops && p.IsOnAllFours)
            Bound(p, effort);
        else
            Sway(p, contact, effort);
        if (!IsSideways)
            LeanInto(p, Maths.Clamp(speed / 3, -0.4f, 1) * amount);
    }

    // How far the hips must come down for the legs to span a step.
    private static float Sag(Figure figure, float step) =>
        figure.Feet.Max(limb =>
        {
            var length = (limb.Lower.Offset.Length() + limb.End.Offset.Length()) / figure.Leg;
            var height = (limb.Upper.Position.Y - limb.End.Position.Y) / figure.Leg;
            return MathF.Max(0, height - MathF.Sqrt(MathF.Max(0.1f, length * length - step * step / 4))) * 0.6f;
        });

    // In legs. A foot must not run into the one beside it or in front of it.
    private float LongestStep(Figure figure)
    {
        var (hind, fore) = (figure.Rig.Legs[1].End, figure.Rig.Arms[1].End);
        if (IsSideways)
            return MathF.Min(0.6f, hind.Position.X / figure.Leg);
        var room = (fore.Position.Z - hind.Position.Z - hind.Radius) / figure.Leg;
        return figure.Plan == BodyPlan.Quadruped ? Maths.Clamp(room, 0.55f, 0.95f) : 0.95f;
    }

    private float LandingOf(Limb limb)
    {
        var isFore = limb.Upper.Group == BoneGroup.Arm;
        if (Gallops)
            return Poser.Cue((isFore ? Second : First) + (limb.Side > 0 ? 1.1f : 0));
        return Poser.Cue(limb.Side < 0 ? First : Second) + (isFore ? float.Lerp(0.36f, 0.5f, Vigour) : 0);
    }

    private void Tread(Poser p, Limb limb, float step, float contact, float effort)
    {
        var since = Maths.Repeat(p.Phase - LandingOf(limb), 1);
        var (along, lift, pitch) = since < contact ? Stand(since / contact) : Swing(since, contact);
        lift *= (IsSideways ? 0.14f : float.Lerp(0.2f, 0.34f, Vigour)) * (p.IsOnAllFours ? 0.8f : 1) * effort;
        if (IsSideways)
        {
            p.Foot(limb, x: along * step + limb.Side * 0.25f * MathF.Abs(step), y: lift, pitch: pitch * 0.3f * effort);
            return;
        }
        var underHip = (limb.Upper.Position.Z - limb.End.Position.Z) / p.Figure.Leg * MathF.Abs(step) * 0.5f;
        p.Foot(limb, y: lift, z: along * step + underHip, pitch: pitch * effort * (step < 0 ? 0.4f : 1));
    }

    private static (float Along, float Lift, float Pitch) Stand(float t) =>
        (0.5f - t, 0, 28 * Maths.SmoothStep(0.55f, 1, t));

    // The foot leaves and meets the ground moving backward, so that it neither jerks off it nor stamps onto it.
    private static (float Along, float Lift, float Pitch) Swing(float since, float contact)
    {
        var t = (since - contact) / (1 - contact);
        var slope = MathF.Min((1 - contact) / contact, 2);
        var along = t * t * (3 - 2 * t) - 0.5f - slope * t * (1 - t) * (1 - 2 * t);
        var pitch = Curve.Through(t, (0, 28), (0.25f, 42), (0.8f, -14), (1, 0));
        return (along, MathF.Sin(MathF.PI * MathF.Pow(t, 0.85f) * 0.9999f), pitch);
    }

    // A walk is highest over the standing leg; a run is lowest there, and flies between the steps.
    private void Sway(Poser p, float contact, float effort)
    {
        var midStep = (Poser.Cue(First) + Poser.Cue(Second)) / 2 - 0.25f + contact / 2;
        float OnLeft(float lag) => p.Wave(1, midStep - 0.25f + lag) * effort;
        float OverLeg(float lag) => p.Wave(2, 2 * (midStep + lag) - 0.25f) * effort;
        var bounce = float.Lerp(0.024f, -0.06f, Maths.InverseLerp(0.58f, 0.36f, contact));
        var waddle = (p.IsOnAllFours ? 0.5f : 1) * float.Lerp(1, 0.6f, Vigour);
        var twist = OnLeft(-0.25f) * waddle;

        p.Shift(x: -0.04f * OnLeft(0) * waddle, y: bounce * OverLeg(0) - 0.02f * effort);
        p.Lean(0, 6 * twist, 3.5f * OnLeft(0.03f) * waddle).Spine(0, -9 * twist, -2 * OnLeft(0.1f) * waddle);
        p.Neck(bounce * 70 * OverLeg(0.06f), 2 * twist).Head(bounce * -50 * OverLeg(0.14f), 0, -2 * OnLeft(0.15f));
        p.Wag(1, 30 * effort, lag: midStep + 0.05f).Wag(2, 0, bounce * 190 * effort, 2 * midStep);
        p.Proboscis(10 * OverLeg(0.2f), 22 * OnLeft(0.25f));
        if (p.Plan != BodyPlan.Biped)
            return;
        foreach (var arm in p.Rig.Arms)
            p.Swing(arm, arm.Side * OnLeft(-0.2f) * (14 + 10 * Vigour), 0, (18 * Vigour + 6 * OverLeg(0.1f)) * effort);
    }

    private void Bound(Poser p, float effort)
    {
        var hind = Poser.Cue(First);
        float Rocking(float lag) => p.Wave(1, hind + 0.2f + lag) * effort;
        p.Shift(y: 0.08f * p.Wave(1, hind + 0.55f) * effort).Lean(6 * Rocking(0)).Spine(5 * Rocking(0.15f));
        p.Neck(-6 * Rocking(0.05f)).Head(-4 * Rocking(0.2f)).Wag(1, 0, 30 * effort, hind + 0.5f);
        p.Proboscis(25 * Rocking(0.3f));
    }

    private void LeanInto(Poser p, float haste)
    {
        var lean = p.IsOnAllFours ? 10 : 6 + p.Figure.Uprightness * 0.36f;
        p.Bow(lean * haste * float.Lerp(0.45f, 1, Vigour)).Tail(14 * Vigour * haste).Jaw(0.18f * Vigour * haste);
    }
}
