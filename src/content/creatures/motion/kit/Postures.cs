namespace Blabbit.Content.Creatures;

/// <summary>Attitudes that suit every body plan. An amount of 0 adds nothing and 1 is the full posture.</summary>
public static class Postures
{
    private const float BreathSeconds = 2.6f;

    extension(Poser p)
    {
        public bool IsOnAllFours => p.Plan == BodyPlan.Quadruped;

        /// <summary>A whole number of breaths in the clip.</summary>
        public Poser Breathe(float depth = 1)
        {
            var cycles = MathF.Max(1, MathF.Round(p.Seconds / BreathSeconds));
            var (air, late) = (p.Wave(cycles) * depth, p.Wave(cycles, 0.15f) * depth);
            return p.Swell(0.014f * air).Shift(y: 0.008f * (air - depth)).Neck(-1.6f * late).Head(1.2f * late);
        }

        /// <summary>Puffs the belly out by a share of its size.</summary>
        public Poser Swell(float share) => p.Grow(p.Rig.Spine[0], share).Grow(p.Rig.Chest, 1 / (1 + share) - 1);

        /// <summary>A blink at each of these phases.</summary>
        public Poser Blink(params ReadOnlySpan<float> phases)
        {
            foreach (var phase in phases)
                p.Lids(p.Pulse(phase, 0.12f / p.Seconds) * 1.2f);
            return p;
        }

        /// <summary>Turns the face by so many degrees, to the right and up, with neck and head.</summary>
        public Poser Look(float right = 0, float up = 0, float tilt = 0) =>
            p.Neck(-up * 0.5f, right * 0.55f).Head(-up * 0.5f, right * 0.45f, tilt);

        /// <summary>Tips the trunk forward by so many degrees while the face stays level. On all fours it is slighter.</summary>
        public Poser Bow(float degrees) =>
            p.IsOnAllFours || p.Plan == BodyPlan.Swimmer
                ? p.Lean(degrees * 0.22f).Neck(degrees * 0.5f).Head(degrees * -0.6f)
                : p.Lean(degrees * 0.65f)
                    .Spine(degrees * 0.35f)
                    .Neck(degrees * -0.35f)
                    .Head(degrees * -0.5f)
                    .Turn(p.Rig.Pelvis, degrees * -0.3f)
                    .Tail(degrees * -0.2f);

        public Poser Crouch(float amount) => p.Shift(y: -0.2f * amount, z: -0.04f * amount).Bow(12 * amount);

        /// <summary>Brings the mouth down to the ground in front of the feet.</summary>
        public Poser Stoop(float amount)
        {
            var depth = amount * p.Figure.StoopDepth;
            return p.Plan switch
            {
                BodyPlan.Quadruped => p.Shift(y: -0.06f * depth, z: -0.06f * depth)
                    .Lean(13 * depth)
                    .Neck(52 * depth)
                    .Head(-34 * depth)
                    .Proboscis(-50 * amount)
                    .Tail(-10 * depth),
                BodyPlan.Swimmer => p.Lean(12 * amount).Spine(12 * amount).Head(8 * amount),
                _ => p.Shift(y: -0.2f * depth, z: -0.16f * depth).Bow(62 * depth).Neck(55 * depth).Head(-6 * depth),
            };
        }

        /// <summary>Up on the hind legs, or on tiptoe with the chest out for those who stand on two anyway.</summary>
        public Poser Rear(float amount)
        {
            if (!p.IsOnAllFours)
                return p.Bow(-18 * amount).Shift(y: 0.03f * amount, z: 0.04f * amount);
            foreach (var arm in p.Rig.Arms)
                p.Loosen(arm, amount * 3).Swing(arm, forward: 42 * amount, bend: -95 * amount);
            return p.Lean(-44 * amount)
                .Shift(y: -0.06f * amount, z: -0.04f * amount)
                .Neck(22 * amount)
                .Head(14 * amount)
                .Tail(38 * amount);
        }

