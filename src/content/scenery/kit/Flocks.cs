namespace Blabbit.Content;

/// <summary>
/// Small life that is only there to be looked at: shoals, butterflies. Each square of the terrain has a flock that
/// circles over it, and where they all are follows from the time alone.
/// </summary>
public sealed class Flocks : Renderer
{
    private const int MostShown = 160;

    /// <summary>The side of one flock's square.</summary>
    public required float Spacing;

    public required float Reach;
    public required int Members;

    /// <summary>How far the members keep from their flock's middle.</summary>
    public required float Spread;

    /// <summary>Units a second.</summary>
    public required float Speed;

    /// <summary>Above the ground.</summary>
    public required Between Altitude;

    /// <summary>Whether a flock lives at a point of the ground.</summary>
    public required Func<Vector3, bool> Lives;

    /// <summary>Each flock wears one.</summary>
    public required Color[] Colors;

    /// <summary>Wing beats a second; without any, the members wriggle.</summary>
    public float Flaps;

    private readonly Mesh member;
    private readonly Instance[] shown = new Instance[MostShown];
    private int count;

    /// <param name="member">It faces +z.</param>
    public Flocks(Mesh member) => (this.member, CastsShadows) = (member, false);

    public override Bounds Bounds => Bounds.Around(Vector3.Zero, new(1e6f));

    protected override void Collect(in View view, List<DrawItem> items)
    {
        if (Terrain.Active is not { } terrain)
            return;
        count = 0;
        var (first, last) = (
            (view.Eye.XZ - new Vector2(Reach)) / Spacing,
            (view.Eye.XZ + new Vector2(Reach)) / Spacing
        );
        for (var row = (int)first.Y; row <= last.Y; row++)
        for (var column = (int)first.X; column <= last.X; column++)
        {
            var home = terrain.GroundAt(
                new Vector3(column + Noise.Hash(column, row, 1), 0, row + Noise.Hash(column, row, 2)) * Spacing
            );
            if (Lives(home))
                AddFlock(view, terrain, home, Noise.Hash(column, row, 3));
        }
        if (count > 0)
            items.Add(Item(new DetailLevel(member, Reach), new(shown, 0, count)));
    }

    private void AddFlock(in View view, Terrain terrain, Vector3 home, float luck)
    {
        var (radius, sense) = (Spacing * 0.3f, luck < 0.5f ? 1 : -1);
        var color = Colors[(int)(luck * 97) % Colors.Length];
        for (var i = 0; i < Members && count < MostShown; i++)
        {
            var own = new Vector3(Noise.Hash(i, 1), Noise.Hash(i, 2), Noise.Hash(i, 3)) * 2 - Vector3.One;
            var angle = sense * (Clock.Time * Speed + own.Z * Spread * 2) / radius * Maths.RadToDeg + luck * 3600;
            var place = terrain.GroundAt(home + Growth.Toward(angle) * (radius + own.X * Spread));
            place.Y +=
                float.Lerp(Altitude.Min, Altitude.Max, luck)
                + Spread * (own.Y * 0.6f + 0.15f * MathF.Sin(Clock.Time * 2 + i));
            // They grow out of nothing at the edge of sight.
            var size = Maths.InverseLerp(Reach, Reach * 0.8f, Vector3.Distance(place, view.Eye));
            if (size == 0 || !view.Contains(Bounds.Around(place, member.Bounds.Size * 2)))
                continue;
            var beat = MathF.Sin(Clock.Time * (Flaps > 0 ? Flaps * MathF.Tau : 9) + i * 2 + luck * 50);
            var shape = Flaps > 0 ? new Vector3(0.7f - 0.3f * beat, 0.7f + 0.6f * beat, 1) : Vector3.One;
            shown[count++] = new(
                Matrix4x4.Place(place, Quaternion.Euler(0, angle + sense * 90 + beat * 9, 0), shape * size),
                color
            );
        }
    }
}
