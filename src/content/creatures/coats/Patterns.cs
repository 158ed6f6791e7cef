namespace Blabbit.Content.Creatures;

/// <summary>A place on the hide, measured in grains: the size of one marking.</summary>
/// <param name="Point">In body space.</param>
/// <param name="Normal">Away from the body.</param>
/// <param name="Along">From the front of the body, or from the top of a limb.</param>
/// <param name="Flank">0 on the ridge of the back; 1 where the belly or the face begins, which stay unmarked.</param>
public readonly record struct Mark(Vector3 Point, Vector3 Normal, float Along, float Flank)
{
    /// <summary>The flank by which every marking has faded out.</summary>
    public const float Bare = 1.1f;
}

/// <summary>Paints a coat's markings over the colour that is there.</summary>
public delegate Color Pattern(Coat coat, Color ground, Mark mark);

public static class Patterns
{
    /// <summary>The width of a marking's edge, in grains.</summary>
    private const float Soft = 0.035f;

    /// <summary>Keeps the lattice of spots from lining up with the body.</summary>
    private static readonly Quaternion Askew = Quaternion.Euler(31, 43, 17);

    public static readonly Pattern Plain = (_, ground, _) => ground;

    /// <summary>Rounded wedges that hang from the back.</summary>
    public static readonly Pattern Stripes = (coat, ground, mark) =>
    {
        var length = (int)MathF.Floor(mark.Along) % 2 == 0 ? 0.72f : 0.52f;
        var halfWidth = 0.28f * MathF.Sqrt(MathF.Max(1 - Squared(mark.Flank / length), 0));
        return Marked(coat, ground, halfWidth - FromMiddle(mark.Along));
    };

    /// <summary>Rings right round the body.</summary>
    public static readonly Pattern Bands = (coat, ground, mark) =>
        Marked(coat, ground, MathF.Min(0.25f - FromMiddle(mark.Along * 0.8f), 1 - mark.Flank));

    public static readonly Pattern RingedTail = (coat, ground, mark) =>
        mark.Point.Z < -2.2f ? Marked(coat, ground, 0.25f - FromMiddle(mark.Along * 0.7f)) : ground;

    public static readonly Pattern Tiger = (coat, ground, mark) =>
    {
        var wavy = mark.Along * 1.4f + Noise.At(mark.Point * 1.3f) * 0.22f;
        return Marked(coat, ground, 0.24f * (1 - Squared(mark.Flank)) - FromMiddle(wavy));
    };

    /// <summary>A dark back with a wavy hem, and pale freckles on it.</summary>
    public static readonly Pattern Saddle = (coat, ground, mark) =>
    {
        var hem = 0.42f + 0.07f * MathF.Cos(mark.Along * MathF.Tau) - mark.Flank;
        var freckle = MathF.Min(Spot(mark.Point * 2.2f, 0.3f), hem * 6 - 0.4f);
        return Color.Lerp(Marked(coat, ground, hem * 2.5f), ground.Lighter(0.25f), Paint.Edge(freckle, Soft * 2));
    };

    public static readonly Pattern Spots = (coat, ground, mark) =>
        Marked(coat, ground, Spot(mark.Point * 1.25f, 0.44f * Room(mark)));

    /// <summary>Small pale spots, as on a fawn.</summary>
    public static readonly Pattern Dapples = (coat, ground, mark) =>
        Color.Lerp(
            Color.Lerp(ground, coat.Marking, Maths.SmoothStep(0.6f, 0, mark.Flank) * 0.8f),
            coat.Belly,
            Paint.Edge(Spot(mark.Point * 1.9f, 0.34f * Room(mark)), Soft * 2) * 0.85f
        );

    public static readonly Pattern Polka = (coat, ground, mark) =>
    {
        var dot = Hash(Cell(Askew * mark.Point * 1.1f), 3) < 0.35f ? coat.Accent : coat.Marking;
        return Color.Lerp(ground, dot, Paint.Edge(Spot(mark.Point * 1.1f, 0.46f * Room(mark)), Soft));
    };

    /// <summary>Plates with pale seams, as on a giraffe.</summary>
    public static readonly Pattern Patches = (coat, ground, mark) =>
        Marked(coat, ground, FromSeam(mark.Point * 1.1f) - 0.13f - (1 - Room(mark)));

