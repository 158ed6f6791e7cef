namespace Blabbit.Content.Creatures;

/// <summary>The ways to hang a surface on bones.</summary>
public static class Bindings
{
    public static Binding To(Bone bone) => To(SkinWeights.Rigid(bone.Index));

    public static Binding To(SkinWeights weights) => (_, _, _) => weights;

    public static SkinWeights Between(Bone from, Bone to, float t) =>
        SkinWeights.Of(from.Index, to.Index, 0, 0, new(1 - t, t, 0, 0));

    /// <summary>Four neighbours share each point, as in a cubic B-spline, so that a chain of bones bends in a curve.</summary>
    /// <param name="chain">The bones, in order.</param>
    /// <param name="middles">Where along the line the middle of each lies.</param>
    /// <param name="share">Where along the line the point is.</param>
    public static SkinWeights Supple(IReadOnlyList<Bone> chain, float[] middles, float share)
    {
        var (index, t) = middles.Locate(share);
        var s = 1 - t;
        var weights = new Vector4(s * s * s, 4 + t * t * (3 * t - 6), 4 + s * s * (3 * s - 6), t * t * t) / 6;
        return SkinWeights.Of(BoneAt(-1), BoneAt(0), BoneAt(1), BoneAt(2), weights);

        int BoneAt(int step) => chain[Math.Clamp(index + step, 0, chain.Count - 1)].Index;
    }

    /// <summary>For each share of a line: stiff between the joints, and giving for about a joint's thickness around it.</summary>
    public static Func<float, SkinWeights> Jointed(IReadOnlyList<Bone> chain, Sweep line)
    {
        float[] joints = [.. chain.Select(bone => line.ShareNearest(bone.Position))];
        return share =>
        {
            // What has passed a joint is handed on from the bone before it to the one after.
            var (weights, bones, carried) = (Vector4.Zero, 0u, 1f);
            for (var i = 0; i < chain.Count; i++)
            {
                var passed = i + 1 < chain.Count ? carried * Passed(i + 1, share) : 0;
                (weights[i], carried) = (carried - passed, passed);
                bones |= (uint)chain[i].Index << i * 8;
            }
            return new(bones, weights);
        };

        float Passed(int joint, float share)
        {
            var give = chain[joint].Radius * 1.1f / line.Length;
            return Maths.SmoothStep(joints[joint] - give, joints[joint] + give, share);
        }
    }

    /// <summary>Keeps the four bones that weigh most in the mixture.</summary>
    public static SkinWeights Mix(SkinWeights from, SkinWeights to, float t)
    {
        Dictionary<int, float> sums = [];
        for (var slot = 0; slot < 4; slot++)
        {
            sums[from.Bone(slot)] = sums.GetValueOrDefault(from.Bone(slot)) + from.Weights[slot] * (1 - t);
            sums[to.Bone(slot)] = sums.GetValueOrDefault(to.Bone(slot)) + to.Weights[slot] * t;
        }
        var (weights, bones) = (Vector4.Zero, 0u);
        foreach (var (slot, (bone, weight)) in sums.OrderByDescending(sum => sum.Value).Take(4).Index())
            (weights[slot], bones) = (weight, bones | (uint)bone << slot * 8);
        return new(bones, weights / Vector4.Sum(weights));
    }
}
