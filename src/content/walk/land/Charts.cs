/*
 * Works out each pixel from the ground below it: layer colours mixed by weight, water laid over
 * what is below zero, then slope and shade. Land calls Paint after building its Ground, whose
 * heights, normals and weights are read here.
 */
namespace Blabbit.Content;

/// <summary>Paints a map from above, for the minimap.</summary>
internal static class Charts
{
    /// <summary>Water as clear as this shows its bed on the chart.</summary>
    private const float ClearestWater = 20;

    private static readonly Vector3 Light = new Vector3(-0.5f, 0.75f, 0.45f).Normalized;

    public static Texture Paint(WalkMap map, Ground ground, Func<Vector2, float> shadeAt)
    {
        var (look, water) = (map.GroundLook, map.WaterLook);
        // The order must match the layer numbers that WeightAt takes.
        Shades[] layers = [look.Grass, look.Sand, look.Soil, look.Rock];
        return Texture
            .OfValues(
                Land.Cells,
                Land.Cells,
                (u, v) =>
                {
                    // Turning v round puts +z at the top of the chart.
                    var place = new Vector2(u, 1 - v) * WalkMap.Size;
                    var color = Vector4.Zero;
                    for (var layer = 0; layer < layers.Length; layer++)
                        color += layers[layer].At(0.8f).Rgba * ground.Data.WeightAt(layer, place);
                    var depth = -ground.Data.HeightAt(place);
                    // At depth 5 and clarity 10 the water is halfway to its deep colour. It covers
                    // the bed by 0.66 at clarity 20, and by nearly 0.9 when murky.
                    if (depth > 0)
                        color = Vector4.Lerp(
                            color,
                            Color.Lerp(water.Shallow, water.Deep, depth / water.Clarity).Rgba,
                            Maths.Lerp(0.9f, 0.66f, water.Clarity / ClearestWater)
                        );
                    // Flat ground comes out near 1 (0.55 + 0.6 × 0.74); slopes turned from the
                    // light are darker.
                    var relief = 0.55f + 0.6f * Vector3.Dot(ground.Data.NormalAt(place), Light);
                    return new(
                        color.AsVector3() * relief * (Vector3.One - new Vector3(0.8f, 0.45f, 0.4f) * shadeAt(place)),
                        1
                    );
                }
            )
            .Pack();
    }
}
