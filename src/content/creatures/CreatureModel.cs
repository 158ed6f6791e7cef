namespace Blabbit.Content.Creatures;

/// <summary>A species' body in a scene: an entity named by its prefix, with a child transform for every bone.</summary>
public sealed class CreatureModel : Component
{
    /// <summary>Up to how far each level of detail is drawn, in diagonals of the body's box.</summary>
    private static readonly float[] Reaches = [1, 3, 7, float.PositiveInfinity];

    private readonly Transform[] bones;
    private readonly BoneAxes axes;

    private CreatureModel(Species species, BoneAxes axes, Entity entity)
    {
        (Species, this.axes) = (species, axes);
        bones = new Transform[Rig.Bones.Count];
        foreach (var bone in Rig.Bones)
        {
            bones[bone.Index] = (bone.Parent is null ? entity : this[bone.Parent].Entity).Child(bone.Name).Transform;
            Pose(bone, Quaternion.Identity);
        }
        Matrix4x4[] bindPoses =
        [
            .. Rig.Bones.Select(bone => Matrix4x4.Place(bone.Position, axes.Of(bone), Vector3.One).Inverted),
        ];
        var (sculpture, head) = (species.Sculpture, Rig.Head.Index);
        Body = entity.Add(new SkinnedMeshRenderer(sculpture.Body, bones, bindPoses));
        Eyes = entity.Add(
            new SkinnedMeshRenderer(sculpture.Eyes, [bones[head]], [bindPoses[head]]) { CastsShadows = false }
        );
        Wear(0, (int)species.Iris);
    }

    public Species Species { get; }
    public Rig Rig => Species.Rig;

    public SkinnedMeshRenderer Body { get; }
    public SkinnedMeshRenderer Eyes { get; }

    /// <summary>Where the eyes look, from -1 to 1: toward its own right, and up.</summary>
    public Vector2 Gaze
    {
        get;
        set => Eyes.TextureOffset = (field = value) * EyeColors.Radius * 0.3f;
    }

    /// <summary>In the order of the rig's bones.</summary>
    public IReadOnlyList<Transform> Bones => bones;

    public Transform this[Bone bone] => bones[bone.Index];

    /// <summary>Hangs a body under <paramref name="owner"/>, with the bone axes that its controller expects.</summary>
    public static CreatureModel Mount(Entity owner, Species species, BoneAxes? axes = null)
    {
        var entity = owner.Child(species.Prefix);
        return entity.Add(new CreatureModel(species, axes ?? BoneAxes.Plain, entity));
    }

    /// <summary>Scales it so that the top of its head or back is at the given height.</summary>
    public CreatureModel Sized(float height)
    {
        Entity.Scaled(height / Rig.Height);
        return this;
    }

    /// <summary>Makes it as large as fits into a box. Wings and flippers are measured spread out, and need not fit.</summary>
    public CreatureModel Within(Vector3 room)
    {
        var fit = room / Species.Bounds.Size;
        var isBulky = Rig.Plan is not (BodyPlan.Flyer or BodyPlan.Swimmer);
        var scale = MathF.Min(MathF.Min(fit.Y, fit.Z), isBulky ? fit.X : fit.Y);
        // Swimmers have no feet to stand on: they float.
        var lift = Rig.Plan == BodyPlan.Swimmer ? room.Y * 0.15f - Species.Bounds.Min.Y * scale : 0;
        Entity.At(0, lift, 0).Scaled(scale);
        return this;
    }

    /// <summary>Keeps to the finest mesh at any distance: for the star of a scene.</summary>
    public CreatureModel CloseUp()
    {
        Body.Levels = [new(Body.Mesh, float.PositiveInfinity)];
        return this;
    }

    /// <summary>Puts on one of the three natural skins and one of the sixteen eye colours.</summary>
    public void Wear(int skin, int eyes) =>
        (Body.Material, Eyes.Material) = (Species.Skin(skin), EyeColors.Material(eyes));

    /// <summary>Sets how strongly the face shows an expression, 0..1.</summary>
    public void Show(Expression expression, float amount) =>
        Body.BlendWeights[Mesher.SlotOf(expression)] = Maths.Clamp01(amount) * 100;

    /// <summary>Turns a bone from its rest about the body's axes, whatever its own are.</summary>
    public void Pose(Bone bone, Quaternion turn)
    {
        var (position, rotation, scale) = axes.Local(bone, BonePose.Identity with { Rotation = turn });
        bones[bone.Index].SetLocal(position, rotation, scale);
    }

    // Its owner has set its size by now.
    protected override void OnStart()
    {
        if (Body.Levels is not null)
            return;
        var (sculpture, size) = (Species.Sculpture, Species.Bounds.Size.Length() * Transform.Scale.Y);
        Body.Levels = [.. sculpture.Levels.Select((mesh, level) => new DetailLevel(mesh, Reaches[level] * size))];
        Eyes.Levels = [new(sculpture.Eyes, Reaches[1] * size), new(sculpture.DistantEyes, Reaches[^1])];
    }
}
