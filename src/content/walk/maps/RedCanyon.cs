/*
 * Describes one map by lists of places and by functions that are asked about a single spot.
 * HeightAt shapes the ground from the lakes, creeks, meadows and mesas, and MixAt then picks its
 * surface from the finished height and slope. Plantings and Turfs give a density for each kind of
 * plant, mostly as a product of conditions, so that one condition at 0 rules the spot out. The
 * lists of places feed several of these at once: moving a lake or a meadow changes the terrain,
 * the colours and the growth together.
 */
using static Blabbit.Content.Relief;

namespace Blabbit.Content;

/// <summary>Dry plains and oases between tables of red rock, under snowy peaks.</summary>
internal sealed class RedCanyon() : WalkMap("WalkScene2", "Red Canyon")
{
    /// <summary>
    /// Taken off the distance to a creek's middle line, so the shore value is -15 in midstream and
    /// 0 at the bank.
    /// </summary>
    private const float CreekHalfWidth = 15;

    /// <summary>
    /// Keep these clear of water: the rubble that MesaAt heaps up begins 45 units outside the
    /// radius and is added after the lakes are cut. A radius under 38 would also leave the middle
    /// short of full height.
    /// </summary>
    private static readonly Place[] Mesas =
    [
        new("Left Gate", new(690, 1170), 105),
        new("Right Gate", new(1090, 1090), 95),
        new("Anvil", new(1010, 1480), 120),
        new("Long Wall", new(400, 1180), 150),
        new("Castle", new(1400, 1330), 170),
        new("Chimney", new(1130, 720), 42),
        new("Table", new(1300, 420), 120),
        new("Little Table", new(560, 860), 48),
        new("Far Wall", new(620, 1680), 160),
        new("Sentinel", new(1740, 720), 110),
    ];

    /// <summary>
    /// Each creek is a chain of points from the centre of the Oasis to the centre of another lake,
    /// so a lake that moves must take its creek's end along.
    /// </summary>
    private static readonly Vector2[][] Creeks =
    [
        [new(790, 880), new(880, 1050), new(870, 1270), new(760, 1420)],
        [new(790, 880), new(1000, 880), new(1230, 920), new(1450, 860)],
    ];

    public override Vector2 Start => new(772, 768);
    /// <summary>
    /// By atan2(x, z), the first meadow lies at about 226 degrees, a little to the left of this,
    /// and the Oasis lies behind the player at about 9.
    /// </summary>
    public override float StartYaw => 251;

    /// <summary>
    /// QuestChain uses the first two by index, for the eggs and for the triplets. HeightAt also
    /// levels the dunes here.
    /// </summary>
    public override Place[] Meadows { get; } =
    [
        new("Golden Grass", new(690, 690), 90),
        new("Oasis Green", new(930, 760), 65),
        new("Great Plain", new(400, 400), 180),
        new("North Plain", new(1500, 1700), 130),
        new("East Plain", new(1620, 1060), 100),
    ];

    public override Place[] Lakes { get; } =
    [new("Oasis", new(790, 880), 78), new("Blue Eye", new(1450, 860), 100), new("Melt Pool", new(760, 1420), 75)];

    /// <summary>
    /// The order matters twice: Plantings fills the first with palms, the second with umbrella
    /// trees and the third with conifers, and QuestChain leads the player to the first.
    /// </summary>
    public override Place[] Groves { get; } =
    [
        new("Date Palms", new(690, 900), 60),
        new("Thorn Wood", new(850, 570), 100),
        new("Pine Hollow", new(1150, 1780), 130),
    ];

    public override Place[] HuntingGrounds { get; } =
    [
        new("Dust Bowl", new(1060, 540), 80),
        new("The Narrows", new(940, 1250), 50),
        new("Salt Flat", new(300, 820), 100),
        new("Dry Gulch", new(1680, 380), 110),
    ];

    public override SoundClip Music => WalkMusic.Canyon;

    internal override GroundLook GroundLook =>
        new()
        {
            Grass = new(0x95A03A, 0xDDC85E),
            Sand = new(0xE3A765, 0xF8D998),
            Soil = new(0xBC6238, 0xE59A5E),
            Rock = new(0xA4452F, 0xE8935C),
            Strata = 0.4f,
            SnowLine = 170,
            WaterLevel = 0,
        };

    internal override WaterLook WaterLook => new(Color.Hex(0x45E6CE), Color.Hex(0x0F9CD0), Clarity: 3);

