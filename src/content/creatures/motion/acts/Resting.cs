/*
 * Poses a creature for lying, sitting, collapsing and rearing, by working out amounts from the
 * clip's phase and passing them to the poser's calls, which chain. The acts are cut to meet: one
 * ends at the amount where the next starts, so LieDown leads into Sleep and GetUp, KeelOver into
 * LieStill and Revive, and RearUp into StayReared and ComeDown. Changing an end amount, side or
 * height in one means changing its neighbours too.
 */
namespace Blabbit.Content.Creatures;

/// <summary>Lying down and falling down, and getting up again.</summary>
public static class Resting
{
    extension(Poser p)
    {
        // Lying hands over to slumber from 0.4 on, and at phase 1 has cancelled to 0 with slumber
        // at 1, which is Sleep's pose.
        public Poser LieDown() =>
            p.Lie(p.Ramp(0, 0.6f) - p.Ramp(0.4f, 1)).Slumber(p.Ramp(0.4f, 1)).Swell(0.05f * p.Wobble(0.55f, 1.5f));

        /// <summary>Loops.</summary>
        public Poser Sleep() => p.Slumber(1).Breathe(2.5f).Jaw(0.1f + 0.08f * p.Wave(1, 0.5f)).Wag(1, 8);

        public Poser GetUp()
        {
            var awake = p.Ramp(0, 0.45f);
            // Slumber is gone by 0.45, while the lying pose that replaces it lasts until 0.9.
            return p.Slumber(1 - awake).Lie(awake - p.Ramp(0.2f, 0.9f)).Look(0, 0, 16 * p.Wobble(0.4f, 2));
        }

        public Poser SitDown() => p.Sit(p.Ramp(0, 0.7f)).Neck(14 * p.Wobble(0.6f, 1)).Swell(0.05f * p.Wobble(0.6f, 1));

        /// <summary>Loops.</summary>
        public Poser StaySeated() => p.Sit(1).Breathe(1.4f).Blink(0.6f).Look(14 * p.Wave(1)).Lids(0.25f).Wag(2, 16);

        /// <summary>Cries out, reels, and hits the ground with one side on a cue frame.</summary>
        public Poser KeelOver(float frame, int side)
        {
            var lands = Poser.Cue(frame);
            var (cry, reel) = (
                p.Hold(0, 0.12f, lands * 0.4f, lands * 0.75f),
                p.Hold(0.1f, lands * 0.45f, lands * 0.5f, lands)
            );
            // Squared so that the fall gathers speed: three quarters of the way to the landing it
            // has reached only 0.5 * 0.5 = 0.25.
            var fall = MathF.Pow(Maths.InverseLerp(lands * 0.5f, lands, p.Phase), 2);
            p.Bow(-18 * cry).Look(0, 30 * cry).Jaw(cry).Arms(30 * cry, 55 * cry).Surprised(cry).Proboscis(120 * cry);
            p.Lean(roll: side * 10 * reel).Shift(x: side * -0.08f * reel, y: -0.1f * reel).Look(20 * p.Wave(3) * reel);
            // A small bounce follows the impact.
            return p.LieStill(fall, side)
                .Carry(y: 0.07f * p.Arc(lands, lands + 0.13f))
                .Tail(0, side * -40 * p.Arc(lands - 0.1f, lands + 0.16f));
        }

        // Lids get 1.5 times the amount, so they reach 1 when the topple is two thirds done.
        public Poser LieStill(float amount, int side) =>
            p.Topple(amount, side).Carry(x: side * 0.35f * amount).Jaw(0.35f * amount).Lids(amount * 1.5f);

        /// <summary>Rolls back onto its belly, stands up and shakes its head clear.</summary>
        public Poser Revive(int side)
        {
            var rolled = p.Ramp(0.05f, 0.45f);
            p.LieStill(1 - rolled, side).Lie(0.8f * (rolled - p.Ramp(0.4f, 0.8f)));
            return p.Jaw(0.7f * p.Hold(0.12f, 0.25f, 0.4f, 0.6f))
                .Look(30 * p.Wobble(0.55f, 2.5f))
                .Happy(p.Pulse(0.8f, 0.2f));
        }

        /// <summary>Loops: up on its hind legs, paddling the air.</summary>
        public Poser StayReared(float height)
        {
            foreach (var arm in p.Rig.Arms)
                p.Swing(arm, 14 * arm.Side * p.Wave(2), 0, 12 * arm.Side * p.Wave(2, 0.2f));
            return p.Rear(height + 0.03f * p.Wave(1)).Blink(0.5f).Look(16 * p.Wave(1)).Wag(1, 22);
        }

        public Poser RearUp(float height) =>
            p.Crouch(0.6f * p.Pulse(0.18f, 0.18f)).Rear(height * p.Key((0.15f, 0), (0.75f, 1.08f), (1, 1)));

        /// <summary>The forefeet hit the ground on a cue frame.</summary>
        public Poser ComeDown(float height, float frame)
        {
            var lands = Poser.Cue(frame);
            // Halfway to the landing, 0.75 of the height is still left.
            var fall = MathF.Pow(Maths.InverseLerp(0, lands, p.Phase), 2);
            return p.Rear(height * (1 - fall)).Crouch(0.9f * p.Wobble(lands, 1.5f)).Neck(16 * p.Wobble(lands, 1.5f));
        }
    }
}
