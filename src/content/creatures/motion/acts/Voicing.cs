namespace Blabbit.Content.Creatures;

/// <summary>Roars and calls. The mouth opens on the cue frame that is given.</summary>
public static class Voicing
{
    extension(Poser p)
    {
        /// <summary>Draws breath, then thrusts its head out and sweeps it from side to side.</summary>
        public Poser Roar(float frame = 2)
        {
            var opens = Poser.Cue(frame);
            var (breath, cry) = (
                p.Pulse(opens * 0.7f, opens * 0.7f),
                p.Hold(opens * 0.7f, opens + 0.08f, 0.74f, 0.98f)
            );
            var sweep = p.Key((opens, 0), (opens + 0.14f, -1), (0.68f, 1), (0.95f, 0));
            p.Bow(-14 * breath + 24 * cry).Shift(y: -0.1f * cry, z: 0.1f * cry - 0.06f * breath).Swell(0.06f * breath);
            p.Look(20 * sweep, 14 * breath + 12 * cry, -8 * sweep + 2 * p.Wave(p.Seconds * 7) * cry)
                .Lean(yaw: 5 * sweep);
            p.Jaw(cry).Angry(cry + breath).Arms(-15 * cry, 42 * cry, 25 * cry).Proboscis(150 * cry);
            return p.Tail(30 * cry, 25 * sweep).Wag(6, 12 * cry);
        }

        /// <summary>A long call to the sky.</summary>
        public Poser Bellow(float frame = 2)
        {
            var opens = Poser.Cue(frame);
            var (breath, cry) = (p.Pulse(opens * 0.6f, opens * 0.6f), p.Hold(opens * 0.6f, opens + 0.1f, 0.72f, 0.98f));
            p.Crouch(0.4f * breath)
                .Bow(-14 * cry)
                .Swell(0.05f * cry)
                .Look(10 * p.Wave(1.5f) * cry, 36 * cry - 10 * breath);
            p.Jaw(cry * (0.85f + 0.1f * p.Wave(p.Seconds * 5))).Lids(0.85f * cry).Proboscis(170 * cry);
            return p.Arms(20 * cry, 50 * cry).Tail(-10 * cry).Wag(4, 20 * cry);
        }

        /// <summary>Short barks, one on each cue frame.</summary>
        public Poser Bark(params ReadOnlySpan<float> frames)
        {
            var (alert, bark) = (p.Hold(0, 0.08f, 0.7f, 1), 0f);
            foreach (var frame in frames)
                bark += p.Hold(
                    Poser.Cue(frame) - 0.04f,
                    Poser.Cue(frame) + 0.02f,
                    Poser.Cue(frame) + 0.05f,
                    Poser.Cue(frame) + 0.15f
                );
            p.Bow(-14 * alert + 12 * bark).Look(0, 16 * alert + 10 * bark).Shift(y: -0.05f * bark).Jaw(0.85f * bark);
            return p.Arms(0, 30 * bark).Proboscis(60 * bark).Tail(22 * bark);
        }

        /// <summary>A low warning, with head down and teeth bared.</summary>
        public Poser Growl(int side, float frame = 2)
        {
            var threat = p.Hold(0, Poser.Cue(frame) + 0.06f, 0.72f, 1);
            p.Crouch(0.55f * threat).Look(side * 22 * threat, -8 * threat, side * 10 * threat).Angry(threat);
            return p.Jaw(threat * (0.5f + 0.08f * p.Wave(p.Seconds * 6))).Proboscis(70 * threat).Wag(3, 45 * threat);
        }

        /// <summary>Only the head cries out, so that it can be laid over sitting, rearing or hovering.</summary>
        public Poser Cry(float frame = 2)
        {
            var opens = Poser.Cue(frame);
            var cry = p.Hold(MathF.Max(0, opens - 0.12f), opens + 0.06f, MathF.Max(0.7f, opens + 0.3f), 1);
            return p.Look(14 * p.Wave(1) * cry, 24 * cry).Jaw(0.9f * cry).Lids(0.5f * cry).Proboscis(140 * cry);
        }
    }
}
