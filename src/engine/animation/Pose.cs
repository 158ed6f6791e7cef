namespace Blabbit.Engine;

/// <summary>Where a bone is in its parent's space.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Of(Transform bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

    public static BonePose Blend(in BonePose from, in BonePose to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Lerp(from.Rotation, to.Rotation, t),
            Vector3.Lerp(from.Scale, to.Scale, t)
        );
}

/// <summary>One moment of an animation: every bone, and every channel (a plain number, such as a blend shape's weight).</summary>
public sealed class Pose(IEnumerable<BonePose> bones, int channels = 0)
{
    /// <summary>How far the animation has carried its whole entity since it began; see <see cref="Animator.ApplyRootMotion"/>.</summary>
    public Vector3 Travel;

    /// <summary>Degrees that the animation has turned its whole entity since it began.</summary>
    public float TravelYaw;

    public BonePose[] Bones { get; } = [.. bones];
    public float[] Channels { get; } = new float[channels];

    public Pose Copy()
    {
        var copy = new Pose(Bones, Channels.Length);
        Channels.CopyTo(copy.Channels, 0);
        return copy;
    }

    /// <summary>Either source may be this pose itself.</summary>
    internal void Blend(Pose from, Pose to, float t)
    {
        BonePose[] bones = Bones,
            a = from.Bones,
            b = to.Bones;
        for (var i = 0; i < bones.Length; i++)
            bones[i] = BonePose.Blend(a[i], b[i], t);
        for (var i = 0; i < Channels.Length; i++)
            Channels[i] = float.Lerp(from.Channels[i], to.Channels[i], t);
    }

    internal void CopyFrom(Pose other)
    {
        other.Bones.CopyTo(Bones, 0);
        other.Channels.CopyTo(Channels, 0);
    }
}
