namespace Blabbit.Content.Creatures;

/// <summary>
/// A species' bones at rest, laid through its anatomy. Chains run away from the hips and may have any length; pairs of
/// limbs are listed left, then right.
/// </summary>
public sealed class Rig
{
    private const int ProboscisBones = 4;

    private readonly List<Bone> bones = [];

    public Rig(Skeleton skeleton, Anatomy anatomy)
    {
        Plan = skeleton.Plan;
        var head = anatomy.Head;
        Root = Add("root", null, anatomy.Hips, BoneGroup.Root);
        Spine = Chain("spine", skeleton.Spine, Root, anatomy.SpineLine, BoneGroup.Spine);
        Neck = Chain("neck", skeleton.Neck, Chest, anatomy.NeckLine, BoneGroup.Neck);
        Head = Add("head", Neck.Count > 0 ? Neck[^1] : Chest, new(head.Joint, head.Radius), BoneGroup.Neck);
        Jaw = Add("jaw0", Head, new(head.Hinge, head.Radius * head.Muzzle.Radius), BoneGroup.Neck);
        Proboscis = head.ProboscisLine is { } line ? Chain("trunk", ProboscisBones, Head, line, BoneGroup.Neck) : [];
        Arms = Pair(skeleton.Arm, Chest, anatomy.Arm, BoneGroup.Arm);
        Pelvis = skeleton.Pelvis.Aggregate(Root, (parent, name) => Add(name, parent, anatomy.Hips, BoneGroup.Tail));
        Tail = Chain("tail", skeleton.Tail, Pelvis, anatomy.TailLine, BoneGroup.Tail, skeleton.FirstTailNumber);
        Legs = Pair(skeleton.Leg, Pelvis, anatomy.Leg, BoneGroup.Leg);

        Snout = head.Snout;
        TailTip = anatomy.Tail[^1].At;
        Withers = MathF.Max(anatomy.Hips.Top, anatomy.Chest.Top);
        Height = MathF.Max(Withers, head.Centre.Y + head.Radius);
    }

    public BodyPlan Plan { get; }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Bone> Bones => bones;

    /// <summary>In the middle of the hips. It carries the spine and the pelvis.</summary>
    public Bone Root { get; }

    /// <summary>At the same place as the root. It carries the legs and the tail.</summary>
    public Bone Pelvis { get; }

    public IReadOnlyList<Bone> Spine { get; }

    /// <summary>The last spine bone, which carries the neck and the arms.</summary>
    public Bone Chest => Spine[^1];

    /// <summary>Swimmers have none.</summary>
    public IReadOnlyList<Bone> Neck { get; }

    public Bone Head { get; }

    /// <summary>Shut at rest. A positive turn about the body's x opens it, up to about 35 degrees.</summary>
    public Bone Jaw { get; }

    /// <summary>A mammoth's trunk; empty for everyone else.</summary>
    public IReadOnlyList<Bone> Proboscis { get; }

    public IReadOnlyList<Bone> Tail { get; }

    /// <summary>Hind legs or hind flippers. At rest the feet stand flat on the ground.</summary>
    public IReadOnlyList<Limb> Legs { get; }

    /// <summary>Arms, forelegs, wings or front flippers, as the <see cref="Plan"/> has it.</summary>
    public IReadOnlyList<Limb> Arms { get; }

    /// <summary>The front of the mouth.</summary>
    public Vector3 Snout { get; }

    public Vector3 TailTip { get; }
    public float HipHeight => Root.Position.Y;

    /// <summary>The height of the back.</summary>
    public float Withers { get; }

    /// <summary>To the top of the head or back, without crests, horns or plates.</summary>
    public float Height { get; }

    public float Length => Snout.Z - TailTip.Z;

    private Bone Add(string name, Bone? parent, Knot knot, BoneGroup group)
    {
        bones.Add(new(bones.Count, name, parent, knot.At, knot.Radius, group));
        return bones[^1];
    }

    private Bone[] Chain(string name, int count, Bone parent, Sweep line, BoneGroup group, int firstNumber = 0)
    {
        var chain = new Bone[count];
        for (var i = 0; i < count; i++)
            parent = chain[i] = Add($"{name}{firstNumber + i}", parent, line.At((float)i / count), group);
        return chain;
    }

    private Limb[] Pair(string[] names, Bone parent, LimbShape shape, BoneGroup group)
    {
        return [Side("left", -1), Side("right", 1)];

        Limb Side(string word, int side)
        {
            var chain = new Bone[names.Length];
            for (var i = 0; i < chain.Length; i++)
                chain[i] = Add($"{word} {names[i]}", i == 0 ? parent : chain[i - 1], shape.Joints[i].On(side), group);
            return new(chain, shape.Joints[^1].On(side).At, side);
        }
    }
}