        /// <summary>Gestures with both arms, wings or front flippers; forelegs only when they are off the ground.</summary>
        public Poser Arms(float forward = 0, float outward = 0, float bend = 0) =>
            p.Arm(p.Rig.Arms[0], forward, outward, bend).Arm(p.Rig.Arms[1], forward, outward, bend);

        public Poser Arm(Limb arm, float forward = 0, float outward = 0, float bend = 0) =>
            p.Plan switch
            {
                BodyPlan.Flyer => p.Spread(MathF.Max(0, outward) / 130).Flap(arm, outward * 0.3f, forward * -0.2f),
                BodyPlan.Swimmer => p.Flap(arm, outward * 0.5f, forward * -0.5f, bend * 0.4f),
                BodyPlan.Quadruped => p.Swing(arm, forward * 0.6f, outward * 0.3f, -bend * 0.5f),
                _ => p.Swing(arm, forward, outward, bend),
            };

        /// <summary>Lets all feet leave the ground, and draws the legs up by <paramref name="tuck"/>.</summary>
        public Poser Dangle(float amount, float tuck = 0)
        {
            foreach (var limb in p.Figure.Feet)
            {
                var fold = limb.Upper.Group == BoneGroup.Arm ? -55 : 45;
                p.Loosen(limb, amount).Swing(limb, 28 * tuck, 0, fold * tuck).Foot(limb, pitch: 20 * amount);
            }
            return p;
        }

        /// <summary>On its haunches, with the chest up.</summary>
        public Poser Sit(float amount)
        {
            foreach (var leg in p.Rig.Legs)
                p.Foot(leg, x: 0.12f * leg.Side * amount, z: 0.3f * amount, pitch: p.IsOnAllFours ? 0 : -30 * amount);
            if (!p.IsOnAllFours)
                return p.Settle(amount).Bow(-8 * amount).Tail(18 * amount, 35 * amount);
            var (hips, chest) = (p.Figure.Species.Anatomy.Hips, p.Figure.Species.Anatomy.Chest);
            var slope = MathF.Atan2(hips.At.Y - hips.Radius, chest.At.Z - hips.At.Z) * Maths.RadToDeg;
            var tilt = MathF.Min(slope * 0.8f, 32) * amount;
            return p.Settle(amount).Lean(-tilt).Neck(tilt * 0.5f).Head(tilt * 0.35f).Tail(tilt, 40 * amount);
        }

        /// <summary>On its belly, with the legs folded and the tail curled round.</summary>
        public Poser Lie(float amount)
        {
            foreach (var limb in p.Figure.Feet)
            {
                var isFore = limb.Upper.Group == BoneGroup.Arm;
                p.Foot(limb, x: (isFore ? 0.08f : 0.2f) * limb.Side * amount, z: (isFore ? 0.5f : 0.25f) * amount);
            }
            if (p.Plan == BodyPlan.Biped)
                p.Arms(45 * amount, 50 * amount);
            var flat = p.Figure.Uprightness * amount;
            return (p.IsOnAllFours ? p.Lean(flat) : p.Bow(flat * 1.1f)).Settle(amount).Tail(-20 * amount, 75 * amount);
        }

        /// <summary>Lying with its chin on the ground and its eyes shut.</summary>
        public Poser Slumber(float amount)
        {
            var droop = p.Figure.Droop * amount;
            return p.Lie(amount).Neck(droop, 28 * amount).Head(-droop * 0.8f, 8 * amount, -10 * amount).Lids(amount);
        }

        /// <summary>Stretched out on its left side (-1) or its right (1).</summary>
        public Poser Topple(float amount, int side)
        {
            p.Bow(p.IsOnAllFours ? 0 : p.Figure.Uprightness * 0.6f * amount).Spin(roll: -side * 80 * amount);
            foreach (var limb in p.Figure.Feet)
            {
                var isUpper = limb.Side != side;
                p.Loosen(limb, amount * 1.5f).Swing(limb, (isUpper ? 30 : 8) * amount, (isUpper ? -12 : -4) * amount);
            }
            return p.Settle(amount).Neck(10 * amount, side * 30 * amount).Tail(0, side * 8 * amount);
        }
    }
}
