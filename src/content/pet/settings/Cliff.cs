/*
 * Forms a setting whose land breaks off along a curved brink and drops below the sea. HeightAt
 * defines that shape, and MixAt reads it again to bare the rock near the edge. SeaLevel ties
 * together the depth of the drop, the land's water, the open sea and the foot of the distant
 * mesas.
 */
using static Blabbit.Content.Pet.Planting;

namespace Blabbit.Content.Pet;

/// <summary>A grassy ledge high over the sea, with stacks of rock beyond its brink.</summary>
internal sealed class Cliff()
    : Setting(
        new()
        {
            Rock = new(0xB9623A, 0xEDAE74),
            Strata = 0.6f,
            PatternSize = 30,
        },
        waterLevel: SeaLevel
    )
{
    private const float SeaLevel = -34;

    /// <summary>Around the land's own sheet of water, out to the horizon.</summary>
    private static readonly Baked<WaterSheet> OpenSea = new(() =>
        new(Rect.Between(new(-1500, 256), new(1500, 2600)), WaterLook.Lake, _ => 50, resolution: 2)
    );

    public override Shades Grass => new(0x6BAE3A, 0xE6F07A);
    public override Baked<Mesh> Dipper => Perches.Sunflower;

    protected override float HeightAt(Vector2 place)
    {
        // The brink lies near 44 in the middle and recedes to the sides: at x = 40 the square adds
        // 28.8. It is capped at 90, and the ground falls from 0 to -46 within 10 beyond it.
        var brink = 44 + 5 * Noise.At(place.X / 9, 3) + 0.018f * place.X * place.X;
        return (SeaLevel - 12) * Maths.SmoothStep(0, 10, place.Y - MathF.Min(brink, 90));
    }

    // Rock shows on steep ground, and also where the land 6 further on is lower: a drop of 3 there
    // gives full weight, so it starts before the edge.
    protected override GroundMix MixAt(Vector3 at, Vector3 normal) =>
        GroundMix
            .Grass.With(GroundLayer.Sand, Trodden(at))
            .With(GroundLayer.Rock, MathF.Max((1 - normal.Y) * 6, -HeightAt(at.XZ + new Vector2(0, 6)) / 3));

    protected override Planting[] Plant() =>
        [
            new(Landmarks.Mesa, (-72, 230, 0.95f), (104, 340, 1.1f), (-100, 560, 1.1f), (130, 760, 1.1f))
            {
                // They stand beyond the brink, so they rise from the water's surface.
                Height = SeaLevel,
            },
            new(Trees.Umbrella, (22, 30, 1.35f), (-30, 42, 1.2f)),
            new(Rocks.RedBoulder, (14, 11, 1), (-20, 30, 1.3f), (15, 42, 1), (-10.5f, -10, 0.55f)),
            new(Plants.Agave, (8.6f, -11, 0.9f), (-14, 40, 1.2f), (13, 22, 1.2f), (-21, 12, 1.3f)),
            Carpet(Rocks.Pebbles, 6, 0.8f, far: 40),
            Carpet(Plants.YellowFlowers, 11, 1, far: 40),
            Carpet(Plants.BlueFlowers, 9, 1, far: 40),
            Carpet(Plants.Grass, 50, 1.2f, far: 42),
        ];

    protected override void AddAir()
    {
        Skies.Add(hour: 10, visibility: 2000);
        // Level with the land's own water, which it continues from z = 256.
        OpenSea.Value.Place(SeaLevel);
    }
}
