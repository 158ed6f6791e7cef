namespace Blabbit.Content.Creatures;

/// <summary>A point to be painted: how far across and down its patch it is, and where in body space.</summary>
public readonly record struct Fleck(float U, float V, Vector3 Position, Vector3 Normal);

/// <summary>
/// How a patch is coloured in any coat, and how many texels that needs. Patches that share a paint share its picture,
/// which is painted on the first of them.
/// </summary>
public sealed record Paint(int Width, int Height, Func<Coat, Fleck, Color> Brush)
{
    private static readonly Color Bone = Color.Hex(0xFFF6DF);

    public static readonly Paint Main = Fade(coat => coat.Main, coat => coat.Main);
    public static readonly Paint Belly = Fade(coat => coat.Belly, coat => coat.Belly);
    public static readonly Paint Marking = Fade(coat => coat.Marking, coat => coat.Marking);
    public static readonly Paint Accent = Fade(coat => coat.Accent.Darker(0.1f), coat => coat.Accent.Lighter(0.3f));
    public static readonly Paint Ivory = Fade(_ => Color.Hex(0xEBD3A0), _ => Bone.Lighter(0.5f));
    public static readonly Paint Tooth = Fade(_ => Bone, _ => Color.White);
    public static readonly Paint Dark = Fade(_ => Color.Hex(0x4A3438), _ => Color.Hex(0x33242B));

    /// <summary>Locks of fur, which start in the colour of the hide.</summary>
    public static readonly Paint Fur = Strands(coat => coat.Main.Darker(0.06f), coat => coat.Main.Lighter(0.1f));

    public static readonly Paint Mane = Strands(
        coat => coat.Marking,
        coat => Color.Lerp(coat.Marking, coat.Main, 0.55f)
    );
    public static readonly Paint Down = Strands(coat => coat.Belly, coat => coat.Belly.Lighter(0.4f));

    /// <summary>For a flattened tube: slanting barbs beside a pale shaft, shading into the accent colour.</summary>
    public static readonly Paint Feather = new(
        96,
        128,
        (coat, fleck) =>
        {
            var fromShaft = MathF.Abs(Maths.Cos(fleck.U * 360));
            var along = fleck.V - fromShaft * 0.16f;
            var vane = Color.Lerp(coat.Main, coat.Accent, Maths.SmoothStep(0.12f, 0.42f, along)).Lighter(along - 0.5f);
            var barb = Edge(0.1f - Maths.PingPong(along * 7, 0.5f), 0.12f);
            return vane.Darker(barb * 0.14f).Lighter(Edge(0.09f - fromShaft - fleck.V * 0.06f, 0.06f) * 0.6f);
        }
    );

    /// <summary>For a flattened tube: a lighter heart on both sides.</summary>
    public static readonly Paint Plate = new(
        96,
        96,
        (coat, fleck) =>
        {
            var inside = 1 - new Vector2(Maths.Cos(fleck.U * 360) / 0.72f, (fleck.V - 0.38f) / 0.38f).Length();
            return Color.Lerp(
                coat.Accent,
                Color.Lerp(coat.Accent, coat.Belly, 0.75f - fleck.V * 0.6f),
                Edge(inside, 0.08f)
            );
        }
    );

    /// <summary>For a flattened tube: pink in the middle of the side that it faces.</summary>
    public static readonly Paint Ear = new(
        64,
        64,
        (coat, fleck) =>
        {
            var inside = 1 - new Vector2((fleck.U - 0.25f) / 0.12f, (fleck.V - 0.55f) / 0.27f).Length();
            return Color.Lerp(coat.Main, Color.Lerp(coat.Belly, Color.Hex(0xF58C96), 0.6f), Edge(inside, 0.15f));
        }
    );

    /// <summary>Its chart is a quarter circle around the patch's first row: for a tip that is in plain sight.</summary>
    public bool IsFan { get; init; }

    /// <summary>From one colour at a patch's top to another at its bottom.</summary>
    public static Paint Fade(Func<Coat, Color> from, Func<Coat, Color> to) =>
        new(8, 32, (coat, fleck) => Color.Lerp(from(coat), to(coat), fleck.V));

    /// <summary>A crisp edge: 1 where <paramref name="depth"/> is positive, 0 where it is negative.</summary>
    public static float Edge(float depth, float softness) => Maths.Clamp01(0.5f + depth / softness);

    /// <summary>How much lighter or darker the hairs of a lock are.</summary>
    public static float Strand(Fleck fleck) => Noise.At(fleck.U * 20, fleck.V * 2) * 0.07f;

    /// <summary>Where in its chart, 0..1, a point of the patch is painted.</summary>
    public Vector2 ToChart(float u, float v) =>
        IsFan ? new Vector2(Maths.Sin(u * 90), Maths.Cos(u * 90)) * v : new(u, v);

    public Vector2 FromChart(Vector2 spot) =>
        IsFan ? new(MathF.Atan2(spot.X, spot.Y) / (MathF.PI / 2), spot.Length()) : spot;

    private static Paint Strands(Func<Coat, Color> from, Func<Coat, Color> to) =>
        new(64, 32, (coat, fleck) => Color.Lerp(from(coat), to(coat), fleck.V) * (1 + Strand(fleck)));
}
