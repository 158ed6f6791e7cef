namespace Blabbit.Content;

/// <summary>The colours of some water, the depth at which its bed is lost from sight, and the length over which its ripples repeat.</summary>
public sealed record WaterLook(Color Shallow, Color Deep, float Clarity = 7, float RippleSize = 60)
{
    public static readonly WaterLook Lake = new(Color.Hex(0x52E0D2), Color.Hex(0x1A8FE0));
}

/// <summary>A level sheet of moving water, pale and foaming at its shores. It is heavy to make: keep it in a <see cref="Baked{T}"/>.</summary>
public sealed class WaterSheet
{
    private static readonly Baked<Texture> Ripples = new(PaintRipples);

    private readonly Mesh mesh;
    private readonly Material material;

    /// <param name="area">In x and z.</param>
    /// <param name="depthAt">For a place (x, z); where it is 0 or less, no water shows.</param>
    public WaterSheet(Rect area, WaterLook look, Func<Vector2, float> depthAt, int resolution = 128)
    {
        var depths = Texture.OfValues(
            resolution,
            resolution,
            (u, v) => new(MathF.Sqrt(Maths.Clamp01(depthAt(area.Min + area.Size * new Vector2(u, v)) / look.Clarity)))
        );
        depths.HasMipmaps = false;
        mesh = new MeshBuilder()
            .Surface(4, 4, (u, v) => new(area.X + area.Width * u, 0, area.Y + area.Height * v), (_, _) => Color.White)
            .ToMesh();
        material = new()
        {
            Shading = Shading.Water,
            Blend = Blend.Alpha,
            DoubleSided = true,
            Maps = [depths, Ripples],
            Values = [look.Shallow.Rgba, look.Deep.Rgba, new(1 / look.RippleSize)],
        };
    }

    /// <summary>The water that fills the hollows of a piece of land up to a height.</summary>
    public static WaterSheet Over(Ground ground, WaterLook look, float level = 0) =>
        new(
            Rect.Between(ground.Corner.XZ, ground.Corner.XZ + ground.Data.Size),
            look,
            place => level - ground.At(place).Y,
            (ground.Data.Heights.Resolution - 1) * 2
        );

    /// <summary>Lays it into the scene, without a collider.</summary>
    public Entity Place(float level = 0)
    {
        var entity = new Entity("Water") { Layer = Layer.Water }.At(0, level, 0);
        // Before splashes and all else that is see-through.
        entity.Add(new MeshRenderer(mesh) { Material = material, SortingOrder = -1000 });
        return entity;
    }

    private static Texture PaintRipples()
    {
        var dice = new Dice(4);
        // Whole numbers of waves along each side, so that the tile joins up.
        var waves = Enumerable
            .Range(0, 14)
            .Select(i =>
                (Count: Vector2.Round(Growth.Toward(i * Growth.GoldenAngle).XZ * (3 + i * 0.8f)), Phase: dice.Value())
            )
            .ToArray();
        var ripples = Texture.OfValues(
            256,
            256,
            (u, v) =>
            {
                var sum = Vector3.Zero;
                foreach (var (count, phase) in waves)
                {
                    var (sin, cos) = MathF.SinCos((count.X * u + count.Y * v + phase) * MathF.Tau);
                    sum += new Vector3(count.Normalized * cos, sin * 0.8f);
                }
                return new(sum * 0.09f + new Vector3(0.5f), 1);
            }
        );
        ripples.Repeats = true;
        return ripples;
    }
}
