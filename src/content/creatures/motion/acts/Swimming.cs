namespace Blabbit.Content.Creatures;

/// <summary>A swimmer's strokes, and its struggles on land.</summary>
public static class Swimming
{
    extension(Poser p)
    {
        /// <summary>Loops: the flippers row, the hind pair after the fore, and a wave runs down body and tail.</summary>
        public Poser Swim(float strength, float strokes = 1)
        {
            foreach (var flipper in p.Rig.Arms.Concat(p.Rig.Legs))
            {
                var lag = flipper.Upper.Group == BoneGroup.Arm ? 0 : 0.3f;
                float Stroke(float late) => p.Wave(strokes, lag + late) * strength;
                p.Flap(flipper, 26 * Stroke(0), -16 * Stroke(0.25f), 24 * Stroke(0.15f), 14 * Stroke(0.25f));
            }
            p.Lean(yaw: -5 * strength * p.Wave(strokes)).Spine(yaw: 9 * strength * p.Wave(strokes, -0.1f));
            return p.Carry(y: -0.03f * p.Wave(strokes, 0.1f)).Wag(strokes, 55 * strength, lag: 0.1f);
        }

        /// <summary>Darts forward and snaps on each cue frame.</summary>
        public Poser Snap(params ReadOnlySpan<float> frames)
        {
            foreach (var frame in frames)
            {
                var bites = Poser.Cue(frame);
                var gape = p.Hold(MathF.Max(0, bites - 0.28f), bites - 0.08f, bites - 0.06f, bites);
                p.Jaw(1.1f * gape)
                    .Spine(-8 * gape)
                    .Carry(z: 0.4f * p.Hold(bites - 0.12f, bites, bites + 0.04f, bites + 0.3f));
            }
            var last = Poser.Cue(frames[^1]);
            return p.Angry(p.Hold(0, 0.1f, 0.8f, 1)).Spine(0, 24 * p.Wobble(last, 2), 20 * p.Wobble(last, 2));
        }

        /// <summary>Loops: heaves itself along on its belly.</summary>
        public Poser Flop()
        {
            foreach (var flipper in p.Rig.Arms.Concat(p.Rig.Legs))
                p.Flap(flipper, 18 + 10 * p.Wave(2, 0.25f), 28 * p.Wave(2));
            var heave = p.Arc(0.02f, Poser.Cue(5)) + p.Arc(Poser.Cue(5), Poser.Cue(10));
            return p.Settle(1).Spine(-16 * heave).Tail(14 + 18 * heave).Wag(1, 45).Jaw(0.3f * heave).Sad(0.6f);
        }

        /// <summary>Limp, and at 1 belly up.</summary>
        public Poser Capsize(float amount)
        {
            foreach (var flipper in p.Rig.Arms.Concat(p.Rig.Legs))
                p.Flap(flipper, -18 * amount, 10 * amount, -20 * amount);
            return p.Spin(roll: 165 * amount).Spine(-10 * amount).Tail(18 * amount).Jaw(0.4f * amount).Lids(2 * amount);
        }
    }
}
