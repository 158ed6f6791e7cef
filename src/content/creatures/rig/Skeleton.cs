namespace Blabbit.Content.Creatures;

public enum BodyPlan
{
    Biped,
    Quadruped,

    /// <summary>Stands on its hind legs, with wings for arms; they are spread at rest.</summary>
    Flyer,

    /// <summary>Its arms and legs are flippers or fins.</summary>
    Swimmer,
}

/// <summary>How many bones a body's chains have and what they are called: the paths its controllers look up.</summary>
public sealed record Skeleton(BodyPlan Plan, int Spine, int Neck, int Tail)
{
    /// <summary>Its legs hang from the first two tail bones, which stand in for a pelvis.</summary>
    public static readonly Skeleton Biped = new(BodyPlan.Biped, Spine: 4, Neck: 3, Tail: 5)
    {
        Pelvis = ["tail0", "tail1"],
        FirstTailNumber = 2,
        Leg = ["hips", "leg", "foot0"],
    };

    public static readonly Skeleton Runner = new(BodyPlan.Biped, Spine: 6, Neck: 4, Tail: 12)
    {
        Leg = ["leg0", "leg1", "foot0"],
    };

    public static readonly Skeleton Quadruped = new(BodyPlan.Quadruped, Spine: 5, Neck: 4, Tail: 9);

    public static readonly Skeleton Flyer = new(BodyPlan.Flyer, Spine: 3, Neck: 4, Tail: 6)
    {
        Pelvis = ["low spine0", "low spine1", "pelvis"],
        Arm = ["wing0", "wing1", "wing2", "wing3"],
    };

    public static readonly Skeleton Swimmer = new(BodyPlan.Swimmer, Spine: 9, Neck: 0, Tail: 9);

    /// <summary>The bones from the root to the one that carries the legs and the tail.</summary>
    public string[] Pelvis { get; init; } = ["pelvis"];

    public int FirstTailNumber { get; init; }

    /// <summary>Each name follows "left " or "right ".</summary>
    public string[] Leg { get; init; } = ["hips", "leg", "foot"];

    public string[] Arm { get; init; } = ["arm0", "arm1", "hand"];
}
