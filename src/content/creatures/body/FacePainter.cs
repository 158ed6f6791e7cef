/*
 * Colours the skull and lower jaw point by point. The constructor finds landmarks on the head's
 * clay (cheek, nostril, corner of the mouth), so the maquette's Head must exist first. Skull and
 * Jaw each take a fleck from body space to head space, start from the coat's colour and blend
 * layers over it, later ones covering earlier. Both go through Beaked and end with Smiling, so
 * beak and mouth line follow one rule on either side of the seam.
 */
namespace Blabbit.Content.Creatures;

/// <summary>Paints a head: the markings on its crown, a pale chin, rosy cheeks, nostrils, a beak, the line of the smile.</summary>
internal sealed class FacePainter
{
    private const float Soft = 0.014f;

    private static readonly Color Blush = Color.Hex(0xFF8FA3);
    private static readonly Color Ink = Color.Hex(0x40202B);

    private static readonly Quaternion NostrilSlant = Quaternion.Euler(0, 0, -30);
    /// <summary>
    /// Weights for measuring a distance: height counts 1.5 times, so spots come out wider than
    /// tall. A limit of 0.25 lies 0.28 away sideways but only 0.17 away upward.
    /// </summary>
    private static readonly Vector3 Oval = new(0.9f, 1.5f, 0.9f);

    private readonly Maquette maquette;
    private readonly HeadShape shape;
    private readonly Vector3 cheek;
    private readonly Vector3 nostril;
    private readonly Vector3 dimple;
    private readonly Vector3 nearDimple;

    public FacePainter(Maquette maquette)
    {
        (this.maquette, shape) = (maquette, maquette.Anatomy.Head);
        var clay = maquette.Head.Clay;
        cheek = clay.Exit(Vector3.Zero, new Vector3(0.82f, -0.14f, 0.55f).Normalized);
        nostril = clay.Exit(shape.Muzzle.At, new Vector3(0.36f * shape.MuzzleWidth, 0.56f, 0.75f).Normalized);
        dimple = maquette.Head.Lip(1);
        // Centre of the small arc in Smiling, 0.09 from the corner along the lip, so that the
        // arc's circle passes through the corner itself.
        nearDimple = dimple + (maquette.Head.Lip(0.9f) - dimple).Normalized * 0.09f;
    }

    public Color Skull(Coat coat, Fleck fleck)
    {
        var point = shape.Local(fleck.Position);
        // Markings keep to the crown and the back of the head, so that the face stays clear.
        var flank = fleck.U * 1.25f + Maths.SmoothStep(0.1f, 1.05f, point.Z) * 1.1f;
        var along = MathF.Atan2(point.Y + 0.4f, point.Z) * shape.Radius * 1.5f;
        var color = maquette.Painter.Back(coat, fleck, along, flank);
        var toSnout = Maths.SmoothStep(0.6f, shape.Muzzle.At.Z + shape.Muzzle.Radius, point.Z);
        color = Color.Lerp(color, coat.Belly, toSnout * 0.2f);
        if (shape.HasPaleMuzzle)
            color = Color.Lerp(color, coat.Belly, Paint.Edge(InMuzzle(point), Soft * 2));
        color = Color.Lerp(color, Blush, Maths.SmoothStep(0.25f, 0.08f, ((point - cheek) * Oval).Length()) * 0.7f);
        color = Beaked(coat, color, point);
        if (shape.HasNostrils)
        {
            // Positive inside the nostril; a muzzle of radius 0.5 gives 0.075 at its middle. The
            // lighter rim reaches 0.035 farther and goes on first, or it would cover the dark
            // hole.
            var depth = 0.025f + shape.Muzzle.Radius * 0.1f - (NostrilSlant * (point - nostril) * Oval).Length();
            color = Color.Lerp(color, color.Lighter(0.2f), Paint.Edge(depth + 0.035f, 0.04f));
            color = Color.Lerp(color, Color.Lerp(color * 0.4f, Ink, 0.4f), Paint.Edge(depth, Soft));
        }
        return Smiling(color, point);
    }

    public Color Jaw(Coat coat, Fleck fleck)
    {
        var point = shape.Local(fleck.Position);
        // AboveMouth is negative below the lips, so the pale patch narrows downward: 0.2 under
        // them, its edge is 0.12 nearer the midline.
        var pale = Paint.Edge(
            MathF.Min(dimple.X + shape.AboveMouth(point) * 0.6f - point.X, point.Z + 0.3f),
            Soft * 1.5f
        );
        var color = Color.Lerp(maquette.Painter.Back(coat, fleck, 0, 1.2f), coat.Belly, pale);
        return Smiling(Beaked(coat, color, point), point);
    }

    /// <summary>
    /// Positive inside an arch over the mouth, 1.2 muzzle radii high on the midline and down to the
    /// lips where x reaches the corner's.
    /// </summary>
    private float InMuzzle(Vector3 point) =>
        MathF.Min(
            point.Z,
            shape.Muzzle.Radius * 1.2f * (1 - MathF.Pow(point.X / dimple.X, 2)) - shape.AboveMouth(point)
        );

    private Color Beaked(Coat coat, Color color, Vector3 point)
    {
        if (shape.BeakFrom is not { } start)
            return color;
        var offCentre = new Vector2(point.X / shape.MuzzleWidth, point.Y - shape.Muzzle.At.Y).Length();
        var depth = MathF.Min(
            point.Z - start,
            (MathF.Max(shape.Bridge * 0.92f, shape.Muzzle.Radius * 1.3f) - offCentre) * 2
        );
        var horn = Color.Lerp(
            coat.Beak.Lighter(0.15f),
            coat.Beak * new Color(1, 0.78f, 0.7f),
            (point.Z - start) / 1.5f
        );
        return Color.Lerp(color, horn.Darker(0.16f * Maths.SmoothStep(0.08f, 0, depth)), Paint.Edge(depth, Soft));
    }

    private Color Smiling(Color color, Vector3 point)
    {
        var height = shape.AboveMouth(point);
        var line = MathF.Min(0.017f - MathF.Abs(height), point.Z - dimple.Z);
        // A short arc closes the smile at each corner.
        var fromCorner = Vector3.Distance(point, nearDimple);
        var arc = MathF.Min(
            0.014f - MathF.Abs(fromCorner - Vector3.Distance(dimple, nearDimple)),
            0.055f - Vector3.Distance(point, dimple)
        );
        return Color.Lerp(color, Color.Lerp(color, Ink, 0.8f), Paint.Edge(MathF.Max(line, arc), Soft));
    }
}