    public static readonly Pattern Lava = (coat, ground, mark) =>
    {
        var heat = 0.13f * Room(mark) - 0.02f - FromSeam(mark.Point * 1.1f);
        var glowing = Color.Lerp(
            ground,
            coat.Marking.Darker(0.35f),
            Maths.SmoothStep(-0.14f, 0.02f, heat) * Room(mark)
        );
        return Color.Lerp(Marked(coat, glowing, heat), Color.Hex(0xFFE45C), Maths.SmoothStep(0.04f, 0.1f, heat));
    };

    public static readonly Pattern Stars = (coat, ground, mark) =>
    {
        var sky = Color.Lerp(
            ground,
            Color.Hex(0x9A4FD0),
            Maths.SmoothStep(0, 0.9f, Noise.At(mark.Point * 0.6f)) * Room(mark)
        );
        var dusted = Color.Lerp(sky, Color.White, Paint.Edge(Spot(mark.Point * 4.3f, 0.2f * Room(mark)), Soft * 4));
        return Marked(coat, dusted, Star(mark));
    };

    public static readonly Pattern Rainbow = (_, ground, mark) =>
    {
        var band = mark.Along * 1.2f + mark.Flank * 0.6f;
        var hue = MathF.Floor(band) + Maths.SmoothStep(0.94f, 1, band - MathF.Floor(band));
        return Color.Lerp(ground, Color.Hsv(hue / 7, 0.66f, 1), Paint.Edge(1 - mark.Flank, Soft));
    };

    /// <summary>How deep a point is in the ball of its cell. The hide cuts these balls into spots of all sizes.</summary>
    public static float Spot(Vector3 point, float radius) => radius - FromBall(point, radius).Length();

    /// <summary>Along the lattice's axes.</summary>
    private static Vector3 FromBall(Vector3 point, float radius)
    {
        var turned = Askew * point;
        var cell = Cell(turned);
        return turned - cell - new Vector3(0.5f) - Jitter(cell) * (0.96f - 2 * radius);
    }

    private static float Star(Mark mark)
    {
        const float Ball = 0.48f;
        var offset = Askew.Inverted * FromBall(mark.Point * 0.95f, Ball);
        var height = Vector3.Dot(offset, mark.Normal);
        var radius = MathF.Sqrt(MathF.Max(Ball * Ball - height * height, 0)) * Room(mark);
        var flat = Quaternion.FromTo(mark.Normal, Vector3.Right) * offset;
        // Folded into a tenth of the star, its outline is one straight edge.
        var angle = Maths.PingPong(MathF.Atan2(flat.Z, flat.Y) * Maths.RadToDeg, 36);
        var inside = radius * Maths.Cos(66) - new Vector2(flat.Y, flat.Z).Length() * Maths.Cos(66 - angle);
        return radius < 0.2f ? -1 : inside;
    }

    /// <summary>How much nearer a point is to its own scattered site than to the next nearest.</summary>
    private static float FromSeam(Vector3 point)
    {
        var turned = Askew * point;
        var (corner, nearest, second) = (Cell(turned - new Vector3(0.5f)), 9f, 9f);
        for (var i = 0; i < 8; i++)
        {
            var cell = corner + new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var distance = Vector3.Distance(turned, cell + new Vector3(0.5f) + Jitter(cell) * 0.55f);
            (nearest, second) = distance < nearest ? (distance, nearest) : (nearest, MathF.Min(second, distance));
        }
        return second - nearest;
    }

    /// <summary>Markings shrink away toward the belly and the face.</summary>
    private static float Room(Mark mark) => Maths.SmoothStep(Mark.Bare, 0.6f, mark.Flank);

    private static Color Marked(Coat coat, Color ground, float depth) =>
        Color.Lerp(ground, coat.Marking, Paint.Edge(depth - Soft / 2, Soft));

    private static Vector3 Cell(Vector3 point) => Vector3.Round(point, MidpointRounding.ToNegativeInfinity);

    private static Vector3 Jitter(Vector3 cell) =>
        new Vector3(Hash(cell, 0), Hash(cell, 1), Hash(cell, 2)) - new Vector3(0.5f);

    private static float Hash(Vector3 cell, int salt) => Noise.Hash((int)cell.X + salt * 101, (int)cell.Y, (int)cell.Z);

    private static float FromMiddle(float along) => MathF.Abs(along - MathF.Floor(along) - 0.5f);

    private static float Squared(float value) => value * value;
}
