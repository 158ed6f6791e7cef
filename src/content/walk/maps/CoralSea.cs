/*
 * Describes an underwater map through overrides that answer by place. HeightAt shapes sea bed,
 * reefs, pits and islands, MixAt picks the ground layers for a point, and Plantings and Turfs turn
 * site values into a density for each plant. ReefAt links them: it raises the ground and also
 * marks it as Soil, where Coral grows thickest. Heights count from the water level at 0, so the
 * sea bed is negative.
 */
using static Blabbit.Content.Relief;

namespace Blabbit.Content;

/// <summary>A lagoon of reefs, kelp and sandy flats, with palm islands in it and cliffs round it.</summary>
internal sealed class CoralSea() : WalkMap("WalkSceneSea", "Coral Sea")
{
    /// <summary>
    /// Base height of the bed before swells, reefs and pits. Pits reach about -65, which the
    /// plantings' lower limit of -80 still takes in.
    /// </summary>
    private const float Floor = -39;
    private const float SwimmingHeight = -21;

    private static readonly Place[] Islands =
    [
        new("Palm Island", new(930, 1130), 70),
        new("Turtle Island", new(1420, 760), 110),
        new("Little Key", new(480, 1080), 45),
        new("Great Island", new(1280, 1560), 160),
        new("Far Key", new(520, 1580), 80),
    ];

    public override Vector2 Start => new(800, 760);
    public override float StartYaw => 15;
    /// <summary>
    /// The start hangs in the water, 18 above the base of the sea bed, so its height is set here
    /// and not taken from the ground.
    /// </summary>
    public override Vector3 StartPosition => new(Start.X, SwimmingHeight, Start.Y);

    /// <summary>
    /// ReefAt keeps reefs out of these places. The first entry has to stay the sea grass bed,
    /// because MixAt reads Meadows[0] for its weeds.
    /// </summary>
    public override Place[] Meadows { get; } =
    [
        new("Sea Grass Beds", new(690, 680), 70),
        new("Starfish Sands", new(1010, 720), 70),
        new("Wide Flats", new(400, 400), 140),
        new("North Flats", new(830, 1420), 100),
    ];

    /// <summary>
    /// Pits in the sea bed: HeightAt digs up to 26 deeper inside them.
    /// </summary>
    public override Place[] Lakes { get; } =
    [new("Blue Hole", new(1130, 420), 110), new("The Trench", new(1700, 1200), 130)];

    public override Place[] Groves { get; } =
    [new("Kelp Forest", new(670, 880), 95), new("Tangle", new(880, 570), 85), new("Deep Kelp", new(1200, 1080), 130)];

    public override Place[] HuntingGrounds { get; } =
    [
        new("Open Water", new(1030, 900), 60),
        new("Shark Alley", new(420, 800), 80),
        new("The Drop", new(1620, 400), 110),
    ];

    public override SoundClip Music => WalkMusic.Lagoon;

    internal override GroundLook GroundLook =>
        new()
        {
            Grass = new(0x2F9E62, 0x8AD660),
            Sand = new(0xE2BC7C, 0xFAE4AA),
            Soil = new(0xD9847E, 0xFAC09E),
            Rock = new(0x5F6C9C, 0xA3A5C4),
            WaterLevel = 0,
            RippleLight = 0.42f,
        };

    internal override WaterLook WaterLook => new(Color.Hex(0x5CEBDD), Color.Hex(0x1486DC), Clarity: 22, RippleSize: 80);
    internal override Depths Depths => new(0, Color.Hex(0x1BA3D9), 300);

