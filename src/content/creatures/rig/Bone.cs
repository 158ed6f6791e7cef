namespace Blabbit.Content.Creatures;

/// <summary>A joint at rest, in body space: +z forward, +y up, the origin on the ground between the feet.</summary>
public sealed class Bone(int index, string name, Bone? parent, Vector3 position, float radius, BoneGroup group)
{
    /// <summary>Its place in <see cref="Rig.Bones"/>, always after its parent's.</summary>
    public int Index => index;

    public string Name => name;
    public Bone? Parent => parent;
    public Vector3 Position => position;

    /// <summary>Half the thickness of the flesh around it.</summary>
    public float Radius => radius;

    public BoneGroup Group => group;

    /// <summary>From its parent's joint to its own.</summary>
    public Vector3 Offset => position - (parent?.Position ?? Vector3.Zero);

    public string Path => parent is null ? name : $"{parent.Path}/{name}";
}

/// <summary>The bones that share one axis frame.</summary>
public enum BoneGroup
{
    Root,
    Spine,

    /// <summary>With the head and all that hangs on it.</summary>
    Neck,

    Tail,
    Leg,

    /// <summary>Arms, forelegs, wings and front flippers.</summary>
    Arm,
}

/// <summary>A leg, arm, wing or flipper: three bones (a wing has four), and the point where the last one ends.</summary>
/// <param name="Side">-1 for the left one, 1 for the right.</param>
public sealed record Limb(IReadOnlyList<Bone> Bones, Vector3 Tip, int Side)
{
    /// <summary>At the hip or shoulder.</summary>
    public Bone Upper => Bones[0];

    /// <summary>At the knee or elbow.</summary>
    public Bone Lower => Bones[1];

    /// <summary>At the ankle or wrist.</summary>
    public Bone End => Bones[^1];
}
