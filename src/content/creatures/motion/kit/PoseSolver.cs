namespace Blabbit.Content.Creatures;

/// <summary>Turns what a <see cref="Poser"/> asks for into bones: above the ground, with the feet in their places.</summary>
internal sealed class PoseSolver
{
    // Flesh gives a little, so what rests on the ground sinks in by the rest of its radius.
    private const float Firmness = 0.88f;

    // A leg that cannot reach its foot grows by up to this much rather than drag it.
    private const float MostStretch = 1.15f;

    private readonly Poser asked;
    private readonly Rig rig;
    private readonly Anatomy anatomy;
    private readonly Quaternion whole;

    // Relative to the parent and to the rest pose, and then in body space.
    private readonly BonePose[] local;
    private readonly BonePose[] placed;

    public PoseSolver(Poser asked)
    {
        (this.asked, rig, anatomy) = (asked, asked.Rig, asked.Figure.Species.Anatomy);
        whole = Quaternion.Euler(asked.WholeTurn);
        local = new BonePose[rig.Bones.Count];
        placed = new BonePose[local.Length];
        for (var i = 0; i < local.Length; i++)
            local[i] = new(Vector3.Zero, Quaternion.Euler(asked.Turns[i]), new(1 + asked.Growth[i]));
        local[0].Position = whole * asked.HipShift + asked.WholeShift;
        local[0].Rotation = whole * local[0].Rotation;
        if (rig.Plan == BodyPlan.Flyer)
            WingFold.Apply(asked, local);
        Refresh(rig.Root, local.Length);

        RestTrunk();
        if (rig.Plan != BodyPlan.Swimmer)
            LiftExtremities();
        else if (asked.Settled > 0)
            LiftLimbs(rig.Arms.Concat(rig.Legs));
        foreach (var limb in asked.Figure.Feet)
            Plant(limb);
    }

    /// <summary>The head would have been in the ground.</summary>
    public bool IsHeadResting { get; private set; }

    /// <summary>Where a point of the body at rest has gone with its bone.</summary>
    public Vector3 Place(Bone bone, Vector3 point)
    {
        var pose = placed[bone.Index];
        return pose.Position + pose.Rotation * ((point - bone.Position) * pose.Scale);
    }

    public void WriteTo(Pose pose)
    {
        foreach (var bone in rig.Bones)
            pose.Bones[bone.Index] = asked.Figure.Axes.Local(bone, local[bone.Index]);

        // Expressions add up, and lids that are more than shut leave the face.
        var open = 1 - Maths.Clamp01(asked.Face[(int)Expression.Shut]);
        for (var i = 0; i < Poser.Channels; i++)
            pose.Channels[i] = Maths.Clamp01(asked.Face[i]) * (i == (int)Expression.Shut ? 1 : open);
        (pose.Travel, pose.TravelYaw) = (asked.Travelled, asked.TravelledYaw);
    }

    // A bone's descendants follow it in the rig's order, so placing some bones from it on is enough.
    private void Refresh(Bone first, int count)
    {
        for (var i = first.Index; i < Math.Min(first.Index + count, local.Length); i++)
        {
            var bone = rig.Bones[i];
            var parent = bone.Parent is null ? BonePose.Identity : placed[bone.Parent.Index];
            placed[i] = new(
                parent.Position + parent.Rotation * ((bone.Offset + local[i].Position) * parent.Scale),
                parent.Rotation * local[i].Rotation,
                parent.Scale * local[i].Scale
            );
        }
    }

    private void Orient(Bone bone, Quaternion rotation, int affected)
    {
        local[bone.Index].Rotation = Quaternion.Normalize(placed[bone.Parent!.Index].Rotation.Inverted * rotation);
        Refresh(bone, affected);
    }

    private void Aim(Bone bone, Vector3 point, Vector3 goal, int affected)
    {
        var pose = placed[bone.Index];
        Orient(bone, Quaternion.FromTo(point - pose.Position, goal - pose.Position) * pose.Rotation, affected);
    }

    private void RestTrunk()
    {
        var gap = Place(rig.Chest, anatomy.Chest.At).Y - anatomy.Chest.Radius * Firmness;
        foreach (var bone in rig.Spine)
            gap = MathF.Min(gap, placed[bone.Index].Position.Y - bone.Radius * Firmness);

        // Lying on its side, it rests on a thigh.
        foreach (var leg in rig.Legs)
            gap = MathF.Min(gap, placed[leg.Upper.Index].Position.Y - leg.Upper.Radius * 0.6f);
        local[0].Position += Vector3.Down * gap * (gap < 0 && rig.Plan != BodyPlan.Swimmer ? 1 : asked.Settled);
        Refresh(rig.Root, local.Length);
    }

    private void LiftExtremities()
    {
        var head = anatomy.Head;
        for (var i = 0; i + 1 < rig.Neck.Count; i++)
            KeepAbove(rig.Neck[i], rig.Neck[i + 1], rig.Neck[i + 1].Position, rig.Neck[i + 1].Radius);
        KeepHeadAbove(rig.Neck[rig.Neck.Count / 3]);
        KeepChainAbove(rig.Proboscis, head.ProboscisLine?.At(1).At ?? default);
        KeepChainAbove(rig.Tail, rig.TailTip);
        LiftLimbs(rig.Arms.Except(asked.Figure.Feet));
    }

