namespace Blabbit.Content.Creatures;

/// <summary>
/// A head, built around the ball of its skull. All its measures are in head space, where that ball has radius 1 and
/// lies at the origin, so a face keeps its looks at any size.
/// </summary>
public sealed record HeadShape(Knot Skull)
{
    /// <summary>Degrees by which the nose points down at rest.</summary>
    public float Tilt { get; init; }

    /// <summary>The ball at the front of the upper jaw.</summary>
    public Knot Muzzle { get; init; } = (-0.25, 0.85, 0.55);

    /// <summary>How much wider than tall the muzzle is.</summary>
    public float MuzzleWidth { get; init; } = 1.25f;

    /// <summary>The depth of the lower jaw, as a share of the muzzle's radius.</summary>
    public float Chin { get; init; } = 0.8f;

    /// <summary>How far the corners of the mouth rise above its middle.</summary>
    public float Smile { get; init; } = 0.2f;

    public float EyeSize { get; init; } = 0.36f;

    /// <summary>Degrees from straight ahead to each eye, sideways and upward.</summary>
    public Vector2 EyeBearing { get; init; } = new(36, 24);

    /// <summary>Upper teeth on each side.</summary>
    public int Teeth { get; init; }

    public bool HasNostrils { get; init; } = true;

    /// <summary>A trunk, from its root to its tip; empty for none.</summary>
    public Knot[] Proboscis { get; init; } = [];

    public Vector3 Centre => Skull.At;
    public float Radius => Skull.Radius;
    public Quaternion Rotation => Quaternion.Euler(Tilt, 0, 0);

    /// <summary>In head space: the height at which the lips meet in front.</summary>
    public float LipHeight => Muzzle.At.Y - Muzzle.Radius * 0.42f;

    /// <summary>In body space: where the head sits on the neck.</summary>
    public Vector3 Joint => Place(new Vector3(0, -0.35f, -0.3f));

    /// <summary>In body space: what the lower jaw turns about.</summary>
    public Vector3 Hinge => Place(new Vector3(0, LipHeight + Smile * 0.5f, 0.05f));

    /// <summary>In body space: the front of the mouth.</summary>
    public Vector3 Snout => Place(new Vector3(0, LipHeight, Muzzle.At.Z + Muzzle.Radius));

    public Sweep? ProboscisLine => Proboscis.Length == 0 ? null : new([.. Proboscis.Select(Place)]);

    /// <summary>From head space to body space.</summary>
    public Vector3 Place(Vector3 point) => Centre + Rotation * point * Radius;

    public Knot Place(Knot knot) => new(Place(knot.At), knot.Radius * Radius);
}
