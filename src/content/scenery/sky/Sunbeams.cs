namespace Blabbit.Content;

/// <summary>Shafts of light that slant down from a water's surface at height 0.</summary>
internal static class Sunbeams
{
    private const float Spacing = 44;
    private const float Reach = 230;

    private static readonly Material Light = Material.Flat with
    {
        Blend = Blend.Additive,
        Color = new(0.8f, 1, 0.95f),
        Sway = 0.03f,
    };
    private static readonly Baked<Mesh> Shaft = new(Grow);

    /// <summary>Over the deep water of a square from the origin to (<paramref name="size"/>, <paramref name="size"/>).</summary>
    public static void Add(float size, Func<Vector2, Vector3> groundAt)
    {
        var (dice, count) = (new Dice(6), (int)(size / Spacing));
        var shafts = Enumerable
            .Range(0, count * count)
            .Select(i => groundAt(new Vector2(i % count + dice.Value(), i / count + dice.Value()) * Spacing))
            .Where(bed => bed.Y < -20)
            .Select(bed => new Instance(
                Matrix4x4.Place(bed, Quaternion.Identity, new(dice.Range(0.7f, 1.5f), -bed.Y, 1)),
                Color.White
            ));
        var beams = new Entity("Sunbeams").Add(new ScatterRenderer([new(Shaft, Reach)], shafts) { Material = Light });
        beams.Mirroring(() =>
            beams.Color = Color.White.WithAlpha(Sky.Instance!.IsUnderwater ? Lighting.Current.SunColor.R * 0.45f : 0)
        );
    }

    /// <summary>Two crossed sheets, one unit tall, that fade out toward their sides and their foot.</summary>
    private static Mesh Grow()
    {
        var shaft = new MeshBuilder();
        foreach (var across in new[] { Vector3.Right, Vector3.Forward })
        {
            shaft.Surface(
                2,
                1,
                (u, v) => across * (u * 2 - 1) * (3 + 3 * v) + new Vector3(-12 * v, 1 - v * 0.9f, 6 * v),
                (u, v) => Color.White.WithAlpha(u == 0.5f ? 1 - v : 0)
            );
        }
        return shaft.ToMesh();
    }
}
