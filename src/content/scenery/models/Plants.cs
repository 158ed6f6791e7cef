/*
 * Builds small plants from leaves, blades, blobs and fans. The fields pair a grow function with
 * its reach and sway, mostly through Low, Flowers and Tuft, and the function runs with a Detail
 * whose level decides the counts. Growers add to one MeshBuilder and return it, so calls can be
 * chained or their result dropped. Blades, GrowBush and Bloom are shared between plants. Placement
 * comes from the index, by golden angle or hash, so a coarser level drops the last pieces and
 * leaves the others where they were.
 */
namespace Blabbit.Content;

/// <summary>What grows under the trees, at the size it has beside a tyrannosaur that stands 6 units at the hips.</summary>
public static class Plants
{
    private static readonly Shades BushLeaves = new(0x1E8340, 0x7FD648);
    private static readonly Shades Stalk = new(0x3C9E3A, 0x7CD04A);

    /// <summary>3.5 tall and 8 wide.</summary>
    public static readonly SceneryModel Fern = Low(170, 0.05f, GrowFern);

    /// <summary>5 tall, with broad leaves.</summary>
    public static readonly SceneryModel BigLeaf = Low(170, 0.04f, GrowBigLeaf);

    /// <summary>4 tall, with red-tipped blades.</summary>
    public static readonly SceneryModel Agave = Low(170, 0.01f, GrowAgave);

    /// <summary>4.5 tall and 8 wide.</summary>
    public static readonly SceneryModel Bush = Low(260, 0.02f, detail => GrowBush(detail, BushLeaves));

    public static readonly SceneryModel DryBush = Low(260, 0.02f, detail => GrowBush(detail, new(0x77802F, 0xD0CB5C)));
    public static readonly SceneryModel BerryBush = Low(260, 0.02f, GrowBerryBush);

    /// <summary>Three blooms, 2 tall.</summary>
    public static readonly SceneryModel Daisies = Flowers(0xFFFFFF);

    public static readonly SceneryModel PinkFlowers = Flowers(0xFF7DB5);
    public static readonly SceneryModel YellowFlowers = Flowers(0xFFDD3C);
    public static readonly SceneryModel BlueFlowers = Flowers(0x8F9BFF);

    /// <summary>A large and a small one, 2.5 tall.</summary>
    public static readonly SceneryModel Mushrooms = Low(110, 0, GrowMushrooms);

    /// <summary>1.5 tall.</summary>
    public static readonly SceneryModel Grass = Tuft(new(0x58B83A, 0xBDEE5E));

    public static readonly SceneryModel DryGrass = Tuft(new(0xC2A44C, 0xF7E48A));

    /// <summary>5 tall, for the water's edge.</summary>
    public static readonly SceneryModel Reeds = Low(150, 0.06f, GrowReeds);

    /// <summary>Floats: put it at the height of the water.</summary>
    public static readonly SceneryModel WaterLily = new(GrowWaterLily) { Reach = 150, CastsShadows = false };

    /// <summary>3 tall and round.</summary>
    public static readonly SceneryModel BarrelCactus = Low(150, 0, GrowBarrelCactus);

    /// <summary>Five round petals and a golden heart, nodding toward <paramref name="yaw"/>.</summary>
    internal static MeshBuilder Bloom(
        this MeshBuilder plant,
        Vector3 at,
        float yaw,
        float radius,
        Color petal,
        Detail detail
    )
    {
        var nod = Quaternion.Euler(28, yaw, 0);
        // Must stay a multiple of five, or the petals come out uneven.
        var corners = detail.Of(20, 10, 5);
        var perPetal = corners / 5;
        Vector3 Rim(int i)
        {
            // With 20 corners a petal runs 0.55, 1, 1.08, 1, where 0.55 is the notch between
            // petals; with 10 it runs 0.55, 1. With 5 corners perPetal is 1 and every corner would
            // count as a notch, so the second test turns notches off and keeps the flower at its
            // full size.
            var reach =
                i % perPetal == 0 && perPetal > 1 ? 0.55f
                : i % 2 == 0 ? 1.08f
                : 1;
            return (Growth.Toward(i * 360f / corners) + Vector3.Up * 0.2f) * radius * reach;
        }
        plant.Fan(at, nod, corners, Rim, new(petal * new Color(0.92f, 0.8f, 0.85f), petal.Lighter(0.15f)));
        var heart = detail.Of(7, 4, 0);
        // The coarsest level has no heart, and leaving here also keeps heart out of the division
        // below. Otherwise the heart is raised along the tilted axis of the flower, not straight
        // up, so that it stays centred above the petals.
        return heart == 0
            ? plant
            : plant.Fan(
                at + nod * Vector3.Up * radius * 0.16f,
                nod,
                heart,
                i => Growth.Toward(i * 360f / heart) * radius * 0.33f,
                new(0xFFE14D, 0xFFA726)
            );
    }

