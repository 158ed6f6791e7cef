/*
 * Describes a valley map through overrides that answer by place: height, ground layers, clearings
 * and how densely each plant grows. Lakes and Rivers together give ShoreAt, by which HeightAt cuts
 * water into the land before it adds volcano and mountains. Trails paint soil in MixAt and keep a
 * strip clear in ClearingAt. The planting rules read the ground as site values, often through
 * Green, Wooded and Flowery, so a change to the ground also moves the plants.
 */
using static Blabbit.Content.Relief;

namespace Blabbit.Content;

/// <summary>Lakes and a river among meadows and groves, under a volcano.</summary>
internal sealed class JungleValley() : WalkMap("WalkScene", "Jungle Valley")
{
    private const float RiverHalfWidth = 19;

    private static readonly Volcano Volcano = new(new(1130, 1660), 330, 215);

    /// <summary>
    /// Shared points join the water up: the first river runs from the centre of Spring Lake to that
    /// of Mirror Lake, the second goes on from there into Lily Lake, and the third leaves the
    /// second at (1170, 820) for Hidden Pool. If a lake moves, its river ends have to follow.
    /// </summary>
    private static readonly Vector2[][] Rivers =
    [
        [new(430, 1500), new(520, 1280), new(700, 1170), new(760, 1010), new(850, 900)],
        [new(850, 900), new(1040, 930), new(1170, 820), new(1330, 800), new(1480, 640)],
        [new(1170, 820), new(1290, 1040), new(1500, 1130), new(1640, 1330)],
    ];

    /// <summary>
    /// Each later trail starts on a point of an earlier one, such as (640, 660), so that the two
    /// meet.
    /// </summary>
    private static readonly Vector2[][] Trails =
    [
        [
            new(330, 330),
            new(520, 470),
            new(640, 660),
            new(790, 735),
            new(900, 740),
            new(1040, 620),
            new(1130, 400),
            new(1500, 330),
        ],
        [new(640, 660), new(560, 850), new(600, 1010), new(330, 1120)],
        [new(900, 740), new(1030, 820), new(1060, 1080), new(1000, 1290), new(780, 1480)],
        [new(1060, 1080), new(1350, 1250), new(1560, 1650)],
    ];

    public override Vector2 Start => new(812, 762);
    public override float StartYaw => 262;

    public override Place[] Meadows { get; } =
    [
        new("Daisy Meadow", new(700, 690), 85),
        new("Lakeside Meadow", new(990, 700), 70),
        new("Long Meadow", new(420, 400), 170),
        new("Far Bank", new(1010, 1110), 90),
        new("West Meadow", new(330, 1080), 110),
        new("East Meadow", new(1690, 930), 130),
    ];

    public override Place[] Lakes { get; } =
    [
        new("Mirror Lake", new(850, 900), 100),
        new("Lily Lake", new(1480, 620), 135),
        new("Spring Lake", new(430, 1500), 120),
        new("Hidden Pool", new(1640, 1330), 85),
    ];

    /// <summary>
    /// Plantings picks groves by position: Groves[1] thickens the tree ferns and Groves[2] the
    /// blossom trees. Add new groves at the end, or change those numbers too.
    /// </summary>
    public override Place[] Groves { get; } =
    [
        new("Palm Grove", new(850, 590), 105),
        new("Fern Grove", new(640, 860), 95),
        new("Blossom Wood", new(880, 1120), 85),
        new("Old Wood", new(1300, 1180), 150),
    ];

    public override Place[] HuntingGrounds { get; } =
    [
        new("Stamping Ground", new(1120, 500), 75),
        new("Bone Field", new(560, 1060), 70),
        new("Ash Field", new(1000, 1300), 80),
        new("Lonely Flats", new(1560, 1650), 110),
    ];

    public override SoundClip Music => WalkMusic.Jungle;

    internal override GroundLook GroundLook => new() { WaterLevel = 0, SnowLine = 290 };
    internal override WaterLook WaterLook => WaterLook.Lake with { Clarity = 3.6f };

