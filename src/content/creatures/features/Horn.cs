namespace Blabbit.Content.Creatures;

/// <summary>A horn, tusk, crest or ear, through knots in head space. One that starts off the midline is paired.</summary>
public sealed record Horn(params Knot[] Knots) : IFeature
{
    public Paint Paint { get; init; } = Paint.Ivory;

    /// <summary>Its thickness toward <see cref="Face"/>, as a share of its width.</summary>
    public float Flat { get; init; } = 1;

    public Vector3? Face { get; init; }
    public Reach Reach { get; init; } = Reach.Far;

    public static Horn Ear(params Knot[] knots) =>
        new(knots)
        {
            Paint = Paint.Ear,
            Flat = 0.4f,
            Face = Vector3.Forward,
        };

    /// <summary>A mammal's dark, wide nose.</summary>
    public static Horn Nose(double y, double z, double radius) =>
        new((y, z, radius), (y - radius * 0.45, z + radius * 0.3, radius * 0.75))
        {
            Paint = Paint.Dark,
            Flat = 1.5f,
            Reach = Reach.Middle,
        };

    /// <summary>A tuft of fur that curls out of each cheek, from the height <paramref name="y"/> to <paramref name="tip"/>.</summary>
    public static Horn CheekTuft(double y, double tip) =>
        new((0.68, y + 0.1, 0.1, 0.3), (0.98 + y * 0.2, y - 0.04, 0.1, 0.18), (1.26 + y * 0.35, tip, 0.08, 0.03))
        {
            Paint = Paint.Fur,
            Flat = 0.6f,
            Face = Vector3.Forward,
            Reach = Reach.Middle,
        };

    /// <summary>A coloured crest, flat from side to side.</summary>
    public static Horn Crest(float flat, params Knot[] knots) =>
        new(knots)
        {
            Paint = Paint.Accent,
            Flat = flat,
            Face = Vector3.Right,
        };

    public void AddTo(Maquette maquette) =>
        maquette.Add(maquette.Head.Growth(Knots, Paint, (12, 6 + Knots.Length * 3), Face, Flat) with { Reach = Reach });
}
