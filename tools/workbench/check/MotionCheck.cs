/*
 * Samples every clip of a species at evenly spaced phases and tests the resulting poses in two
 * ways. Jumps compares the bone rotations of neighbouring poses; Sinking skins the mesh by hand
 * and measures how much of it lies too deep. Both are deferred queries joined in that order and
 * cut to one fault per state, so the skinning runs only for clips without a jump.
 */
using Blabbit.Content.Creatures;

namespace Blabbit.Workbench;

/// <summary>Plays every clip of every species through, and looks for skin under the ground and for bones that jump.</summary>
internal sealed class MotionCheck : IContentCheck
{
    /// <summary>
    /// Steps per clip; with both ends counted there are 41 poses.
    /// </summary>
    private const int Samples = 40;

    // Tips of fur, feathers and spikes may be lain on: this share of its points may be this deep, in hip heights.
    private const float MostBuried = 0.05f;
    private const float Depth = 0.12f;

    // Degrees that a bone may turn from one sample to the next, and where a loop closes.
    private const float SharpestTurn = 75;
    private const float WidestSeam = 4;

    public IEnumerable<(string Owner, Func<IEnumerable<string>> Faults)> Subjects =>
        Bestiary.All.Select(species => ($"motion {species.Name}", (Func<IEnumerable<string>>)(() => Faults(species))));

    /// <summary>
    /// A paced clip is first resolved to the cycle for this species' leg. The last phase is 0.9999
    /// instead of 1, just short of where a loop starts over, so the seam is judged between its true
    /// end and its start.
    /// </summary>
    private static IEnumerable<string> Faults(Species species) =>
        from state in Repertoire.Of(species).Value.States.Concat(Moves.Of(species).Value.States)
        let clip = state.Clip as PoseClip ?? ((PacedClip)state.Clip!).CycleFor(Figure.Of(species).Leg)
        let poses = Enumerable.Range(0, Samples + 1).Select(i => Sample(clip, 0.9999f * i / Samples)).ToList()
        from fault in Jumps(species.Rig, poses, state.Clip!.Loops).Concat(Sinking(species, poses)).Take(1)
        select $"{state}: {fault}";

    /// <summary>
    /// Sampling writes into the pose it is handed, so each sample needs its own copy of the rest
    /// pose.
    /// </summary>
    private static Pose Sample(PoseClip clip, float phase)
    {
        var pose = clip.Rest.Copy();
        clip.Sample(phase, pose);
        return pose;
    }

    /// <summary>
    /// Indices 0 to 39 compare neighbours. A loop adds index 40, where (40 + 1) % 41 is 0, so the
    /// last pose meets the first under the tighter seam limit. The negated comparison also reports
    /// a turn that is NaN.
    /// </summary>
    private static IEnumerable<string> Jumps(Rig rig, List<Pose> poses, bool loops) =>
        from i in Enumerable.Range(0, loops ? poses.Count : Samples)
        from bone in rig.Bones
        let turn = Quaternion.Angle(
            poses[i].Bones[bone.Index].Rotation,
            poses[(i + 1) % poses.Count].Bones[bone.Index].Rotation
        )
        where !(turn < (i < Samples ? SharpestTurn : WidestSeam))
        select $"{bone.Name} jumps by {turn:0} degrees at {i / (float)Samples}";

    /// <summary>
    /// The deepest sample comes first, so it is the one reported.
    /// </summary>
    private static IEnumerable<string> Sinking(Species species, List<Pose> poses) =>
        from sample in poses.Index()
        where species.Rig.Plan != BodyPlan.Swimmer
        let buried = BuriedShare(species, sample.Item)
        where buried > MostBuried
        orderby buried descending
        select $"{buried:P0} of it is under the ground at {sample.Index / (float)Samples}";

    private static float BuriedShare(Species species, Pose pose)
    {
        var (bones, mesh) = (species.Rig.Bones, species.Sculpture.Levels[^2]);
        var placed = new Matrix4x4[bones.Count];
        // Parents must precede their children in the list, because a child multiplies by its
        // parent's finished matrix.
        foreach (var bone in bones)
        {
            var (position, rotation, scale) = pose.Bones[bone.Index];
            var parent = bone.Parent is null ? Matrix4x4.Identity : placed[bone.Parent.Index];
            placed[bone.Index] = Matrix4x4.Place(position, rotation, scale) * parent;
        }
        var buried = 0f;
        foreach (var (point, skin) in mesh.Positions.Zip(mesh.Skin!))
        {
            var height = 0f;
            for (var slot = 0; slot < 4; slot++)
            {
                var bone = skin.Bone(slot);
                // Taking off the bone's own position makes the point relative to that bone; the
                // four weighted heights then add up to the skinned one.
                height += skin.Weights[slot] * Vector3.Transform(point - bones[bone].Position, placed[bone]).Y;
            }
            // With a hip height of 2, a point counts once it is below -0.24.
            buried += height < -Depth * species.Rig.HipHeight ? 1 : 0;
        }
        return buried / mesh.Positions.Length;
    }
}
