namespace Blabbit.Content.Creatures;

/// <summary>What to do with a body at one moment of a clip, which the poser's phase gives.</summary>
public delegate void Act(Poser p);

/// <summary>A body as its animations see it: the measures that let one act fit every species, and its clips.</summary>
public sealed class Figure
{
    private const float DeepestStoop = 1.8f;
    private const float DeepestDroop = 130;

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
        Uprightness = UprightnessOf(species.Anatomy);
        Rest = new(Rig.Bones.Select(bone => axes.Local(bone, BonePose.Identity)), Poser.Channels);
        HeadOutline = [.. OutlineOf(Rig.Head), .. OutlineOf(Rig.Jaw)];
        MeasureNeck();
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

    /// <summary>Degrees by which its neck sinks to lay the head on the ground when it lies.</summary>
    internal float Droop { get; private set; }

    /// <summary>The outermost points of head and jaw, with horns, tusks and crest, at rest.</summary>
    internal (Bone Bone, Vector3 Point)[] HeadOutline { get; }

    public static Figure Of(Species species, BoneAxes? axes = null) => Figures[(species, axes ?? BoneAxes.Plain)];

    /// <summary>The same as a figure's <see cref="Uprightness"/>, for one who needs only that and not the sculpted body.</summary>
    public static float UprightnessOf(Anatomy anatomy)
    {
        var back = anatomy.Chest.At - anatomy.Hips.At;
        return MathF.Atan2(back.Y, back.Z) * Maths.RadToDeg;
    }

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

    private IEnumerable<(Bone, Vector3)> OutlineOf(Bone bone)
    {
        var mesh = Species.Sculpture.Levels[1];
        var points = mesh.Positions.Where((_, i) => mesh.Skin![i].WeightOf(bone.Index) > 0.95f).ToArray();
        var directions = Enumerable.Range(0, 27).Select(i => new Vector3(i % 3, i / 3 % 3, i / 9) - Vector3.One);
        return directions.Select(direction => (bone, points.MaxBy(point => Vector3.Dot(point, direction)))).Distinct();
    }

    // Both are found by trial: the neck is bent a little more each time, until the head arrives.
    private void MeasureNeck()
    {
        var head = Species.Anatomy.Head;
        var goal = head.ProboscisLine?.Length * 0.65f ?? head.Radius * 0.4f;
        while (
            StoopDepth < DeepestStoop
            && Try(p => p.Stoop(1)) is { IsHeadResting: false } stooping
            && stooping.Place(Rig.Head, Rig.Snout).Y > goal
        )
            StoopDepth += 0.04f;
        while (Droop < DeepestDroop && !Try(p => p.Slumber(1)).IsHeadResting)
            Droop += 3;

        PoseSolver Try(Func<Poser, Poser> posture) => new(posture(new(this, 0, 1)));
    }
}
