namespace Blabbit.Content.Creatures;

/// <summary>Jumps, and the high spirits that lead to them.</summary>
public static class Leaping
{
    extension(Poser p)
    {
        /// <summary>Gathers itself and pushes off at 0.4; something else lifts the body.</summary>
        public Poser Spring()
        {
            var (gather, air) = (p.Hold(0, 0.25f, 0.3f, 0.5f), p.Ramp(0.42f, 0.7f));
            p.Crouch(1.5f * gather).Arms(-35 * gather).Dangle(air, p.Key((0.45f, 0), (0.6f, -0.6f), (1, 0.8f)));
            return p.Bow(-12 * p.Pulse(0.6f, 0.3f))
                .Arms(30 * air, 40 * air)
                .Tail(14 * gather - 25 * p.Pulse(0.65f, 0.3f));
        }

        /// <summary>Loops: in the air, with the legs drawn up by <paramref name="tuck"/>.</summary>
        public Poser Soar(float tuck) =>
            p.Dangle(1, tuck + 0.1f * p.Wave(1)).Arms(30, 40 + 12 * p.Wave(2)).Jaw(0.3f).Tail(22).Wag(1, 10, 14);

        /// <summary>Takes the shock of a landing in the knees.</summary>
        public Poser Alight()
        {
            var shock = p.Hold(0, 0.22f, 0.3f, 0.95f);
            return p.Crouch(1.4f * shock).Head(10 * shock).Arms(0, 30 * shock).Tail(-30 * p.Wobble(0.1f, 1.5f));
        }

        /// <summary>A whole jump on the spot, so many legs high, in the air between two phases.</summary>
        public Poser Hop(float height, float from = 0.22f, float to = 0.78f)
        {
            var air = p.Arc(from, to);
            var squat =
                p.Hold(from - 0.22f, from - 0.08f, from - 0.08f, from + 0.02f)
                + p.Hold(to - 0.02f, to + 0.07f, to + 0.07f, to + 0.22f);
            foreach (var foot in p.Figure.Feet)
                p.Foot(foot, y: 0.12f * air * air, pitch: 30 * MathF.Sqrt(air));
            return p.Crouch(squat)
                .Carry(y: height * air)
                .Head(6 * squat)
                .Arms(20 * air, 45 * air)
                .Tail(22 * (squat - air));
        }

        /// <summary>Loops: jumps for joy.</summary>
        public Poser Cheer()
        {
            var air = p.Arc(0.22f, 0.78f);
            p.Hop(0.4f).Happy(1).Jaw(0.35f + 0.4f * air).Look(0, 16 * air, 9 * p.Wave(1)).Rear(0.5f * air);
            return p.Arms(35 * air, 25 + 10 * p.Wave(3)).Proboscis(130 * air).Wag(2, 55);
        }

        /// <summary>Loops: sways and stamps in time.</summary>
        public Poser Dance()
        {
            var sway = p.Wave(1);
            foreach (var foot in p.Figure.Feet)
                p.Foot(foot, y: 0.16f * MathF.Max(0, -foot.Side * sway));
            foreach (var arm in p.Rig.Arms)
                p.Arm(arm, 20 + 35 * arm.Side * sway, 30, 25);
            p.Shift(x: 0.1f * sway, y: -0.06f - 0.05f * p.Wave(2, 0.75f))
                .Lean(0, 10 * sway, 7 * sway)
                .Happy(1)
                .Jaw(0.3f);
            return p.Look(0, 7 * p.Wave(2, 0.3f), -14 * p.Wave(1, 0.1f)).Proboscis(60, 50 * sway).Tail(20).Wag(1, 80);
        }

        /// <summary>Loops: hangs its head and shakes it.</summary>
        public Poser Mope() =>
            p.Crouch(0.4f)
                .Breathe(2)
                .Look(14 * p.Wave(2), -30)
                .Sad(1)
                .Lids(0.3f)
                .Arms(-15, 0, -25)
                .Tail(-25)
                .Wag(1, 10);

        /// <summary>Loops: the head goes round and round.</summary>
        public Poser Reel() =>
            p.Crouch(0.35f)
                .Lean(5 * p.Wave(1, 0.25f), 0, 6 * p.Wave(1))
                .Look(-18 * p.Wave(1, 0.1f), -12 * p.Wave(1, 0.35f), 14 * p.Wave(1, 0.15f))
                .Lids(0.55f)
                .Jaw(0.3f)
                .Arms(0, 25)
                .Wag(1, 35);
    }
}