    private static SceneryModel Low(float reach, float sway, Func<Detail, MeshBuilder> grow) =>
        new(grow) { Reach = reach, Sway = sway };

    private static SceneryModel Flowers(uint petal) =>
        new(detail => GrowFlowers(detail, Color.Hex(petal)))
        {
            Reach = 130,
            Sway = 0.1f,
            CastsShadows = false,
        };

    /// <summary>
    /// Blades get wider as they get fewer: half widths of 0.17, 0.22 and 0.27 for 9, 6 and 4
    /// blades, so the tuft still looks full from afar.
    /// </summary>
    private static SceneryModel Tuft(Shades shades) =>
        new(detail => Blades(detail.Of(9, 6, 4), 1.5f, 0.17f + 0.05f * detail.Level, shades))
        {
            Reach = 100,
            Sway = 0.16f,
            CastsShadows = false,
        };

    /// <summary>
    /// A count of 0 gives an empty builder, which GrowFlowers relies on at its coarsest level.
    /// </summary>
    private static MeshBuilder Blades(int count, float height, float halfWidth, Shades shades)
    {
        var tuft = new MeshBuilder();
        for (var i = 0; i < count; i++)
        {
            // A higher luck puts a blade farther out, leans it more and makes it shorter: the
            // height factor is 1.1 at luck 0 and 0.65 at luck 1. The roots start 0.15 under the
            // ground so that no gap shows on a slope.
            var (yaw, luck) = (i * Growth.GoldenAngle, Noise.Hash(i, 11));
            var root = Growth.Toward(yaw) * (0.15f + 0.45f * luck) + Vector3.Down * 0.15f;
            var tip = root + Growth.Toward(yaw) * (0.25f + 0.55f * luck) + Vector3.Up * height * (1.1f - 0.45f * luck);
            tuft.Blade(root, tip, Growth.Toward(yaw + 60 + 60 * luck) * halfWidth, shades);
        }
        return tuft;
    }

    private static MeshBuilder GrowFern(Detail detail) =>
        new MeshBuilder().Rosette(
            Vector3.Down * 0.2f,
            detail.Of(10, 8, 6),
            new(5.2f, 1.6f, 85, 85) { Notch = 0.5f, Fold = 0.12f },
            48,
            new(0x1B8648, 0x86E25A),
            detail.Of(12, 4, 2)
        );

    private static MeshBuilder GrowBigLeaf(Detail detail) =>
        new MeshBuilder().Rosette(
            Vector3.Down * 0.2f,
            detail.Of(8, 7, 5),
            new(6.2f, 2.7f, 92, 75) { Belly = 0.64f, Fold = -0.14f },
            58,
            new(0x12795A, 0x55D46E),
            detail.Of(7, 4, 3)
        );

    /// <summary>
    /// The red depends on the distance from the plant's foot: none at 2.4, half at 3 and full at
    /// 3.6. Paint has to follow Rosette, since it recolours corners that are already there.
    /// </summary>
    private static MeshBuilder GrowAgave(Detail detail) =>
        new MeshBuilder()
            .Rosette(
                Vector3.Down * 0.2f,
                detail.Of(14, 10, 7),
                new(4.2f, 1.1f, 88, 25) { Belly = 0.3f, Fold = -0.3f },
                35,
                new(0x2E8F72, 0x8EDDA4),
                detail.Of(4, 3, 2)
            )
            .Paint((at, _, color) => Color.Lerp(color, Color.Hex(0xFF6B57), (at.Length() - 2.4f) / 1.2f));