    /// <summary>
    /// Palm and Broadleaf ask for the same patches (260, 2, 0.55) to opposite effect. Inside a
    /// patch the factors on Wooded are 0.7 for palms and 0.19 for broadleaf, outside it 0 and 0.75,
    /// so the three numbers have to change in both. Plants set by hand stand within 50 units of
    /// Start and belong to that spot.
    /// </summary>
    internal override IEnumerable<Planting> Plantings =>
        [
            Planting.Tree(
                Trees.LeaningPalm,
                24,
                site => site.Between(0.6f, 2.2f) * site.Patches(70, 1, 0.45f) * 0.7f
            ) with
            {
                ByHand = [new(797, 797, 1.05f), new(848, 790, 0.95f)],
            },
            Planting.Tree(
                Trees.Palm,
                21,
                site => Wooded(site) * site.Patches(260, 2, 0.55f) * 0.7f + site.Dry * site.Grass * 0.025f
            ),
            Planting.Tree(
                Trees.Broadleaf,
                27,
                site =>
                    Wooded(site) * (1 - site.Patches(260, 2, 0.55f) * 0.75f) * 0.75f
                    + site.Grass * site.Between(45, 170) * 0.4f
            ),
            Planting.Tree(Trees.Blossom, 30, site => Wooded(site) * (0.05f + Groves[2].Cover(site.Place))),
            Planting.Tree(Trees.Golden, 60, site => Wooded(site) * 0.2f),
            Planting.Tree(Trees.TreeFern, 24, site => Wooded(site) * (0.22f + Groves[1].Cover(site.Place))) with
            {
                Scale = (0.95f, 1.4f),
            },
            new(Rocks.MossyBoulder, 60, site => site.Dry * site.Grass * 0.3f)
            {
                Scale = (0.7f, 1.9f),
                ByHand = [new(834, 786, 0.8f)],
            },
            new(Rocks.Boulder, 36, site => site.Between(-1, 1) * 0.3f + site.Rock * site.Dry + site.Soil * 0.1f)
            {
                Scale = (0.6f, 2.2f),
            },
            new(Landmarks.Ribcage, 75, site => site.Soil * HuntingGrounds.Cover(site.Place)) { Scale = (0.5f, 0.8f) },
            new(Rocks.Log, 70, site => Wooded(site) * 0.3f) { Scale = (0.6f, 0.85f) },
            new(Rocks.Stump, 80, site => Wooded(site) * 0.25f) { Scale = (0.6f, 0.9f) },
            new(Plants.Bush, 26, site => Green(site) * (0.14f + site.Woods * 0.25f) * (1 - site.Clearing * 0.6f)),
            new(Plants.BerryBush, 44, site => Green(site) * 0.2f) { Scale = (0.7f, 1), ByHand = [new(797, 779, 0.8f)] },
            new(Plants.Fern, 13, site => Green(site) * (0.07f + site.Woods * 0.5f))
            {
                Scale = (0.65f, 1.2f),
                ByHand = [new(829, 778, 0.9f), new(803, 786, 0.8f)],
            },
            new(Plants.BigLeaf, 19, site => Green(site) * (0.03f + site.Woods * 0.35f)) { Scale = (0.65f, 1.15f) },
            new(Plants.Agave, 30, site => Green(site) * 0.12f) { Scale = (0.6f, 1) },
            new(Plants.Mushrooms, 24, site => Wooded(site) * 0.35f + Green(site) * 0.04f),
            new(Plants.Reeds, 6, site => site.Between(-0.5f, 0.25f) * site.Patches(36, 4, 0.3f) * 0.7f),
            new(Plants.WaterLily, 11, site => site.Between(-5, -1.1f) * site.Patches(50, 5, 0.35f) * 0.5f)
            {
                Floats = true,
            },
            new(Rocks.Pebbles, 15, site => site.Between(-1, 80) * site.Level * (1 - site.Grass) * 0.5f)
            {
                Scale = (0.5f, 1.1f),
            },
        ];