    /// <summary>
    /// The spots in ByHand all lie within 48 units of Start, the radius that ClearingAt keeps for
    /// it, so they have to move along with it.
    /// </summary>
    internal override IEnumerable<Planting> Plantings =>
        [
            new(Landmarks.Mesa, 150, site => site.Between(4, 20) * site.Level * 0.42f) { Scale = (0.25f, 0.6f) },
            Planting.Tree(
                Trees.Palm,
                17,
                site =>
                    site.Between(0.7f, 4) * site.Patches(80, 1, 0.5f) * 0.6f
                    + site.Dry * Groves[0].Cover(site.Place) * 0.5f
            ) with
            {
                ByHand = [new(757, 800, 1), new(806, 796, 0.9f)],
            },
            Planting.Tree(
                Trees.Umbrella,
                34,
                site => Plain(site) * (site.Woods * site.Grass * 0.6f + 0.035f + Groves[1].Cover(site.Place) * 0.6f)
            ),
            Planting.Tree(
                Trees.Conifer,
                24,
                site => site.Dry * Groves[2].Cover(site.Place) * 0.7f + site.Between(50, 110) * site.Level * 0.14f
            ),
            Planting.Tree(Trees.SnowyConifer, 26, site => site.Between(110, 220) * site.Level * 0.5f),
            new(Trees.Cactus, 30, site => Plain(site) * (1 - site.Grass) * 0.36f)
            {
                Scale = (0.7f, 1.35f),
                ByHand = [new(792, 785, 0.8f)],
            },
            new(Rocks.RedBoulder, 36, site => site.Dry * (0.1f + site.Soil * 0.4f))
            {
                Scale = (0.6f, 2.3f),
                ByHand = [new(760, 786, 0.8f)],
            },
            new(Landmarks.Ribcage, 170, site => Plain(site) * (1 - site.Grass) * 0.5f),
            new(Plants.DryBush, 22, site => Plain(site) * (0.08f + site.Grass * 0.16f)) { Scale = (0.5f, 1) },
            new(Plants.BarrelCactus, 19, site => Plain(site) * (1 - site.Grass * 0.7f) * 0.26f)
            {
                Scale = (0.6f, 1.1f),
            },
            new(Plants.Agave, 18, site => site.Dry * 0.2f) { Scale = (0.6f, 1.15f) },
            new(Plants.BigLeaf, 13, site => site.Between(1, 3.5f) * site.Grass * 0.25f) { Scale = (0.5f, 0.95f) },
            new(Plants.Reeds, 6, site => site.Between(-0.5f, 0.25f) * site.Patches(36, 4, 0.3f) * 0.7f),
            new(Rocks.RedPebbles, 12, site => site.Dry * (1 - site.Grass) * 0.3f) { Scale = (0.5f, 1.3f) },
        ];

    /// <summary>
    /// The test on Grass is a hard step, which gives the turf a clear border: at 0.6 dry grass gets
    /// 1.7, at 0.5 only 0.1.
    /// </summary>
    internal override IEnumerable<Turf> Turfs =>
        [
            new(Plants.DryGrass, site => Plain(site) * (site.Grass > 0.55f ? 1.7f : 0.1f)),
            new(Plants.Grass, site => site.Between(0.5f, 4) * (site.Grass > 0.55f ? 1.5f : 0)),
            new(Plants.PinkFlowers, site => site.Dry * site.Grass * site.Patches(34, 11, 0.16f) * 0.25f),
            new(Plants.BlueFlowers, site => site.Dry * site.Grass * site.Patches(34, 12, 0.14f) * 0.25f),
        ];

    internal override float HeightAt(Vector2 place)
    {
        // Faded out by the meadows' cover, so that grazers get level ground.
        var dunes = 7 * Ridged(place, 130, 3) * (1 - Meadows.Cover(place));
        // Where Rolling gives 0 and there is no dune the land lies at 8.5, and at -1 it still lies
        // at 4, above the water.
        var land = 8.5f + 4.5f * Rolling(place, 170, 1) + dunes;
        // The distance to the nearest water's edge, negative inside. Taking the lesser of the two
        // merges lakes and creeks into one shore, and the wobble keeps lakes from being perfect
        // circles.
        var shore = MathF.Min(
            Lakes.DistanceTo(Wobbled(place, 60, 12)),
            Creeks.DistanceTo(Wobbled(place, 100, 28)) - CreekHalfWidth
        );
        return WithWater(land, shore) + MesaAt(place) + Mountains(place, wall: 150, ranges: 340);
    }

    internal override GroundMix MixAt(Vector3 point, Vector3 normal)
    {
        var place = point.XZ;
        // Rises from 0 at height 5 to 1 at height 3.5, so 4.25 gives a half. It greens the banks
        // and holds back the soil there.
        var watered = Maths.InverseLerp(5, 3.5f, point.Y);
        var grassy = MathF.Max(
            MathF.Max(Patches(place, 110, 5, 0.33f), watered),
            Meadows.Cover(Wobbled(place, 40, 20))
        );
        // Full from 30 units off a mesa's edge inward, and gone at 62.
        var scree = Maths.InverseLerp(62, 30, Mesas.DistanceTo(Wobbled(place, 45, 22)));
        // Low ground turns to sand between heights 1.4 and 0.6 even though it counts as grassy,
        // which leaves a beach below the green bank. Rock depends on the slope alone, so cliffs
        // keep it wherever they stand.
        return GroundMix
            .Grass.With(GroundLayer.Sand, MathF.Max(1 - grassy, Maths.InverseLerp(1.4f, 0.6f, point.Y)))
            .With(
                GroundLayer.Soil,
                MathF.Max(MathF.Max(scree, HuntingGrounds.Cover(place)), Patches(place, 60, 6, 0.2f)) * (1 - watered)
            )
            .With(GroundLayer.Rock, Steepness(normal));
    }

    /// <summary>
    /// Starts at 3.5, where the bank is fully green in MixAt, and ends at 110, where the snowy
    /// conifers take over.
    /// </summary>
    private static float Plain(Site site) => site.Dry * site.Between(3.5f, 110);

    /// <summary>A slope of rubble, and two cliffs with a ledge between them.</summary>
    private static float MesaAt(Vector2 place)
    {
        // Negated, so that it grows toward the middle. The second wobble adds small notches to the
        // broad bends of the first.
        var inside = -Mesas.DistanceTo(Wobbled(Wobbled(place, 90, 30), 26, 7));
        // The three steps add up: 14 once 8 units inside, 50 on the ledge between 14 and 24, and
        // 84 from 38 inward.
        return 14 * Maths.SmoothStep(-45, 8, inside)
            + 36 * Maths.SmoothStep(0, 14, inside)
            + 34 * Maths.SmoothStep(24, 38, inside);
    }
}
