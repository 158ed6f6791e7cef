/*
 * Grows the meshes of palms, round-crowned trees, an umbrella-shaped tree, conifers, a tree fern
 * and a cactus. Each public model wraps a function that turns a Detail into a MeshBuilder, so one
 * recipe serves several levels; detail.Of picks among three counts, the finest first. The trunk
 * goes in first. In palms, ferns and round trees the crown hangs on the same point that the trunk
 * is aimed at, so moving that point moves both. No recipe uses a running random source, so the
 * order in which trees grow does not change their shapes.
 */
namespace Blabbit.Content;

/// <summary>Trees, at the size they have beside a tyrannosaur that stands 6 units at the hips.</summary>
public static class Trees
{
    /// <summary>
    /// The shades stand above the models because static fields are initialized in textual order,
    /// and a model that grew during its own construction would need them set.
    /// </summary>
    private static readonly Shades Wood = new(0x7A4E2D, 0xB9824C);
    private static readonly Shades PalmWood = new(0xA8733F, 0xE0B274);
    private static readonly Shades Needles = new(0x17704A, 0x4DB866);

    /// <summary>26 tall.</summary>
    public static readonly SceneryModel Palm = Tree(1, detail => GrowPalm(detail, 22, 3));

    /// <summary>19 tall, leaning toward +x as over a beach.</summary>
    public static readonly SceneryModel LeaningPalm = Tree(1.1f, detail => GrowPalm(detail, 15, 6.5f));

    /// <summary>27 tall, with a round crown.</summary>
    public static readonly SceneryModel Broadleaf = Tree(1.5f, detail => GrowRound(detail, new(0x23914E, 0x96E04C)));

    /// <summary>
    /// Same shape as Broadleaf, with only the leaves' shades changed.
    /// </summary>
    public static readonly SceneryModel Blossom = Tree(1.5f, detail => GrowRound(detail, new(0xDB5C9B, 0xFFD0E2)));
    public static readonly SceneryModel Golden = Tree(1.5f, detail => GrowRound(detail, new(0xD9772A, 0xFFDC55)));

    /// <summary>22 tall, with a flat, wide crown.</summary>
    public static readonly SceneryModel Umbrella = Tree(1.1f, GrowUmbrella);

    /// <summary>30 tall.</summary>
    public static readonly SceneryModel Conifer = Tree(1.2f, detail => GrowConifer(detail, snowy: false));

    /// <summary>
    /// Same geometry as Conifer, since the flag reaches only the colour function.
    /// </summary>
    public static readonly SceneryModel SnowyConifer = Tree(1.2f, detail => GrowConifer(detail, snowy: true));

    /// <summary>12 tall.</summary>
    public static readonly SceneryModel TreeFern = Tree(0.8f, GrowTreeFern);

    /// <summary>13 tall, with two arms.</summary>
    public static readonly SceneryModel Cactus = new(GrowCactus)
    {
        Reach = 170,
        HasCard = true,
        Girth = 1.4f,
    };

    /// <summary>
    /// Girth follows the trunk radius in the grow function, as 1.5 does for the 1.45 in GrowRound,
    /// so change the two together.
    /// </summary>
    private static SceneryModel Tree(float girth, Func<Detail, MeshBuilder> grow) =>
        new(grow)
        {
            Reach = 210,
            HasCard = true,
            Sway = 0.018f,
            Girth = girth,
        };

    // Every trunk starts under the ground, so that none floats on a slope.
    private static MeshBuilder Trunk(Detail detail, Vector3 top, float radius, Shades wood, Grain grain) =>
        new MeshBuilder().Stem(
            t => new(top.X * t * t, float.Lerp(-1.5f, top.Y, t), top.Z * t * t),
            t => radius * (0.72f + 0.28f * (1 - t) + 0.7f * MathF.Pow(1 - t, 6)),
            wood,
            detail.Of(7, 4, 2),
            detail.Of(8, 5, 4),
            grain,
            top.Y / 6
        );

