namespace Blabbit.Content.Creatures;

/// <summary>A flyer's ways of staying up.</summary>
public static class Flying
{
    // Wings are heard on this cue frame, halfway through their downstroke.
    private const float StrokeFrame = 5.5f;

    /// <summary>How much of its uprightness a flyer gives up in level flight, and how much of that at the root.</summary>
    private const float Flattening = 0.7f;
    private const float RootShare = 0.35f;

    /// <summary>Degrees by which the root leans forward in level flight.</summary>
    public static float RootLean(Species species) => Figure.UprightnessOf(species.Anatomy) * Flattening * RootShare;

    extension(Poser p)
    {
        /// <summary>Wings out and feet off the ground: upright at 0 <paramref name="level"/>, stretched out flat at 1.</summary>
        public Poser Aloft(float amount, float level)
        {
            // The wings' skin hangs on the lower back, so that tilts least.
            var tilt = p.Figure.Uprightness * level * amount * Flattening;
            p.Spread(amount)
                .Lean(RootShare * tilt)
                .Turn(p.Rig.Spine[1], (1 - RootShare) * tilt)
                .Neck(0.2f * tilt)
                .Head(-1.15f * tilt);
            foreach (var leg in p.Rig.Legs)
                p.Loosen(leg, amount).Swing(leg, (15 - 68 * level) * amount).Foot(leg, pitch: 45 * amount);
            return p;
        }

        /// <summary>So many beats of the wings; the body rises on each downstroke.</summary>
        public Poser Beat(float beats, float strength = 1, float frame = StrokeFrame)
        {
            var lag = Poser.Cue(frame) * beats - 0.5f;
            float Stroke(float late) => p.Wave(beats, lag + late) * strength;
            foreach (var wing in p.Rig.Arms)
                p.Flap(wing, 8 * strength + 38 * Stroke(0), -10 * Stroke(0.25f), 42 * Stroke(0.18f));
            return p.Carry(y: -0.12f * Stroke(0.08f))
                .Neck(-5 * Stroke(0.15f))
                .Head(4 * Stroke(0.2f))
                .Wag(beats, 0, 16 * strength, lag);
        }

        /// <summary>Loops.</summary>
        public Poser Fly() => p.Aloft(1, 1).Beat(1);

        /// <summary>Loops.</summary>
        public Poser Glide()
        {
            foreach (var wing in p.Rig.Arms)
                p.Flap(wing, 9 + 3 * p.Wave(2), 4, -12 + 5 * p.Wave(2, 0.2f));
            return p.Aloft(1, 1).Spin(roll: 4 * p.Wave(1)).Head(roll: -4 * p.Wave(1)).Blink(0.5f).Wag(2, 12);
        }

        /// <summary>Loops.</summary>
        public Poser Hover(float beats = 1) => p.Aloft(1, 0.3f).Beat(beats, 1.1f);

        public Poser TakeOff()
        {
            var (gather, open) = (p.Hold(0, 0.3f, 0.36f, 0.55f), p.Ramp(0, 0.3f));
            var air = p.Ramp(0.48f, 0.7f);
            return p.Crouch(1.3f * gather).Spread(open).Aloft(air, 0.3f).Beat(2, open * 1.1f, 7.5f);
        }

        public Poser Land()
        {
            var (air, folded) = (1 - p.Ramp(0, 0.14f), p.Ramp(0.45f, 0.95f));
            foreach (var wing in p.Rig.Arms)
                p.Flap(wing, 40 * p.Hold(0, 0.25f, 0.4f, 0.9f));
            return p.Aloft(air, 0.3f).Spread(1 - air - folded).Alight();
        }

        /// <summary>Loops: falls out of the sky, head over heels.</summary>
        public Poser Plummet()
        {
            foreach (var wing in p.Rig.Arms)
                p.Flap(wing, 50 + 14 * wing.Side * p.Wave(2), 15, 30 * p.Wave(3));
            return p.Aloft(1, 0.8f).Spin(25, 360 * p.Phase, 15 * p.Wave(1)).Look(0, 25).Jaw(0.8f).Lids(1).Tail(40);
        }
    }
}
