using Blabbit.Content.Creatures;

namespace Blabbit.Content.Pet;

/// <summary>What a pet does at one moment of a performance, over its <see cref="Acting.Stance"/>.</summary>
internal delegate void Performance(Poser p, Instant t);

/// <summary>The pet's stagecraft: poses in the stage's own units and seconds, for any body.</summary>
internal static class Acting
{
    /// <summary>How much of its body's turn away from the camera its head makes up for.</summary>
    private const float Attention = 0.6f;

    extension(Poser p)
    {
        public Instant Now => new(p.Phase * p.Seconds);

        public bool Swims => p.Plan == BodyPlan.Swimmer;

        private PetFrame Frame => PetFrame.Of(p.Figure.Species);

        /// <summary>Alive and facing the player. It is the same at both ends of any clip, so clips join without a fade.</summary>
        public Poser Stance()
        {
            var cycles = MathF.Max(1, MathF.Round(p.Seconds / 2));
            p.Breathe(1.3f)
                .Wag(cycles, 24)
                .Look(-Attention * PetFrame.YawOf(p.Plan), p.IsOnAllFours ? -2 : -8)
                .Proboscis(8 * p.Wave(cycles));
            if (!p.Swims)
                return p;
            p.Carry(y: 0.26f * p.Rig.Length / p.Figure.Leg).Lean(-62).Spine(36).Head(26).Tail(55);
            return p.Flap(p.Rig.Arms[0], -22).Flap(p.Rig.Arms[1], -22).Swim(0.45f, cycles);
        }

        /// <summary>Plays one of the stock acts that end where they began.</summary>
        public Poser Between(float from, float to, Act act) =>
            p.Layer(act, p.Now.Share(from, to), to - from, p.Now.During(from, to, fade: 0.05f));

        /// <summary>Keeps up one of the stock acts that loop.</summary>
        public Poser Repeating(float from, float to, float period, Act act) =>
            p.Layer(act, Maths.Repeat((p.Now.Time - from) / period, 1), period, p.Now.During(from, to));

        /// <summary>Carries the whole pet by an offset in the world.</summary>
        public Poser Displace(Vector3 offset)
        {
            var own = p.Frame.ToBody(offset) / p.Figure.Leg;
            return p.Carry(own.X, own.Y, own.Z);
        }

        /// <summary>Turns it on the spot. A long body turns about its middle, or its head would swing out of the picture.</summary>
        public Poser Pirouette(float degrees)
        {
            var shift = (p.Frame.Pivot - Quaternion.Euler(0, degrees, 0) * p.Frame.Pivot) / p.Figure.Leg;
            return p.Spin(yaw: degrees).Carry(shift.X, 0, shift.Z);
        }

        public Poser Lift(float height) => p.Displace(Vector3.Up * height);

        /// <summary>Turns its face toward the right of the picture (or with a negative angle the left), and up.</summary>
        public Poser Glance(float right, float up = 0, float tilt = 0) => p.Look(-right, up, tilt);

        /// <summary>The foot or flipper on a side that is nearest the player.</summary>
        public Limb Paw(int side) => PetFrame.PawOf(p.Rig, side);

        /// <summary>Lifts that foot or flipper and holds it out; at 1 it is as high as it comfortably goes.</summary>
        public Poser RaisePaw(int side, float amount, float forward = 0) =>
            p.Swims
                ? p.Flap(p.Paw(side), 45 * amount, -30 * forward, 25 * amount)
                : p.Foot(p.Paw(side), 0.06f * side * amount, 0.36f * amount, 0.35f * forward, -35 * forward);

        /// <summary>Waves hello with an arm, a wing, a flipper or a forefoot.</summary>
        public Poser Beckon(float amount)
        {
            var wave = p.Now.Wave(2.6f) * amount;
            p.Lean(roll: 4 * amount).Proboscis(110 * amount, 40 * wave);
            return p.IsOnAllFours ? p.RaisePaw(1, 1.1f * amount + 0.2f * wave, amount) : p.RaiseHand(amount, 22 * wave);
        }

        /// <summary>Holds its right hand, wing or flipper up beside its head, and so many degrees further.</summary>
        public Poser RaiseHand(float amount, float further = 0) =>
            p.Plan == BodyPlan.Biped
                ? p.Turn(p.Rig.Arms[1].Upper, -48 * amount - further, 70 * amount)
                    .Swing(p.Rig.Arms[1], bend: 12 * amount)
                : p.Arm(p.Rig.Arms[1], 35 * amount, 85 * amount + further, 25 * amount);

        public Poser Munch(float amount) =>
            p.Jaw(amount * (0.22f + 0.2f * p.Now.Wave(4)))
                .Head(3 * amount * p.Now.Wave(4), 0, 7 * amount * p.Now.Wave(1.3f))
                .Happy(amount)
                .Wiggle(amount);

        /// <summary>Opens wide for something that comes flying, and snaps shut on it at a time.</summary>
        public Poser Catch(float time, float right = 0, float up = 18)
        {
            var t = p.Now;
            var (eager, gape) = (
                t.During(time - 0.9f, time + 0.4f, 0.4f),
                t.Key((time - 0.6f, 0), (time - 0.12f, 1), (time + 0.04f, 0))
            );
            p.Glance(right * eager, up * eager).Jaw(1.1f * gape).Surprised(gape).Arms(25 * eager, 30 * eager);
            return p.Shift(z: 0.08f * t.Pulse(time, 0.25f)).Proboscis(150 * eager);
        }

        /// <summary>Shakes with laughter.</summary>
        public Poser Chuckle(float amount)
        {
            var ha = p.Now.Wave(5.5f) * amount;
            return p.Happy(amount)
                .Jaw(0.4f * amount + 0.18f * ha)
                .Shift(y: 0.018f * ha)
                .Swell(0.025f * ha)
                .Wiggle(amount);
        }

        /// <summary>Wags its tail for joy.</summary>
        public Poser Wiggle(float amount) => p.Tail(22 * amount, 50 * amount * p.Now.Wave(3));

        /// <summary>Something has come down on its head at a time.</summary>
        public Poser Bonked(float time)
        {
            var squash = p.Now.Key((time - 0.02f, 0), (time + 0.08f, 1), (time + 0.45f, 0));
            return p.Crouch(0.9f * squash).Neck(14 * squash).Lids(squash).Head(roll: 14 * p.Now.Wobble(time, 0.9f));
        }

        public Poser Triumph(float amount) =>
            p.Rear(0.35f * amount)
                .Arms(40 * amount, 70 * amount)
                .Jaw(0.55f * amount)
                .Happy(amount)
                .Proboscis(150 * amount)
                .Wiggle(amount);
    }
}