    private static MeshBuilder GrowPalm(Detail detail, float height, float lean)
    {
        var top = new Vector3(lean, height, 0);
        var frond = new LeafShape(11, 3.7f, 72, 105) { Notch = 0.32f };
        var palm = Trunk(detail, top, 0.95f, PalmWood, Grain.Rings)
            .Rosette(top, detail.Of(13, 11, 8), frond, 2, new(0x1E8C3E, 0x9BE546), detail.Of(10, 5, 3));
        // The nuts hang at 40, 160 and 280 degrees, just below the crown. The coarsest level has a
        // count of 0, so the loop and its Blob call are skipped there.
        for (var i = 0; i < detail.Of(3, 3, 0); i++)
        {
            var nut = top + Growth.Toward(i * 120 + 40) * 1.05f + Vector3.Down * 1.1f;
            palm.Blob(nut, new(0.85f), new(0x6B4020, 0xB07A3A), detail.Of(7, 4, 0));
        }
        return palm;
    }

    private static MeshBuilder GrowRound(Detail detail, Shades leaves)
    {
        // The trunk ends 2 below the heart, at 17, where the main blob (centre 21.5, half-height
        // 5.8) already hides its tip.
        var heart = new Vector3(0.8f, 19, 0);
        var tree = Trunk(detail, heart + Vector3.Down * 2, 1.45f, Wood, Grain.Bark);
        // The crown is a builder of its own so that Paint below recolours leaves only; trunk and
        // boughs go into the other one.
        var crown = new MeshBuilder().Blob(
            heart + Vector3.Up * 2.5f,
            new(6.6f, 5.8f, 6.6f),
            leaves,
            detail.Of(12, 8, 6),
            Grain.Leaves
        );
        var puffs = detail.Of(5, 5, 4);
        for (var i = 0; i < puffs; i++)
        {
            // Luck depends on i alone, so a puff keeps its size and its height at each level,
            // though its angle shifts when 5 puffs become 4.
            var luck = Noise.Hash(i, 3);
            var puff = heart + Growth.Toward(i * 360f / puffs) * 5.4f + Vector3.Up * (luck * 3 - 3);
            crown.Blob(
                puff,
                new Vector3(4.6f, 3.9f, 4.6f) * (0.9f + luck * 0.2f),
                leaves,
                detail.Of(10, 7, 5),
                Grain.Leaves
            );
            // Puffs 0, 2 and 4 get a bough, leaving the trunk at heights 8.5, 9.5 and 10.5. The
            // start at x = 0.3 lies near the bent trunk's axis, so the joint is buried in wood.
            if (detail.Level == 0 && i % 2 == 0)
                Bough(tree, new(0.3f, 8.5f + i * 0.5f, 0), puff, 0.75f, 3, 5);
        }
        // Pulls each blob's own colours 45% toward a single gradient over heights 12 to 26, which
        // ties the separate blobs into one crown.
        crown.Paint((at, _, color) => Color.Lerp(color, leaves.At((at.Y - 12) / 14), 0.45f));
        return tree.Add(crown.ToMesh(), Vector3.Zero);
    }

    private static MeshBuilder GrowUmbrella(Detail detail)
    {
        var fork = new Vector3(0.6f, 9, 0);
        var tree = Trunk(detail, fork, 1.1f, Wood, Grain.Bark);
        Vector3[] pads = [new(0.5f, 20, 0.5f), new(6.5f, 16.5f, 2), new(-5, 17.5f, 3), new(-1, 16, -6)];
        foreach (var pad in pads)
        {
            // Starts 1 below the fork, inside the trunk, and ends in the pad's centre, so neither
            // end shows.
            Bough(tree, fork + Vector3.Down, pad, 0.75f, detail.Of(4, 2, 1), detail.Of(6, 4, 3));
            // Higher pads are larger: the one at 20 is scaled by 1.11, the one at 16 by 0.89.
            tree.Blob(
                pad,
                new Vector3(6.2f, 2.1f, 6.2f) * pad.Y / 18,
                new(0x3F8A35, 0xB5DB4A),
                detail.Of(12, 7, 5),
                Grain.Leaves
            );
        }
        return tree;
    }

