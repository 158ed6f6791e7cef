namespace Blabbit.Content;

/// <summary>A square of painted land. It is heavy to make: keep it in a <see cref="Baked{T}"/>.</summary>
public sealed class Ground
{
    private readonly TerrainPatch patches;

    /// <param name="shadeAt">How much lasting shade lies at a place (x, z) of the world, 0..1.</param>
    /// <param name="center">The one that the land was surveyed round.</param>
    public Ground(TerrainData data, GroundLook look, Func<Vector2, float>? shadeAt = null, Vector2 center = default)
    {
        (Data, patches) = (data, new(data));
        Corner = new(center.X - data.Size.X / 2, 0, center.Y - data.Size.Y / 2);
        Material = new()
        {
            Shading = Shading.Ground,
            Maps = [Shares(), Form(look, shadeAt), GroundPatterns.Texture],
            Values = look.ShaderValues(data.Size),
            HasExtras = look.RippleLight > 0,
        };
    }

    public TerrainData Data { get; }
    public Material Material { get; }
    public Vector3 Corner { get; }

    /// <summary>Samples a land whose side has a power of two of <paramref name="cells"/>.</summary>
    /// <param name="heightAt">For a place (x, z) of the world.</param>
    /// <param name="mixAt">For a point of the ground, and its normal.</param>
    public static TerrainData Survey(
        float size,
        int cells,
        Func<Vector2, float> heightAt,
        Func<Vector3, Vector3, GroundMix> mixAt,
        Vector2 center = default
    )
    {
        var (spacing, corner) = (size / cells, center - new Vector2(size / 2));
        var bare = new TerrainData
        {
            Size = new(size),
            Heights = new(cells + 1, (column, row) => heightAt(new Vector2(column, row) * spacing + corner)),
        };
        var mixes = new Grid<GroundMix>(
            cells,
            (column, row) =>
            {
                var place = new Vector2(column + 0.5f, row + 0.5f) * spacing;
                return mixAt(new(place.X + corner.X, bare.HeightAt(place), place.Y + corner.Y), bare.NormalAt(place));
            }
        );
        return bare with
        {
            LayerWeights =
            [
                .. Enum.GetValues<GroundLayer>()
                    .Select(layer => new Grid<float>(cells, (column, row) => mixes[column, row][layer])),
            ],
        };
    }

    /// <summary>The point of the ground at a place (x, z) of the world.</summary>
    public Vector3 At(Vector2 place) => new(place.X, Data.HeightAt(place - Corner.XZ), place.Y);

    /// <summary>Lays it into the scene, without a collider.</summary>
    public Terrain Place() => Show().Entity.Add(new Terrain(Data));

    /// <summary>Only draws it: for land that nobody sets foot on.</summary>
    public TerrainRenderer Show() =>
        new Entity("Terrain").At(Corner).Add(new TerrainRenderer(patches) { Material = Material });

    private Texture Shares() =>
        Map(place =>
            new(Data.WeightAt(0, place), Data.WeightAt(1, place), Data.WeightAt(2, place), Data.WeightAt(3, place))
        );

    private Texture Form(GroundLook look, Func<Vector2, float>? shadeAt) =>
        Map(place =>
        {
            var spot = place / look.PatternSize;
            var tone =
                0.55f
                + 0.3f * Noise.At(spot.X * 0.3f, spot.Y * 0.3f, 5)
                + 0.3f * Noise.Fractal(spot.X * 1.3f, spot.Y * 1.3f, 2);
            var shade = shadeAt?.Invoke(place + Corner.XZ) ?? 0;
            return new(Data.NormalAt(place).XZ / 2 + new Vector2(0.5f), tone - shade * 0.15f, 1 - shade);
        });

    private Texture Map(Func<Vector2, Vector4> valuesAt)
    {
        var side = Data.LayerWeights[0].Resolution;
        var map = Texture.OfValues(side, side, (u, v) => valuesAt(new Vector2(u, v) * Data.Size));
        // Seen at a slant, the smaller copies would smear the distant land.
        map.HasMipmaps = false;
        return map.Pack();
    }
}
