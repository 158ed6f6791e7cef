namespace Blabbit.Content.Creatures;

/// <summary>What to do with a body at one moment of a clip, which the poser's phase gives.</summary>
public delegate void Act(Poser p);

/// <summary>A body as its animations see it: the measures that let one act fit every species, and its clips.</summary>
public sealed class Figure
{
    private static readonly Baked<(Species Species, BoneAxes Axes), Figure> Figures = new(key =>
        new(key.Species, key.Axes)
    );

    private Figure(Species species, BoneAxes axes)
    {
        (Species, Axes) = (species, axes);
        Feet = Plan switch
        {
            BodyPlan.Quadruped => [.. Rig.Legs, .. Rig.Arms],
            BodyPlan.Swimmer => [],
            _ => [.. Rig.Legs],
        };
        Leg = Feet.Count == 0 ? Rig.HipHeight : Feet.Min(limb => limb.Upper.Position.Y);
        var (hips, chest) = (species.Anatomy.Hips, species.Anatomy.Chest);
        var back = chest.At - hips.At;
        Uprightness = MathF.Atan2(back.Y, back.Z) * Maths.RadToDeg;
        Rest = new(Rig.Bones.Select(bone => axes.Local(bone, BonePose.Identity)), Poser.Channels);
        StoopDepth = FindStoopDepth();
    }

    public Species Species { get; }
    public BoneAxes Axes { get; }
    public Rig Rig => Species.Rig;
    public BodyPlan Plan => Rig.Plan;
    public Pose Rest { get; }

    /// <summary>The limbs it stands on: left and right hind, then left and right fore if it goes on all fours.</summary>
    public IReadOnlyList<Limb> Feet { get; }

    /// <summary>The height of its lowest hip or shoulder: the unit in which poses give distances.</summary>
    public float Leg { get; }

    /// <summary>Degrees by which the back rises from the hips to the chest.</summary>
    public float Uprightness { get; }

    /// <summary>How far it has to bend to bring its mouth to the ground; 1 is the usual.</summary>
    internal float StoopDepth { get; private set; }

    public static Figure Of(Species species, BoneAxes? axes = null) => Figures[(species, axes ?? BoneAxes.Plain)];

    /// <summary>A clip that plays once and holds its last pose.</summary>
    public PoseClip Once(string name, float seconds, Act act, params ClipEvent[] events) =>
        new(name, seconds, Rest, Recipe(seconds, act)) { Events = events };

    public PoseClip Loop(string name, float seconds, Act act, params ClipEvent[] events) =>
        new(name, seconds, Rest, Recipe(seconds, act)) { Events = events, Loops = true };

    private Action<float, Pose> Recipe(float seconds, Act act) =>
        (phase, pose) =>
        {
            var poser = new Poser(this, phase, seconds);
            act(poser);
            new PoseSolver(poser).WriteTo(pose);
        };

    private float FindStoopDepth()
    {
        const float Step = 0.05f;
        const float Deepest = 1.8f;
        var lowest = (Height: float.MaxValue, Depth: 0f);
        var goal = Species.Anatomy.Head.Radius * 0.3f;
        for (StoopDepth = Step; StoopDepth < Deepest && lowest.Height > goal; StoopDepth += Step)
        {
            var height = new PoseSolver(new Poser(this, 0, 1).Stoop(1)).Place(Rig.Head, Rig.Snout).Y;
            if (height < lowest.Height - Leg * 0.01f)
                lowest = (height, StoopDepth);
        }
        return lowest.Depth;
    }
}
