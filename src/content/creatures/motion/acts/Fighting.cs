namespace Blabbit.Content.Creatures;

/// <summary>Blows, each with a wind-up, a strike that lands on its cue frame, and a recovery.</summary>
public static class Fighting
{
    extension(Poser p)
    {
        /// <summary>Lunges and snaps, from one side. At depth 1 the jaws close at the ground.</summary>
        public Poser Bite(float frame, int side, float depth = 0.55f)
        {
            var lands = Poser.Cue(frame);
            var (windUp, strike) = p.Blow(lands);
            var gape = p.Key((0, 0), (lands * 0.5f, 1), (lands - 0.06f, 1), (lands + 0.01f, 0));
            p.Bow(-16 * windUp).Stoop(depth * strike).Shift(y: -0.04f * strike, z: 0.36f * strike - 0.08f * windUp);
            p.Look(side * (20 * windUp - 6 * strike), 10 * windUp + 22 * depth * strike, side * 16 * strike);
            p.Look(16 * p.Wobble(lands, 2.5f)).Jaw(gape).Angry(windUp + strike).Arms(30 * strike, 25 * windUp);
            return p.Tail(16 * strike, side * 45 * (windUp - strike)).Wag(2, 30 * strike);
        }

        /// <summary>Drops its head, drives it forward and tosses it to one side.</summary>
        public Poser Gore(float frame, int side)
        {
            var lands = Poser.Cue(frame);
            var (windUp, strike) = p.Blow(lands);
            var toss = p.Hold(lands - 0.08f, lands + 0.1f, lands + 0.15f, 0.98f);
            p.Stoop(0.4f * windUp + 0.25f * (strike - toss))
                .Shift(y: -0.06f * windUp, z: 0.32f * strike - 0.16f * windUp);
            p.Head(24 * (windUp + strike - toss)).Look(side * (22 * toss - 14 * windUp), 30 * toss, side * -18 * toss);
            return p.Lean(-5 * toss).Jaw(0.5f * toss).Angry(windUp + strike).Proboscis(120 * toss).Tail(30 * strike);
        }

        /// <summary>Those on hoofs and pads butt; all others bite.</summary>
        public Poser Strike(float frame, int side) =>
            p.IsOnAllFours && p.Figure.Species.Anatomy.Leg.Extremity != Extremity.Paw
                ? p.Gore(frame, side)
                : p.Bite(frame, side);

        /// <summary>A step forward with one foot, landing on a cue frame, and back again.</summary>
        public Poser Lunge(float frame, int side)
        {
            if (p.Figure.Feet.Count == 0)
                return p;
            var lands = Poser.Cue(frame);
            var foot = p.Figure.Feet[p.Figure.Feet.Count - (side < 0 ? 2 : 1)];
            var lift = p.Arc(0, lands) + 0.6f * p.Arc(0.72f, 0.98f);
            return p.Foot(foot, y: 0.18f * lift, z: 0.42f * p.Hold(0, lands, 0.72f, 0.98f), pitch: 15 * lift);
        }

        /// <summary>Leaps with its claws out, leaving and meeting the ground at these phases.</summary>
        public Poser Pounce(float from, float to)
        {
            var (air, claws) = (p.Arc(from, to), p.Hold(from, from + 0.12f, to - 0.14f, to));
            p.Crouch(p.Pulse(from * 0.6f, from * 0.6f) + 0.8f * p.Pulse(to + 0.06f, 0.12f)).Carry(y: 0.5f * air);
            foreach (var foot in p.Figure.Feet)
                p.Foot(foot, y: 0.3f * claws, z: 0.45f * claws, pitch: -40 * claws);
            return p.Spin(-14 * claws).Arms(55 * claws, 35 * claws).Tail(30 * claws).Angry(1);
        }

        /// <summary>Head down and horns first.</summary>
        public Poser Charge(float amount) =>
            p.Stoop(0.3f * amount).Head(22 * amount).Angry(amount).Tail(18 * amount).Arms(-25 * amount, 10 * amount);

        /// <summary>Digs its feet in and slides to a halt.</summary>
        public Poser Skid(float amount)
        {
            foreach (var foot in p.Figure.Feet)
                p.Foot(foot, z: 0.28f * amount, pitch: -14 * amount);
            return p.Shift(y: -0.14f * amount).Lean(-7 * amount, 10 * amount);
        }

        /// <summary>Shoulders low and tail high, ready to swing it.</summary>
        public Poser Guard(float amount) =>
            p.Shift(y: -0.07f * amount).Lean(5 * amount).Look(30 * amount).Tail(58 * amount).Angry(amount);

        /// <summary>Whips the tail to one side and the other.</summary>
        public Poser Lash()
        {
            var swing = p.Key((0, 0), (0.14f, -0.6f), (0.32f, 1), (0.58f, -1), (0.8f, 0.25f), (1, 0));
            return p.Lean(yaw: -14 * swing)
                .Spine(yaw: 22 * swing)
                .Tail(-50 * p.Hold(0, 0.25f, 0.7f, 1), 105 * swing)
                .Cry();
        }

        /// <summary>The tail flung out low while the whole body spins toward a side.</summary>
        public Poser Whirl(int side)
        {
            var (spin, whip) = (
                p.Hold(0, 0.15f, 0.82f, 1),
                p.Key((0, 0), (0.15f, 1), (0.75f, 0.3f), (0.9f, -0.7f), (1, 0))
            );
            foreach (var (i, foot) in p.Figure.Feet.Index())
                p.Foot(foot, y: 0.16f * spin * MathF.Max(0, p.Wave(4, i is 0 or 3 ? 0 : 0.5f)));
            p.Guard(1 - spin).Shift(y: -0.08f * spin).Lean(roll: side * -6 * spin).Look(side * 35 * spin).Angry(spin);
            return p.Jaw(0.6f * spin).Tail(6 * spin, side * 55 * whip);
        }

        /// <summary>Starts back from a blow.</summary>
        public Poser Flinch()
        {
            var hit = p.Hold(0, 0.12f, 0.25f, 0.9f);
            p.Bow(-22 * hit).Shift(y: -0.08f * hit, z: -0.16f * hit).Look(18 * hit + 14 * p.Wobble(0.2f, 2), 14 * hit);
            return p.Jaw(0.6f * hit)
                .Lids(0.3f * hit)
                .Sad(hit)
                .Arms(35 * hit, 45 * hit)
                .Tail(35 * hit)
                .Proboscis(70 * hit);
        }

        private (float WindUp, float Strike) Blow(float lands) =>
            (p.Hold(0, lands * 0.5f, lands * 0.55f, lands * 0.95f), p.Hold(lands * 0.55f, lands, lands + 0.1f, 1));
    }
}
