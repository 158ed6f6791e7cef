namespace Blabbit.Content.Creatures;

/// <summary>A body's proportions, as balls of flesh in body space. Both its bones and its surface follow from them.</summary>
public sealed record Anatomy
{
    public required Knot Hips { get; init; }
    public required Knot Chest { get; init; }

    /// <summary>How much thicker the trunk is halfway than a straight taper would make it.</summary>
    public float Paunch { get; init; } = 1.08f;

    /// <summary>How much wider than deep the neck, trunk and tail are.</summary>
    public float Width { get; init; } = 1;

    /// <summary>The length that 1 in the drawing has come to, after sizing.</summary>
    public float Unit { get; private init; } = 1;

    /// <summary>From where it leaves the chest to where it enters the head, which need not be listed.</summary>
    public required Knot[] Neck { get; init; }

    /// <summary>From where it leaves the hips to its tip.</summary>
    public required Knot[] Tail { get; init; }

    public required HeadShape Head { get; init; }
    public required LimbShape Leg { get; init; }
    public required LimbShape Arm { get; init; }

    /// <summary>Turns the level plane into that of the back, which is where spread wings lie.</summary>
    public Quaternion BackSlope => Quaternion.LookRotation(Chest.At - Hips.At);

    public Sweep SpineLine => new(Hips, Knot.Lerp(Hips, Chest, 0.5f).Swollen(Paunch), Chest);
    public Sweep NeckLine => new([.. Neck, new(Head.Joint, MathF.Min(Neck[^1].Radius, Head.Radius * 0.68f))]);
    public Sweep TailLine => new(Tail);

    /// <summary>The same body at the size that puts the middle of its hips at the given height.</summary>
    public Anatomy WithHipsAt(float height)
    {
        var scale = height / Hips.At.Y;
        return this with
        {
            Unit = Unit * scale,
            Hips = Hips * scale,
            Chest = Chest * scale,
            Neck = [.. Neck.Select(knot => knot * scale)],
            Tail = [.. Tail.Select(knot => knot * scale)],
            Head = Head with { Skull = Head.Skull * scale },
            Leg = Leg.Scaled(scale),
            Arm = Arm.Scaled(scale),
        };
    }
}
