namespace Blabbit.Content.Creatures;

/// <summary>The top of an egg with a zigzag rim, worn askew. Measures are in head space.</summary>
public sealed record EggCap : IFeature
{
    private const int Points = 8;

    private static readonly Quaternion Askew = Quaternion.Euler(-17, 0, 12);

    public void AddTo(Maquette maquette)
    {
        var head = maquette.Anatomy.Head;
        var patch = new Patch(Points * 4, 10, (u, t) => head.Place(Shell(u, t)), maquette.Head.Binding);
        var paint = new Paint(160, 96, (coat, fleck) => Speckled(coat, head.Local(fleck.Position)));
        maquette.Add(new(patch, paint) { IsPaired = false });
    }

    // Its last row turns in to the skull, which gives the shell a thickness.
    private static Vector3 Shell(float u, float t)
    {
        var down = MathF.Min(t / 0.9f, 1);
        var angle = down * (46 + 16 * Maths.PingPong(u * Points * 2, 1) * down * down);
        var radius = t > 0.95f ? 0.96f : 1.08f + 0.38f * Maths.SmoothStep(70, -12, angle);
        return Askew * Quaternion.Euler(-angle, u * -360, 0) * Vector3.Up * radius;
    }

    private static Color Speckled(Coat coat, Vector3 point) =>
        Color.Lerp(
            Color.Hex(0xFFF8E6),
            coat.Accent.Lighter(0.25f),
            Paint.Edge(Patterns.Spot(point * 2.6f, 0.34f), 0.05f)
        );
}