    internal override IEnumerable<Turf> Turfs =>
        [
            new(Plants.Grass, site => Green(site) * 1.5f + site.Dry * site.Soil * 0.1f),
            new(Plants.Daisies, site => Flowery(site, 10)),
            new(Plants.PinkFlowers, site => Flowery(site, 11)),
            new(Plants.YellowFlowers, site => Flowery(site, 12)),
            new(Plants.BlueFlowers, site => Flowery(site, 13)),
        ];

    internal override float HeightAt(Vector2 place)
    {
        // Hills add up to 34, and a meadow takes off 60 percent of that, which leaves 13.6 at its
        // heart.
        var hills = Maths.SmoothStep(0.05f, 0.75f, Rolling(place, 280, 2)) * 34 * (1 - 0.6f * Meadows.Cover(place));
        var land = 6.5f + 5 * Rolling(place, 120, 1) + hills;
        return WithWater(land, ShoreAt(place)) + Volcano.HeightAt(place) + Mountains(place, wall: 135, ranges: 230);
    }

    internal override GroundMix MixAt(Vector3 point, Vector3 normal)
    {
        var place = point.XZ;
        var worn = HuntingGrounds.Cover(Wobbled(place, 40, 22)) * Patches(place, 24, 6, 0.52f);
        // Sand starts at 1.7 and is full at 0.7, with a small roll so that its edge does not
        // follow one height. Rock comes from steepness plus a full share above 190, or from ash
        // where that is more.
        return GroundMix
            .Grass.With(GroundLayer.Soil, MathF.Max(TrailAt(place), worn))
            .With(GroundLayer.Sand, Maths.InverseLerp(1.7f, 0.7f, point.Y + 0.6f * Rolling(place, 25, 7)))
            .With(
                GroundLayer.Rock,
                MathF.Max(Maths.SmoothStep(0.8f, 0.62f, normal.Y) + (point.Y > 190 ? 1 : 0), Volcano.AshAt(place))
            );
    }

    /// <summary>
    /// Adds the trails to the base clearings: full within 9 of the middle, half at 11, gone at 13.
    /// TrailAt's soil ends at 8.5, so the bare track lies inside the fully cleared strip.
    /// </summary>
    internal override float ClearingAt(Vector2 place) =>
        MathF.Max(base.ClearingAt(place), Maths.InverseLerp(13, 9, TrailDistance(place)));

    internal override void AddSights()
    {
        base.AddSights();
        Volcano.Add(this);
    }

    /// <summary>
    /// A hard cut: at a Grass of 0.6 or less, nothing grows by the rules that rest on this alone.
    /// </summary>
    private static float Green(Site site) => site.Grass > 0.6f ? site.Dry : 0;

    private static float Wooded(Site site) => Green(site) * site.Woods;

    /// <summary>
    /// A thin scatter of 0.012, and thick patches: up to 0.012 + 0.2 + 0.25 = 0.462 in a full
    /// clearing without woods. Full Woods take off 70 percent.
    /// </summary>
    private static float Flowery(Site site, int seed) =>
        Green(site)
        * (1 - site.Woods * 0.7f)
        * (0.012f + site.Patches(34, seed, 0.16f) * (0.2f + site.Clearing * 0.25f));

    /// <summary>
    /// TrailAt and ClearingAt both measure from this wobbled line, so track and clearing bend
    /// together.
    /// </summary>
    private static float TrailDistance(Vector2 place) => Trails.DistanceTo(Wobbled(place, 70, 17));

    private static float TrailAt(Vector2 place) => Maths.InverseLerp(8.5f, 2.5f, TrailDistance(place));

    /// <summary>
    /// Distance to the nearest water, 0 at the bank and negative in the water. Rivers are bare
    /// lines, so half their width is taken off: 30 from the line is 11 from the bank, and 10 from
    /// the line gives -9.
    /// </summary>
    private float ShoreAt(Vector2 place) =>
        MathF.Min(
            Lakes.DistanceTo(Wobbled(place, 75, 16)),
            Rivers.DistanceTo(Wobbled(place, 110, 34)) - RiverHalfWidth
        );
}