    /// <summary>
    /// The corals set by hand stand within 50 units of Start and have to move with it. Kelp squares
    /// Woods, which gathers it in the heart of a grove: Woods 0.5 gives 0.15, Woods 1 gives 0.525.
    /// </summary>
    internal override IEnumerable<Planting> Plantings =>
        [
            Planting.Tree(Trees.LeaningPalm, 18, site => site.Between(0.8f, 4) * site.Level * 0.5f),
            Planting.Tree(Trees.Palm, 20, site => site.Between(4, 120) * site.Level * 0.6f),
            new(Plants.BigLeaf, 14, site => site.Between(3, 120) * site.Level * site.Grass * 0.4f),
            new(Reef.Stack, 75, site => site.Between(-80, -28) * site.Level * (0.25f + site.Soil * 0.5f))
            {
                Scale = (0.75f, 1.15f),
                ByHand = [new(795, 842, 1), new(862, 868, 1.1f)],
            },
            new(Rocks.Boulder, 48, site => Bed(site) * 0.35f) { Scale = (1.2f, 3.2f) },
            new(Landmarks.Ribcage, 190, site => Bed(site) * site.Sand * 0.5f) { Scale = (1.2f, 1.7f) },
            new(Reef.Kelp, 14, site => site.Between(-80, -33) * site.Level * (site.Woods * site.Woods * 0.5f + 0.025f))
            {
                Scale = (0.9f, 1.35f),
            },
            Coral(Reef.PinkCoral, 1) with
            {
                ByHand = [new(792, 785, 1.5f)],
            },
            Coral(Reef.OrangeCoral, 2) with
            {
                ByHand = [new(826, 800, 1.6f)],
            },
            Coral(Reef.BrainCoral, 3) with
            {
                ByHand = [new(818, 776, 1.1f)],
            },
            Coral(Reef.TubeSponge, 4) with
            {
                ByHand = [new(800, 808, 1.5f)],
            },
            Coral(Reef.SeaFan, 5),
            new(Reef.Starfish, 17, site => site.Between(-80, 1) * site.Level * site.Sand * 0.3f),
            new(Rocks.Pebbles, 16, site => Bed(site) * 0.25f),
        ];

    internal override IEnumerable<Turf> Turfs =>
        [
            new(Reef.SeaGrass, site => Bed(site) * (site.Grass > 0.55f ? 0.6f : 0.03f)),
            new(Plants.Grass, site => site.Grass > 0.6f ? site.Dry * 1.5f : 0),
        ];

    internal override float HeightAt(Vector2 place)
    {
        var reefs = 7 * ReefAt(place) * (0.6f + 0.6f * Ridged(place, 45, 4));
        var bed = Floor + 5 * Rolling(place, 140, 1) + reefs - 26 * Lakes.Cover(place);
        // Distance from the shore, positive on land. From -12 inwards only the island's own slope
        // counts, so the beach meets the water level where this is 0; beyond -125 only the bed
        // does. At 70 inland the island stands about 6.3 + 12 = 18 high, before Mountains.
        var inland = -Islands.DistanceTo(Wobbled(place, 70, 20));
        var island = inland * 0.09f + 26 * Maths.SmoothStep(25, 120, inland);
        return Maths.Lerp(bed, island, Maths.SmoothStep(-125, -12, inland)) + Mountains(place, wall: 150, ranges: 110);
    }

    internal override GroundMix MixAt(Vector3 point, Vector3 normal)
    {
        var place = point.XZ;
        var weedy = MathF.Max(
            Patches(place, 55, 5, 0.22f),
            MathF.Max(Meadows[0].Cover(place), Groves.Cover(place)) * Patches(place, 25, 7, 0.65f)
        );
        var isDeep = point.Y < -8;
        // Below -8, sand fills what is not weedy. Higher up it is a beach that fades with height:
        // full at 2, half at 2.7, gone at 3.4.
        return GroundMix
            .Grass.With(GroundLayer.Sand, isDeep ? 1 - weedy : Maths.InverseLerp(3.4f, 2, point.Y))
            .With(GroundLayer.Soil, isDeep ? ReefAt(place) : 0)
            .With(GroundLayer.Rock, Maths.SmoothStep(0.82f, 0.66f, normal.Y));
    }

    internal override void AddSights()
    {
        SmallLife.AddShoals();
        Sunbeams.Add(Size, GroundAt);
    }

    private static float Bed(Site site) => site.Between(-80, -9) * site.Level;

    /// <summary>
    /// Off the Soil the factor is 0.07; on full Soil it is 0.32, or 0.82 inside a patch. The seed
    /// gives each kind patches of its own.
    /// </summary>
    private static Planting Coral(SceneryModel model, int seed) =>
        new(model, 19, site => Bed(site) * (0.07f + site.Soil * (0.25f + 0.5f * site.Patches(40, 20 + seed, 0.4f))))
        {
            Scale = (0.8f, 1.6f),
        };

    private float ReefAt(Vector2 place) =>
        Maths.SmoothStep(-0.1f, 0.35f, Rolling(place, 85, 3))
        * (1 - MathF.Max(Meadows.Cover(place), Groves.Cover(place)));
}