    /// <summary>
    /// One large ball with smaller ones of radius 2.1, 1.9 and 1.7 round its foot. They reach below
    /// the ground, which hides their undersides. GrowBerryBush depends on the centre and radius of
    /// the large ball.
    /// </summary>
    private static MeshBuilder GrowBush(Detail detail, Shades leaves)
    {
        var bush = new MeshBuilder().Blob(new(0, 1.7f, 0), new(2.8f), leaves, detail.Of(10, 7, 5), Grain.Leaves);
        for (var i = 0; i < detail.Of(3, 3, 2); i++)
        {
            var puff = Growth.Toward(i * Growth.GoldenAngle) * 2.3f + Vector3.Up * 0.8f;
            bush.Blob(puff, new(2.1f - 0.2f * i), leaves, detail.Of(9, 5, 4), Grain.Leaves);
        }
        return bush;
    }

    private static MeshBuilder GrowBerryBush(Detail detail)
    {
        var bush = GrowBush(detail, new(0x177548, 0x5CC65A));
        for (var i = 0; i < detail.Of(11, 7, 0); i++)
        {
            // The berries wind upward, from 15 degrees above level at i = 0 to 65 at i = 10. They
            // sit 2.8 from the large ball's centre, which is its radius, so they are half sunk in
            // its skin; change both together.
            var outward = Quaternion.Euler(-15 - 5 * i, i * Growth.GoldenAngle + 60, 0) * Vector3.Forward;
            bush.Blob(
                new Vector3(0, 1.7f, 0) + outward * 2.8f,
                new(0.36f),
                new(0xD3213F, 0xFF6B6B),
                detail.Of(6, 4, 0)
            );
        }
        return bush;
    }

    /// <summary>
    /// The three heads step outward and down: 0.45 out and 1.9 up, then 0.75 and 1.5, then 1.05 and
    /// 1.1. At the coarsest level blades and stalks are left out and the heads float, which doesn't
    /// show from far off.
    /// </summary>
    private static MeshBuilder GrowFlowers(Detail detail, Color petal)
    {
        var clump = Blades(detail.Of(5, 2, 0), 1.1f, 0.2f, Stalk);
        for (var i = 0; i < 3; i++)
        {
            var yaw = i * Growth.GoldenAngle;
            var head = Growth.Toward(yaw) * (0.45f + 0.3f * i) + Vector3.Up * (1.9f - 0.4f * i);
            clump.Bloom(head, yaw, 0.55f, petal, detail);
            if (detail.Level < 2)
                clump.Blade(
                    Growth.Toward(yaw) * 0.2f + Vector3.Down * 0.2f,
                    head,
                    Growth.Toward(yaw + 70) * 0.1f,
                    Stalk
                );
        }
        return clump;
    }

