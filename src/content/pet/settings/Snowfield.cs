/*
 * Describes a snowy glade for Setting: the ground keeps its usual layers but recolours grass, sand
 * and soil in pale tones, and hills rise only away from the stage. The base gets no waterLevel, so
 * there is no water sheet and no plant is dropped for standing low. AddAir supplies the sky, two
 * distant peaks and the falling snow.
 */
using static Blabbit.Content.Pet.Planting;

namespace Blabbit.Content.Pet;

/// <summary>A glade of firs under the mountains, in falling snow.</summary>
internal sealed class Snowfield()
    : Setting(
        new()
        {
            Grass = new(0xB8CDEC, 0xF0F4FB),
            Sand = new(0x93B2DE, 0xC3D6F2),
            Soil = new(0x7FC4EE, 0xC3EAFB),
            PatternSize = 30,
        }
    )
{
    // A flake that lives 7 seconds at speed 3.5 falls 24.5, about the height of 24 at which AddAir
    // hangs the emitter, so change them together.
    private static readonly ParticleStyle Snow = new()
    {
        Material = ParticleLooks.Dot,
        Burst = 60,
        Rate = 16,
        Life = (5, 7),
        Speed = (2, 3.5f),
        Size = (0.2f, 0.45f),
        Direction = Vector3.Down,
        Spread = 25,
        Area = new(20, 14, 24),
        Fade = 0.2f,
    };

    // For the waving tufts only; the ground's grass has its colours in the look above.
    public override Shades Grass => new(0xB9A468, 0xFFF6DC);
    public override Color Dust => new(1.1f, 1.15f, 1.4f);
    public override Baked<Mesh> Dipper => Perches.SnowyTwig;
    public override Baked<Mesh> Percher => Critters.Robin;

    protected override float HeightAt(Vector2 place) =>
        (12 + 10 * Noise.Fractal(place.X / 45, place.Y / 45, 2)) * Maths.SmoothStep(90, 230, place.Length());

    // The track runs on to z = 75 and so into the round patch of soil at (6, 76), which is full
    // within 21 and gone by 24.
    protected override GroundMix MixAt(Vector3 at, Vector3 normal) =>
        GroundMix
            .Grass.With(GroundLayer.Sand, Trodden(at))
            .With(GroundLayer.Soil, Maths.SmoothStep(24, 21, Vector2.Distance(at.XZ, new(6, 76))));

    protected override Planting[] Plant() =>
        [
            new(Trees.SnowyConifer, (21, 24, 1.3f), (-25, 44, 1.5f), (27, 56, 1.2f), (-22, 70, 0.9f), (-36, 24, 1.3f)),
            Wood(Trees.SnowyConifer, 44, 0.75f, 105, 240, gap: 8),
            new(Rocks.SnowyBoulder, (13, 9, 0.9f), (-21, 24, 1.3f), (-12, 48, 1.1f), (16, 42, 1.2f), (-10, -11, 0.55f)),
            new(Rocks.Stump, (9.5f, -9, 0.9f)),
            new(Rocks.Log, (22, 34, 1.1f)),
            Carpet(Rocks.Pebbles, 8, 0.8f),
            Carpet(Plants.DryGrass, 30, 1.2f),
            Carpet(Plants.BlueFlowers, 7, 0.9f),
        ];

    protected override void AddAir()
    {
        Skies.Add(hour: 11, visibility: 1500);
        Landmarks.Peak.Place(new(-70, 0, 560), 20, 1.35f);
        Landmarks.Peak.Place(new(105, 0, 620), 140, 1.15f);
        new Entity("Snow").At(-2, 24, 10).Emitter(Snow);
    }
}
