namespace Blabbit.Content.Creatures;

/// <summary>
/// A head, built around the ball of its skull. All its measures are in head space, where that ball has radius 1 and
/// lies at the origin, so a face keeps its looks at any size.
/// </summary>
public sealed record HeadShape(Knot Skull)
{
    /// <summary>Degrees by which the nose points down at rest.</summary>
    public float Tilt { get; init; }

    /// <summary>Stretches the whole head, face and all.</summary>
    public Vector3 Proportions { get; init; } = new(1.07f, 0.96f, 1);

    /// <summary>The ball at the front of the upper jaw.</summary>
    public Knot Muzzle { get; init; } = (-0.34, 0.8, 0.5);

    /// <summary>The radius of the upper jaw where it leaves the skull.</summary>
    public float Bridge { get; init; } = 0.5f;

    /// <summary>The radius of the balls in its cheeks.</summary>
    public float Cheeks { get; init; } = 0.5f;

    /// <summary>How far back the mouth reaches, as a z.</summary>
    public float MouthCorner { get; init; } = 0.58f;

    /// <summary>The z at which a beak begins; null for none.</summary>
    public float? BeakFrom { get; init; }

    public bool HasPaleMuzzle { get; init; }

    /// <summary>How much wider than tall the muzzle is.</summary>
    public float MuzzleWidth { get; init; } = 1.25f;

    /// <summary>The depth of the lower jaw, as a share of the muzzle's radius.</summary>
    public float Chin { get; init; } = 0.8f;

    /// <summary>How far the corners of the mouth rise above its middle.</summary>
    public float Smile { get; init; } = 0.26f;

    public float EyeSize { get; init; } = 0.38f;

    /// <summary>Degrees from straight ahead to each eye, sideways and upward.</summary>
    public Vector2 EyeBearing { get; init; } = new(29, 19);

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

    /// <summary>The mouth rises by this much times x² toward its corners.</summary>
    public float Curl => Smile * 1.4f;

    /// <summary>In body space: where the head sits on the neck.</summary>
    public Vector3 Joint => Place(new Vector3(0, -0.35f, -0.3f));

    /// <summary>In body space: what the lower jaw turns about.</summary>
    public Vector3 Hinge => Place(new Vector3(0, LipHeight + Smile * 0.5f, 0.05f));

    /// <summary>In body space: the front of the mouth.</summary>
    public Vector3 Snout => Place(new Vector3(0, LipHeight, Muzzle.At.Z + Muzzle.Radius));

    public Sweep? ProboscisLine => Proboscis.Length == 0 ? null : new([.. Proboscis.Select(Place)]);

    /// <summary>How far a point in head space lies above the curved plane of the mouth.</summary>
    public float AboveMouth(Vector3 point) => point.Y - LipHeight - Curl * point.X * point.X;

    /// <summary>1 for a point in head space that is abreast of the mouth, 0 behind its corners.</summary>
    public float MouthAt(Vector3 point) => Maths.SmoothStep(MouthCorner - 0.06f, MouthCorner + 0.2f, point.Z);

    /// <summary>From body space to head space.</summary>
    public Vector3 Local(Vector3 point) => Rotation.Inverted * (point - Centre) / Radius / Proportions;

    /// <summary>From head space to body space.</summary>
    public Vector3 Place(Vector3 point) => Centre + Rotation * (point * Proportions) * Radius;

    public Knot Place(Knot knot) => new(Place(knot.At), knot.Radius * Radius);
}
