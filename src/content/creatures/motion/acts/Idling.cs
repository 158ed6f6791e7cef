namespace Blabbit.Content.Creatures;

/// <summary>What an animal does when it has nothing to do. Each act fills its clip, and ends where it began.</summary>
public static class Idling
{
    extension(Poser p)
    {
        /// <summary>Loops.</summary>
        public Poser Stand() =>
            p.Breathe()
                .Blink(0.3f)
                .Shift(x: 0.015f * p.Wave(1))
                .Lean(roll: -1.2f * p.Wave(1, 0.05f))
                .Look(5 * p.Wave(1, 0.2f), 0, 2.5f * p.Wave(1, 0.35f))
                .Arms(3 * p.Wave(2, 0.2f), 0, 4 * p.Wave(2, 0.35f))
                .Proboscis(8 * p.Wave(2), 14 * p.Wave(1, 0.3f))
                .Wag(2, 20);

        /// <summary>Loops: the weight on one side, and an eye on the country.</summary>
        public Poser Watch()
        {
            var gaze = p.Key((0.05f, 0), (0.17f, -34), (0.4f, -30), (0.55f, 32), (0.8f, 28), (0.95f, 0));
            p.Breathe().Blink(0.1f, 0.47f, 0.86f).Shift(x: 0.05f, y: -0.01f).Lean(0, gaze * 0.1f, 2.5f);
            return p.Look(gaze, 8, gaze * -0.15f).Proboscis(15, gaze * 0.6f).Tail(8, gaze * 0.5f).Wag(3, 12);
        }

        /// <summary>Nose to the ground, with a twitch on each cue frame.</summary>
        public Poser SniffGround(params ReadOnlySpan<float> frames)
        {
            var (down, twitch) = (p.Hold(0, 0.2f, 0.78f, 1), p.Beats(0.045f, frames));
            p.Stoop(0.88f * down).Look(16 * p.Wave(1.5f) * down, 7 * twitch).Swell(0.03f * twitch).Lids(0.35f * down);
            return p.Proboscis(25 * twitch, 30 * p.Wave(3) * down).Tail(12 * down).Wag(4, 34 * down);
        }

        /// <summary>Nose in the wind.</summary>
        public Poser SniffAir(params ReadOnlySpan<float> frames)
        {
            var (up, twitch) = (p.Hold(0, 0.14f, 0.7f, 1), p.Beats(0.07f, frames));
            p.Bow(-8 * up).Look(18 * p.Wave(1) * up, 30 * up + 9 * twitch).Swell(0.04f * twitch).Lids(0.6f * up);
            return p.Proboscis(120 * up).Wag(2, 16 * up);
        }

        /// <summary>Nibbles an itch on its flank, closing its jaws on each cue frame.</summary>
        public Poser Groom(int side, params ReadOnlySpan<float> frames)
        {
            var (round, nip) = (p.Hold(0, 0.2f, 0.68f, 0.98f), p.Beats(0.06f, frames));
            p.Crouch(0.3f * round).Lean(0, side * 10 * round, side * 5 * round).Spine(0, side * 26 * round);
            p.Neck(16 * round, side * 62 * round).Head(20 * round + 7 * nip, side * 24 * round);
            p.Arm(p.Rig.Arms[side < 0 ? 0 : 1], outward: 35 * round).Jaw(0.45f * round * (1 - nip));
            return p.Lids(0.7f * round).Tail(10 * round, side * 85 * round).Wag(5, 14 * round);
        }

        /// <summary>Shakes itself like a wet dog: the wave runs from the head to the tail.</summary>
        public Poser Shake()
        {
            var (front, back) = (p.Hold(0.05f, 0.2f, 0.5f, 0.75f), p.Hold(0.2f, 0.4f, 0.7f, 0.98f));
            p.Crouch(0.4f * p.Hold(0, 0.15f, 0.7f, 1)).Lids(front * 1.5f).Jaw(0.5f * p.Hold(0.04f, 0.12f, 0.25f, 0.5f));
            p.Head(0, 12 * p.Wave(5) * front, 22 * p.Wave(5, 0.1f) * front).Neck(0, 16 * p.Wave(5, 0.12f) * front);
            p.Lean(roll: 8 * p.Wave(5, 0.3f) * back)
                .Arms(0, 30 * back)
                .Proboscis(20 * front, 50 * p.Wave(5, 0.3f) * front);
            return p.Wag(5, 70 * back, lag: 0.4f);
        }

        /// <summary>Scrapes the ground with one foot, which comes down on each cue frame.</summary>
        public Poser Paw(int side, params ReadOnlySpan<float> frames)
        {
            var foot = p.Figure.Feet[p.Figure.Feet.Count - (side < 0 ? 2 : 1)];
            foreach (var frame in frames)
            {
                var lands = Poser.Cue(frame);
                var along = p.Key(
                    (lands - 0.16f, 0),
                    (lands - 0.02f, 0.26f),
                    (lands + 0.07f, -0.2f),
                    (lands + 0.2f, 0)
                );
                var lift = p.Arc(lands - 0.16f, lands) + 0.4f * p.Arc(lands + 0.07f, lands + 0.2f);
                p.Foot(foot, y: 0.2f * lift, z: along, pitch: 30 * lift);
            }
            var leaning = p.Hold(0, 0.12f, 0.8f, 1);
            return p.Shift(x: -0.05f * side * leaning).Lean(roll: 3 * side * leaning).Angry(leaning);
        }

        /// <summary>Lifts its forequarters and brings them down with a thump on a cue frame.</summary>
        public Poser Stomp(float frame, float height = 0.55f)
        {
            var lands = Poser.Cue(frame);
            var up = p.Key((lands * 0.1f, 0), (lands * 0.65f, 1), (lands, 0));
            if (!p.IsOnAllFours)
                p.Foot(p.Rig.Legs[1], y: 0.35f * up, z: 0.15f * up).Shift(x: -0.08f * up);
            return p.Rear(height * up).Crouch(0.6f * p.Wobble(lands, 1.5f)).Tail(20 * p.Wobble(lands, 2));
        }

        public Poser Yawn()
        {
            var wide = p.Hold(0.05f, 0.4f, 0.65f, 0.95f);
            return p.Bow(-10 * wide)
                .Look(0, 22 * wide, 8 * wide)
                .Jaw(wide)
                .Lids(wide * 1.3f)
                .Arms(40 * wide, 45 * wide);
        }

        /// <summary>Cocks its head one way and the other.</summary>
        public Poser Wonder()
        {
            var tilt = p.Key((0, 0), (0.12f, 1), (0.4f, 0.9f), (0.52f, -1), (0.8f, -0.9f), (1, 0));
            var keen = p.Hold(0, 0.15f, 0.8f, 1);
            return p.Bow(10 * keen)
                .Look(12 * tilt, 4 * keen, 24 * tilt)
                .Surprised(0.6f * keen)
                .Blink(0.46f)
                .Wag(3, 25 * keen);
        }
    }
}
