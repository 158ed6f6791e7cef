namespace Blabbit.Content.Creatures;

/// <summary>What a limb ends in.</summary>
public enum Extremity
{
    /// <summary>Three spread toes with claws.</summary>
    Talons,

    /// <summary>A round, flat foot with nails.</summary>
    Pad,

    Paw,
    Hoof,
    Hand,
    Flipper,

    /// <summary>A bare spar, for a feature to hang skin or feathers on.</summary>
    Wing,
}

/// <summary>The right limb of a pair: a knot for each of its bones, and one more where it ends.</summary>
public sealed record LimbShape(Extremity Extremity, params Knot[] Joints)
{
    public LimbShape Scaled(float scale) => this with { Joints = [.. Joints.Select(joint => joint * scale)] };
}