    private static MeshBuilder GrowMushrooms(Detail detail)
    {
        var sides = detail.Of(12, 7, 5);
        // Goes from the top of the cap over its edge and back to the axis, which closes the
        // underside. The five points fall at v = 0, 0.25, 0.5, 0.75 and 1, so only the last one
        // takes the pale colour. The stem ends at 1.5, hidden inside the cap, whose underside is
        // at 1.3.
        Vector2[] dome = [new(0, 2.5f), new(0.75f, 2.35f), new(1.3f, 1.85f), new(1.42f, 1.4f), new(0, 1.3f)];
        var one = new MeshBuilder()
            .Stem(
                t => new(0, t * 1.8f - 0.3f, 0),
                t => 0.58f - 0.2f * t,
                new(0xE3CFA6, 0xFFF6E0),
                1,
                sides * 2 / 3,
                Grain.Plain
            )
            .Lathe(
                Vector3.Zero,
                dome,
                v => v > 0.9f ? Color.Hex(0xF5DDB8) : new Shades(0xFF6450, 0xDD2F35).At(v),
                sides
            );
        // Even spots lie low on the cap and odd ones near the top. Their heights are about 0.03
        // above the dome's outline and their tilts roughly match its slope, so a new outline needs
        // new numbers here or the spots sink in or float.
        for (var i = 0; i < detail.Of(7, 5, 0); i++)
        {
            var turn = Quaternion.Euler(i % 2 == 0 ? 40 : 14, i * Growth.GoldenAngle, 0);
            var spot = Growth.Toward(i * Growth.GoldenAngle) * (i % 2 == 0 ? 1.03f : 0.45f);
            spot.Y = i % 2 == 0 ? 2.13f : 2.44f;
            one.Fan(spot, turn, 6, k => Growth.Toward(k * 60) * 0.22f, new(0xFFFFFF, 0xFFF4E0));
        }
        // The mesh is taken before anything is added back, so the small mushroom is a copy of the
        // large one alone, spots included, at 0.55 of its size.
        var mesh = one.ToMesh();
        return one.Add(mesh, new(1.6f, 0, -0.7f), Quaternion.Euler(-8, 0, -14), new Vector3(0.55f));
    }

    private static MeshBuilder GrowReeds(Detail detail)
    {
        var reeds = Blades(detail.Of(10, 7, 5), 4.4f, 0.2f, new(0x3A9440, 0xA6DA58));
        for (var i = 0; i < detail.Of(3, 2, 0); i++)
        {
            // The heads stand 4.6, 4.1 and 3.6 high. Scaling by 0.94 slides the brown spike down
            // along the stalk, so the stalk's tip ends inside it.
            var head = Growth.Toward(i * 120) * 0.7f + Vector3.Up * (4.6f - 0.5f * i);
            reeds
                .Blade(Vector3.Down * 0.2f, head, Growth.Toward(i * 120 + 70) * 0.13f, Stalk)
                .Blob(head * 0.94f, new(0.24f, 0.7f, 0.24f), new(0x6B3F22, 0xA5683A), detail.Of(7, 4, 0));
        }
        return reeds;
    }

    private static MeshBuilder GrowWaterLily(Detail detail)
    {
        var lily = new MeshBuilder();
        var corners = detail.Of(16, 10, 6);
        for (var i = 0; i < 3; i++)
        {
            var (yaw, radius) = (i * Growth.GoldenAngle, 1.7f - 0.35f * i);
            // Corner 0 is pulled in to a fifth of the radius, which cuts the slit in the pad;
            // since the pad is turned by yaw, the slit points away from the middle. The pads lie
            // 0.1 above the water so that the two surfaces don't fight.
            lily.Fan(
                Growth.Toward(yaw) * 1.8f + Vector3.Up * 0.1f,
                Quaternion.Euler(0, yaw, 0),
                corners,
                k => Growth.Toward(k * 360f / corners) * radius * (k == 0 ? 0.2f : 1),
                new(0x8ADB58, 0x3FAE48)
            );
        }
        return lily.Bloom(new(0, 0.5f, 1.7f), 180, 0.85f, Color.Hex(0xFF9CCB), detail);
    }

    private static MeshBuilder GrowBarrelCactus(Detail detail)
    {
        var skin = new Shades(0x2C8F55, 0x86D96E);
        var sides = detail.Of(10, 6, 5);
        return new MeshBuilder()
            .Limb(new(0, -0.5f, 0), new(0, 0.5f, 0), new(0, 1.5f, 0), 1.4f, skin, 3, sides, Grain.Bark)
            .Limb(new(1.7f, -0.5f, 0.6f), new(1.8f, 0, 0.6f), new(2, 0.8f, 0.7f), 0.85f, skin, 3, sides, Grain.Bark)
            .Bloom(new(0, 3.05f, 0), 180, 0.75f, Color.Hex(0xFF6FA5), detail);
    }
}
