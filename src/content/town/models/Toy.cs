namespace Blabbit.Content.Town;

/// <summary>
/// Puts one mesh together from painted blocks and printed <see cref="Decal"/>s. Things face +z; a decal's yaw is the way
/// that it faces.
/// </summary>
internal sealed class Toy
{
    public static readonly Baked<Material> Matt = new(() => new() { Texture = Decals.Sheet });
    public static readonly Baked<Material> Lacquer = new(() => Matt.Value with { Gloss = 0.35f });

    /// <summary>How far a decal stands off what it is stuck on.</summary>
    private const float Relief = 0.04f;

    private readonly MeshBuilder plain = new();
    private readonly MeshBuilder printed = new();

    public Toy Box(Vector3 center, Vector3 size, Color color, float bevel = 0) =>
        With(toy => toy.plain.Box(center, size, color, bevel));

    public Toy Rod(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, int sides = 8) =>
        With(toy => toy.plain.Cone(from, to, radius, endRadius ?? radius, color, sides));

    public Toy Ball(Vector3 center, Vector3 radii, Color color, int sides = 8) =>
        With(toy => toy.plain.Ellipsoid(center, radii, color, sides));

    /// <summary>Turns an outline of (radius, height), from top to bottom, about an upright axis.</summary>
    public Toy Turned(Vector3 foot, Vector2[] outline, Color color, int sides = 8) =>
        With(toy => toy.plain.Lathe(foot, outline, _ => color, sides));

    /// <summary>A ball with a decal printed straight through it, from front to back.</summary>
    public Toy Head(Vector3 center, float radius, Decal decal, Color color)
    {
        var ball = new MeshBuilder().Sphere(Vector3.Zero, 1, color, 10).ToMesh();
        ball.Uvs = [.. ball.Positions.Select(point => decal.Uv(new Vector2(0.5f) - point.XY / 2))];
        printed.Add(ball, center, scale: new(radius));
        return this;
    }

    /// <summary>
    /// Four sides and a lid that rise from one rectangle to another: walls, or with a narrow top, a roof. The sides that
    /// face ±x may differ, as gables do.
    /// </summary>
    public Toy Taper(
        Vector3 foot,
        Vector2 bottom,
        Vector2 top,
        float height,
        (Decal Decal, Color Color) sides,
        (Decal Decal, Color Color)? ends = null
    )
    {
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var (outward, right, isEnd) = (Growth.Toward(yaw), Growth.Toward(yaw - 90), yaw % 180 != 0);
            var (low, high) = isEnd ? (Swapped(bottom) / 2, Swapped(top) / 2) : (bottom / 2, top / 2);
            var (decal, color) = isEnd ? ends ?? sides : sides;
            var (eave, ridge) = (foot + outward * low.Y, foot + outward * high.Y + Vector3.Up * height);
            var (normal, inset) = (Vector3.Cross(right, eave - ridge).Normalized, (1 - high.X / low.X) / 2);
            // Darker toward the ground, as if less of the sky reached there.
            printed.Quad(
                printed.Vertex(ridge - right * high.X, normal, color.Lighter(0.08f), decal.Uv(new(inset, 0))),
                printed.Vertex(ridge + right * high.X, normal, color.Lighter(0.08f), decal.Uv(new(1 - inset, 0))),
                printed.Vertex(eave + right * low.X, normal, color.Shaded(0.12f), decal.Uv(new(1, 1))),
                printed.Vertex(eave - right * low.X, normal, color.Shaded(0.12f), decal.Uv(new(0, 1)))
            );
        }
        var (lid, x, z) = (foot + Vector3.Up * height, Vector3.Right * top.X / 2, Vector3.Forward * top.Y / 2);
        plain.Face(lid - x + z, lid + x + z, lid + x - z, lid - x - z, sides.Color);
        return this;
    }

    /// <summary>An upright decal, whose corners may be rounded; a corner of half its size makes a disc.</summary>
    public Toy Stick(Decal decal, Vector3 center, Vector2 size, float yaw = 0, float corner = 0, Color? tint = null)
    {
        var (outward, right) = (Growth.Toward(yaw), Growth.Toward(yaw - 90));
        var (first, steps) = (
            printed.VertexCount,
            corner == 0 ? 1
            : corner < size.X / 2 ? 3
            : 5
        );
        for (var i = 0; i < 4 * steps; i++)
        {
            var quarter = i / steps * 90;
            var hub = Vector2.CopySign(size / 2 - new Vector2(corner), Growth.Toward(quarter + 45).XZ);
            var point = hub + Growth.Toward(quarter + i % steps * 90f / Math.Max(steps - 1, 1)).XZ * corner;
            var position = center + outward * Relief + right * point.X + Vector3.Up * point.Y;
            var uv = decal.Uv(new(0.5f + point.X / size.X, 0.5f - point.Y / size.Y));
            var index = printed.Vertex(position, outward, tint ?? Color.White, uv);
            if (i >= 2)
                printed.Triangle(first, index - 1, index);
        }
        return this;
    }

    /// <summary>Adds something once for -1 and once for 1: left and right, or front and back.</summary>
    public Toy Both(Action<Toy, int> add) => With(toy => add(toy, -1)).With(toy => add(toy, 1));

    public Mesh ToMesh(Vector3 origin = default)
    {
        var blocks = plain.ToMesh();
        Array.Fill(blocks.Uvs!, Decal.Plain.Uv(new(0.5f)));
        return new MeshBuilder().Add(blocks, -origin).Add(printed.ToMesh(), -origin).ToMesh();
    }

    private static Vector2 Swapped(Vector2 size) => new(size.Y, size.X);

    private Toy With(Action<Toy> add)
    {
        add(this);
        return this;
    }
}
