namespace Blabbit.Content.Creatures;

/// <summary>A species' body in a scene: an entity named by its prefix, with a child transform for every bone.</summary>
public sealed class CreatureModel : Component
{
    private readonly Transform[] bones;
    private readonly Quaternion[] frames;
    private readonly Quaternion[] intoParent;

    private CreatureModel(Species species, BoneAxes axes, Entity entity)
    {
        Species = species;
        frames = [.. Rig.Bones.Select(axes.Of)];
        intoParent = [.. Rig.Bones.Select(bone => axes.Of(bone.Parent).Inverted)];
        bones = new Transform[frames.Length];
        foreach (var bone in Rig.Bones)
        {
            bones[bone.Index] = (bone.Parent is null ? entity : this[bone.Parent].Entity).Child(bone.Name).Transform;
            Pose(bone, Quaternion.Identity);
        }
    }

    public Species Species { get; }
    public Rig Rig => Species.Rig;

    /// <summary>In the order of the rig's bones.</summary>
    public IReadOnlyList<Transform> Bones => bones;

    public Transform this[Bone bone] => bones[bone.Index];

    /// <summary>Hangs a body under <paramref name="owner"/>, with the bone axes that its controller expects.</summary>
    public static CreatureModel Mount(Entity owner, Species species, BoneAxes? axes = null)
    {
        var entity = owner.Child(species.Prefix);
        return entity.Add(new CreatureModel(species, axes ?? BoneAxes.Plain, entity));
    }

    public void Pose(Bone bone, Quaternion turn) => Pose(bone, turn, Vector3.Zero, Vector3.One);

    /// <summary>
    /// Sets a bone off from its rest, relative to its parent. Turn, shift and scale are about the body's axes, whatever
    /// the bone's own are.
    /// </summary>
    public void Pose(Bone bone, Quaternion turn, Vector3 shift, Vector3 scale)
    {
        var (frame, toParent) = (frames[bone.Index], intoParent[bone.Index]);
        var ownScale = scale == Vector3.One ? scale : Vector3.Abs(frame.Inverted * scale);
        bones[bone.Index].SetLocal(toParent * (bone.Offset + shift), toParent * turn * frame, ownScale);
    }
}