    /// <summary>
    /// The middle point lies 70% of the way across but only 40% of the way up, so a bough first
    /// runs outward and then climbs. It thins to 55% of its radius.
    /// </summary>
    private static void Bough(MeshBuilder tree, Vector3 from, Vector3 to, float radius, int rings, int sides) =>
        tree.Stem(
            t => Growth.Bend(from, Vector3.Lerp(from, to, 0.7f) with { Y = float.Lerp(from.Y, to.Y, 0.4f) }, to, t),
            t => radius * (1 - 0.45f * t),
            new(Wood.At(0.7f), Wood.At(0.3f)),
            rings,
            sides
        );

    private static MeshBuilder GrowConifer(Detail detail, bool snowy)
    {
        // One ring is enough for a straight trunk. It ends at 7.5, inside the lowest tier, which
        // spans 5 to 14.5.
        var tree = new MeshBuilder().Stem(
            t => new(0, t * 9 - 1.5f, 0),
            t => 1.5f - 0.6f * t,
            Wood,
            1,
            detail.Of(7, 5, 3)
        );
        var (tiers, sides) = (detail.Of(5, 5, 4), detail.Of(18, 10, 6));
        for (var tier = 0; tier < tiers; tier++)
        {
            // Runs from 0 to 1 whatever the number of tiers, so the lowest hem (5) and the tip (23
            // + 7 = 30) stay put between levels. It needs at least two tiers, or it divides by
            // zero.
            var up = tier / (tiers - 1f);
            var (hem, radius, height) = (5 + 18 * up, 7.6f - 4.7f * up, 9.5f - 2.5f * up);
            var twist = tier * 50;
            tree.Surface(
                sides,
                detail.Of(3, 2, 1),
                (u, v) =>
                {
                    // At the corners u = k / sides the cosine alternates between 1 and -1, so
                    // every second hem corner juts out and droops. Sides must be even for the seam
                    // at u = 1 to match u = 0. Squaring v keeps the tip smooth.
                    var scallop = detail.Level < 2 ? Maths.Cos(u * sides * 180) * v * v : 0;
                    var reach = radius * (0.55f * v + 0.45f * v * v) * (1 + 0.07f * scallop);
                    return Growth.Toward(twist - 360 * u) * reach
                        + Vector3.Up * (hem + height * (1 - v) - 0.45f * scallop);
                },
                (_, v) =>
                    snowy
                        ? Color.Lerp(Color.Hex(0xF4FAFF), Needles.At(0.4f), (v - 0.68f) * 3)
                        : Needles.At(v * v + up * 0.3f)
            );
        }
        return tree;
    }

    private static MeshBuilder GrowTreeFern(Detail detail)
    {
        // The trunk stops at 8.5; the rest of the height comes from the fronds.
        var top = new Vector3(0.9f, 8.5f, 0);
        var frond = new LeafShape(8, 2.5f, 70, 100) { Notch = 0.5f, Fold = 0.15f };
        return Trunk(detail, top, 0.8f, new(0x5E3D27, 0x94643A), Grain.Rings)
            .Rosette(top, detail.Of(12, 10, 7), frond, 22, new(0x18885A, 0x74E070), detail.Of(12, 4, 3));
    }

    private static MeshBuilder GrowCactus(Detail detail)
    {
        var skin = new Shades(0x2C8F55, 0x7BD66A);
        var (rings, sides) = (detail.Of(7, 5, 4), detail.Of(10, 6, 4));
        // Both arms start on the body's axis, so their roots are hidden. Their middle points lie
        // low and far out, which makes them bend like elbows. The bloom at height 9 sits on the
        // first arm's tip: 8 plus its radius of 0.95.
        return new MeshBuilder()
            .Limb(new(0, -1, 0), new(0, 5, 0), new(0, 11.5f, 0), 1.45f, skin, 4, sides, Grain.Bark)
            .Limb(new(0, 4, 0), new(4, 3.6f, 0), new(3.7f, 8, 0), 0.95f, skin, rings, sides, Grain.Bark)
            .Limb(new(0, 6, 0), new(-3.6f, 5.6f, 0.5f), new(-3.3f, 9.4f, 0.5f), 0.9f, skin, rings, sides, Grain.Bark)
            .Bloom(new(3.7f, 9, 0), 0, 0.9f, Color.Hex(0xFF6FA5), detail);
    }
}
