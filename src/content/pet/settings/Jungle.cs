/*
 * Describes a jungle clearing for Setting, which calls HeightAt and MixAt to survey the ground,
 * Plant for the models and AddAir for the sky and the smoking volcano. The water level of -1
 * handed to the base matters throughout: the pond is a hollow dug below it, and planting skips
 * ground that is not above it.
 */
using static Blabbit.Content.Pet.Planting;

namespace Blabbit.Content.Pet;

/// <summary>A clearing among palms and ferns, with a pond and a volcano behind it.</summary>
internal sealed class Jungle() : Setting(new() { PatternSize = 30 }, waterLevel: -1)
{
    // In x and z. The stage ends at z = 40, 58 short of this centre, so the hollow's 44 does not
    // reach it.
    private static readonly Vector2 Pond = new(8, 98);
    private static readonly Vector3 Volcano = new(-96, 0, 520);

    public override Shades Grass => new(0x3FA53A, 0xC4F062);

    protected override float HeightAt(Vector2 place)
    {
        var hills = 7 + 7 * Noise.Fractal(place.X / 60, place.Y / 60, 2);
        // The edges are given high to low, so this is 1 within 16 of the pond and 0 beyond 44; the
        // noise makes the shore ragged.
        var hollow = Maths.SmoothStep(44, 16, (place - Pond).Length() + 6 * Noise.At(place.X / 14, place.Y / 14));
        return hills * Maths.SmoothStep(120, 240, place.Length()) - 7 * hollow;
    }

    // Sand grows with depth and is full at -0.4, so the beach starts above the water at -1. Level
    // ground adds none.
    protected override GroundMix MixAt(Vector3 at, Vector3 normal) =>
        GroundMix.Grass.With(GroundLayer.Sand, MathF.Max(Trodden(at), -at.Y * 2.5f));

    // The lilies need their own Height, just above the water, as they would otherwise be dropped
    // for standing on the pond's floor.
    protected override Planting[] Plant() =>
        [
            new(Trees.LeaningPalm, (27, 18, 1.7f)) { Yaw = 170 },
            new(Trees.LeaningPalm, (-41, 42, 2.1f)) { Yaw = 10 },
            new(Trees.Palm, (36, 74, 1.2f), (-41, 90, 1.2f), (-48, 56, 1.6f)),
            new(Trees.TreeFern, (24, 44, 1.1f), (-27, 56, 1.1f), (-32, 28, 1.3f)),
            new(Trees.Blossom, (-40, 140, 0.8f), (44, 150, 0.8f)),
            Wood(Trees.Palm, 10, 0.75f, 135, 200, gap: 30),
            Wood(Trees.Broadleaf, 34, 0.5f, 160, 245),
            new(Plants.BigLeaf, (-17.5f, -6, 1), (14, 8, 1.5f), (-21, 18, 1.7f), (16, 27, 1.5f), (-13, 44, 1.4f)),
            new(Plants.Fern, (8.4f, -12, 1), (-7.4f, -15, 0.8f), (12.5f, 2, 1.2f), (-20, 32, 1.6f), (11, 46, 1.5f)),
            new(Plants.BerryBush, (20, 32, 1.4f), (-23, 48, 1.5f), (-27, 10, 1.4f)),
            Wood(Plants.Bush, 10, 1.4f, 50, 145, gap: 20),
            new(Rocks.MossyBoulder, (14, 19, 0.9f), (-14, 60, 1.2f), (22, 70, 1.4f)),
            new(Plants.Mushrooms, (10.2f, 7, 1.2f), (-14, 36, 1.3f)),
            new(Plants.Reeds, (-9, 70, 1.4f), (14, 64, 1.4f), (17, 66, 1.1f)),
            new(Plants.WaterLily, (2, 78, 1.6f), (16, 84, 1.8f), (-10, 92, 1.6f)) { Height = -0.95f },
            Carpet(Plants.Daisies, 9, 1),
            Carpet(Plants.PinkFlowers, 10, 1.1f),
            Carpet(Plants.YellowFlowers, 8, 1),
            Carpet(Plants.Grass, 85, 1.2f),
        ];

    protected override void AddAir()
    {
        Skies.Add(hour: 10.5f, visibility: 1700);
        // The scale 1.05 is repeated for the crater below, so change both or the smoke leaves the
        // summit.
        Landmarks.Volcano.Place(Volcano, 0, 1.05f);
        new Entity("Crater").At(Volcano + Landmarks.Crater * 1.05f).Emitter(Effects.Smoke with { Rate = 3 }, 22);
    }
}
