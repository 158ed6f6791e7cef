namespace Blabbit.Content.Creatures;

/// <summary>
/// How each group of bones is turned at rest, in body space. Controllers bend bones about the bones' own axes, and
/// each kind expects its own; animation works in body space and never sees them.
/// </summary>
public sealed record BoneAxes
{
    /// <summary>Every bone's axes are the body's: for creatures that no controller bends.</summary>
    public static readonly BoneAxes Plain = new();

    /// <summary>For controllers that bend the neck through its world Euler angles.</summary>
    public static readonly BoneAxes EulerNeck = new() { Neck = Frame(y: Vector3.Up, z: Vector3.Right) };

    public static readonly BoneAxes EulerFlyer = EulerNeck with { Root = Frame(y: Vector3.Right, z: Vector3.Down) };

    /// <summary>The nose lies toward the root's +x.</summary>
    public static readonly BoneAxes MarineReptile = new() { Root = Frame(y: Vector3.Down, z: Vector3.Right) };

    /// <summary>For whole-skeleton bends in which a negative turn about x lifts the head.</summary>
    public static readonly BoneAxes WholeBiped = Whole(Frame(y: Vector3.Forward, z: Vector3.Down));

    /// <summary>For whole-skeleton bends in which a positive turn about x lifts the head.</summary>
    public static readonly BoneAxes WholeQuadruped = Whole(Frame(y: Vector3.Back, z: Vector3.Down));

    /// <summary>For a quadruped whose neck is turned about y, not z.</summary>
    public static readonly BoneAxes UprightNeck = WholeQuadruped with
    {
        Neck = Frame(y: Vector3.Down, z: Vector3.Forward),
    };

    public static readonly BoneAxes WholeFlyer = Whole(EulerFlyer.Root) with
    {
        Root = EulerFlyer.Root,
        Arm = Frame(y: Vector3.Left, z: Vector3.Up),
    };

    /// <summary>The nose lies toward the root's -y.</summary>
    public static readonly BoneAxes WholeSwimmer = WholeBiped with { Root = Frame(y: Vector3.Back, z: Vector3.Up) };

    public Quaternion Root { get; init; } = Quaternion.Identity;
    public Quaternion Spine { get; init; } = Quaternion.Identity;
    public Quaternion Neck { get; init; } = Quaternion.Identity;
    public Quaternion Tail { get; init; } = Quaternion.Identity;
    public Quaternion Leg { get; init; } = Quaternion.Identity;
    public Quaternion Arm { get; init; } = Quaternion.Identity;

    /// <summary>The frame whose own y and z axes point along the given directions of the body.</summary>
    public static Quaternion Frame(Vector3 y, Vector3 z) => Quaternion.LookRotation(z, y);

    public Quaternion Of(Bone? bone) =>
        bone?.Group switch
        {
            BoneGroup.Root => Root,
            BoneGroup.Spine => Spine,
            BoneGroup.Neck => Neck,
            BoneGroup.Tail => Tail,
            BoneGroup.Leg => Leg,
            BoneGroup.Arm => Arm,
            _ => Quaternion.Identity,
        };

    /// <summary>A bone's own transform, when it is set off from its rest by a shift and turn about the body's axes.</summary>
    public BonePose Local(Bone bone, BonePose offset)
    {
        var intoParent = Of(bone.Parent).Inverted;
        return new(intoParent * (bone.Offset + offset.Position), intoParent * offset.Rotation * Of(bone), offset.Scale);
    }

    // Limbs lean against the body's roll about their own x, which therefore points forward.
    private static BoneAxes Whole(Quaternion backbone) =>
        new()
        {
            Spine = backbone,
            Neck = backbone,
            Tail = backbone,
            Leg = Frame(y: Vector3.Up, z: Vector3.Left),
            Arm = Frame(y: Vector3.Up, z: Vector3.Left),
        };
}