    private void LiftLimbs(IEnumerable<Limb> limbs)
    {
        foreach (var limb in limbs)
            KeepChainAbove(limb.Bones, limb.Tip);
    }

    // Lifting the lowest point can leave another one lowest.
    private void KeepHeadAbove(Bone pivot)
    {
        for (var round = 0; round < 3; round++)
        {
            var (bone, point) = asked.Figure.HeadOutline.MinBy(outer => Place(outer.Bone, outer.Point).Y);
            IsHeadResting |= Place(bone, point).Y < 0;
            KeepAbove(pivot, bone, point, 0);
        }
    }

    private void KeepChainAbove(IReadOnlyList<Bone> chain, Vector3 tip)
    {
        for (var i = 0; i < chain.Count; i++)
        {
            var isLast = i + 1 == chain.Count;
            var next = isLast ? chain[i] : chain[i + 1];
            KeepAbove(chain[i], chain[i], isLast ? tip : next.Position, next.Radius * (isLast ? 0.6f : 1));
        }
    }

    /// <summary>Turns one bone just enough to bring a ball that another carries out of the ground.</summary>
    private void KeepAbove(Bone pivot, Bone carrier, Vector3 centre, float radius)
    {
        var (from, point) = (placed[pivot.Index].Position, Place(carrier, centre));
        var floor = MathF.Min(radius * Firmness, centre.Y);
        if (point.Y >= floor)
            return;
        var reach = Vector3.Distance(from, point);
        var rise = MathF.Min(floor - from.Y, reach * 0.7f);
        var level = ((point - from) with { Y = 0 }).Normalized * MathF.Sqrt(MathF.Max(0, reach * reach - rise * rise));
        Aim(pivot, point, from + level + Vector3.Up * rise, local.Length);
    }

    private void Plant(Limb limb)
    {
        var hold = asked.Footholds[limb.Upper.Index];
        var (ankle, looseness) = (limb.End.Position, Maths.Clamp01(hold.Looseness));
        var tilt = Quaternion.Euler(hold.Pitch, 0, 0);
        var overToes = hold.Pitch > 0 ? limb.Tip + tilt * (ankle - limb.Tip) : ankle;
        var standing = rig.Root.Position + whole * (overToes + hold.Shift - rig.Root.Position) + asked.WholeShift;

        var hanging = placed[limb.End.Index];
        var goal = Vector3.Lerp(standing, hanging.Position, looseness);
        var facing = Maths.Slerp(whole * tilt, hanging.Rotation * tilt, looseness);
        var toes = (facing * (limb.Tip - ankle)).Y;
        goal.Y = MathF.Max(goal.Y, MathF.Max(MathF.Min(ankle.Y, limb.End.Radius), limb.Tip.Y - toes));
        Reach(limb, goal);
        Orient(limb.End, facing, 1);
    }

    // Two-bone inverse kinematics, which keeps the knee pointing the way it points in the hanging limb.
    private void Reach(Limb limb, Vector3 goal)
    {
        var (hip, knee, ankle) = (At(limb.Upper), At(limb.Lower), At(limb.End));
        var (thigh, shin) = (Vector3.Distance(hip, knee), Vector3.Distance(knee, ankle));
        var stretch = Maths.Clamp(Vector3.Distance(hip, goal) / (thigh + shin), 1, MostStretch);
        local[limb.Lower.Index].Position = limb.Lower.Offset * (stretch - 1);
        local[limb.End.Index].Position = limb.End.Offset * (stretch - 1);
        Refresh(limb.Upper, limb.Bones.Count);
        (thigh, shin) = (thigh * stretch, shin * stretch);

        var (was, axis) = ((ankle - hip).Normalized, (goal - hip).Normalized);
        var front = placed[limb.Upper.Index].Rotation * Vector3.Forward * (limb.Upper.Group == BoneGroup.Arm ? -1 : 1);
        var bulge = knee - hip + front * thigh * 0.3f;
        var pole = Quaternion.FromTo(was, axis) * (bulge - was * Vector3.Dot(bulge, was)).Normalized;
        var span = Maths.Clamp(Vector3.Distance(hip, goal), MathF.Abs(thigh - shin) + 0.01f, thigh + shin);
        var along = (thigh * thigh - shin * shin + span * span) / (2 * span);
        var (middle, across) = (hip + axis * along, MathF.Sqrt(MathF.Max(0, thigh * thigh - along * along)));

        // An elbow that would dig into the ground is turned out instead.
        var sunk = MathF.Max(0, limb.Lower.Radius - (middle + pole * across).Y) / limb.Lower.Radius;
        var outward = whole * Vector3.Right * limb.Side + Vector3.Up * 0.3f;
        var bent = middle + (pole + (outward - axis * Vector3.Dot(outward, axis)) * sunk).Normalized * across;
        Aim(limb.Upper, At(limb.Lower), bent, limb.Bones.Count);
        Aim(limb.Lower, At(limb.End), goal, limb.Bones.Count - 1);
    }

    private Vector3 At(Bone bone) => placed[bone.Index].Position;
}
