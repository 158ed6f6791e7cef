/*
 * Builds sea plants, corals and a rock pillar, with the same grow functions and Detail levels as
 * the plants on land. Growers start at or below height 0 so that their feet are buried in the sea
 * floor, except the starfish, which lies just above it. Parts that repeat are built once as a mesh
 * and added several times with another turn and scale, as in the sponge and the fan. GrowBranches
 * serves both branching corals and the crown of the pillar.
 */
namespace Blabbit.Content;

/// <summary>What grows under the sea.</summary>
public static class Reef
{
    /// <summary>24 tall.</summary>
    public static readonly SceneryModel Kelp = new(GrowKelp) { Reach = 220, Sway = 0.09f };

    /// <summary>4 tall.</summary>
    public static readonly SceneryModel SeaGrass = new(GrowSeaGrass)
    {
        Reach = 110,
        Sway = 0.2f,
        CastsShadows = false,
    };

    /// <summary>7 tall and branching, like the one that follows.</summary>
    public static readonly SceneryModel PinkCoral = Coral(detail => GrowBranches(detail, new(0xE0457B, 0xFFC0CB)));

    public static readonly SceneryModel OrangeCoral = Coral(detail => GrowBranches(detail, new(0xF26A21, 0xFFE08A)));

    /// <summary>3.5 tall and 7 wide.</summary>
    public static readonly SceneryModel BrainCoral = Coral(GrowBrain);

    /// <summary>6 tall.</summary>
    public static readonly SceneryModel TubeSponge = Coral(GrowTubes);

    /// <summary>7 tall.</summary>
    public static readonly SceneryModel SeaFan = new(GrowFan) { Reach = 200, Sway = 0.05f };

    /// <summary>3 wide.</summary>
    public static readonly SceneryModel Starfish = new(_ => GrowStarfish()) { Reach = 110, CastsShadows = false };

    /// <summary>A pillar of rock with shelves of coral, 28 tall.</summary>
    public static readonly SceneryModel Stack = new(GrowStack) { Reach = 320, Girth = 5 };

    private static SceneryModel Coral(Func<Detail, MeshBuilder> grow) => new(grow) { Reach = 200 };

    private static MeshBuilder GrowStack(Detail detail)
    {
        Shades[] shelves = [new(0xE0457B, 0xFFB0C4), new(0xF28A21, 0xFFE27A), new(0x22A392, 0x9CF7D6)];
        var stack = new MeshBuilder();
        for (var i = 0; i < 4; i++)
        {
            // Four stones stacked 6.8 apart and 6 high from the centre, so neighbours overlap and
            // leave no gap. The radius shrinks from 7 to 4.15. The swell adds center to its noise
            // input, which gives the stones different lumps.
            var (center, radius) = (Growth.Toward(i * 160) * 1.1f + Vector3.Up * (2 + i * 6.8f), 7 - i * 0.95f);
            stack.Blob(
                center,
                new(radius, 6, radius),
                new(0x6F62A8, 0xC0AED8),
                detail.Of(11, 7, 5),
                Grain.Stone,
                way => 1 + 0.13f * Noise.At(way * 1.8f + center)
            );
            for (var k = 0; k < detail.Of(2, 2, 1); k++)
            {
                // Counting i * 2 + k, even where only k = 0 is built, keeps the remaining shelves
                // at the same headings when the detail drops.
                var shelf =
                    center + Growth.Toward((i * 2 + k) * Growth.GoldenAngle) * radius * 0.85f + Vector3.Up * (k * 2.5f);
                stack.Blob(shelf, new(3.4f, 0.8f, 3.4f), shelves[(i + k) % shelves.Length], detail.Of(9, 6, 5));
            }
        }
        // The crown is shown at 0.6 of its size, so it is grown one level coarser; Math.Min holds
        // that at 2, the coarsest level. Its foot is sunk in the top stone.
        return stack.Add(
            GrowBranches(new(Math.Min(detail.Level + 1, 2)), shelves[0]).ToMesh(),
            Vector3.Up * 27,
            scale: new(0.6f)
        );
    }

    private static MeshBuilder GrowKelp(Detail detail)
    {
        // Stem and leaves both read this curve, so the leaves stay attached. It runs from 1 below
        // the floor to 21 above it.
        static Vector3 Along(float t) => new(MathF.Sin(t * 7) * 0.8f, t * 22 - 1, MathF.Cos(t * 5) * 0.6f);
        var shades = new Shades(0x2A8A48, 0xB4DC4E);
        var kelp = new MeshBuilder().Stem(Along, _ => 0.22f, shades, detail.Of(8, 5, 3), 3, Grain.Plain);
        var leaves = detail.Of(16, 13, 9);
        // Starts at 1 because t = 0 is the buried root; the last leaf sits on the tip at t = 1.
        for (var i = 1; i <= leaves; i++)
        {
            var t = (float)i / leaves;
            // Leaves widen from 1.7 to 2.1 as their number falls from 16 to 9, which keeps the
            // kelp about as dense.
            var leaf = new LeafShape(5.2f, 1.7f + 0.2f * detail.Level, 25, -60) { Fold = 0.1f };
            kelp.Leaf(
                Along(t),
                i * Growth.GoldenAngle,
                leaf,
                new(shades.At(t - 0.4f), shades.At(t + 0.2f)),
                detail.Of(5, 3, 2)
            );
        }
        return kelp;
    }

    private static MeshBuilder GrowSeaGrass(Detail detail) =>
        new MeshBuilder().Rosette(
            Vector3.Down * 0.2f,
            detail.Of(8, 6, 4),
            new(4.4f, 0.6f, 60, -40) { Fold = 0 },
            40,
            new(0x1F9B72, 0x8CEB96),
            detail.Of(4, 2, 2)
        );

    /// <summary>
    /// Five limbs rise from one buried point. The first stands 0.6 out and 6.4 high, the last 3.2
    /// out and 3.6 high, so the coral is tallest in the middle. The coarsest level has no forks.
    /// </summary>
    private static MeshBuilder GrowBranches(Detail detail, Shades shades)
    {
        var coral = new MeshBuilder();
        var (rings, sides) = (detail.Of(5, 4, 3), detail.Of(6, 4, 3));
        for (var i = 0; i < 5; i++)
        {
            var outward = Growth.Toward(i * Growth.GoldenAngle) * (0.6f + 0.65f * i);
            var (elbow, tip) = (outward + Vector3.Up, outward + Vector3.Up * (6.4f - 0.7f * i));
            coral.Limb(Vector3.Down, elbow, tip, 0.52f, shades, rings, sides);
            if (detail.Level == 2)
                continue;
            // Takes the same three points as the limb above, so the fork starts on that limb, at
            // 0.7 of its length. If the limb changes, this has to change with it.
            var fork = Growth.Bend(Vector3.Down, elbow, tip, 0.7f);
            var aside = fork + Growth.Toward(i * Growth.GoldenAngle + 60) * 1.3f;
            coral.Limb(
                fork,
                aside,
                aside + Vector3.Up * 1.5f,
                0.4f,
                new(shades.At(0.4f), shades.Tip),
                rings - 1,
                sides
            );
        }
        return coral;
    }

    private static MeshBuilder GrowBrain(Detail detail) =>
        new MeshBuilder()
            .Blob(new(0, 0.8f, 0), new(3.2f, 2.7f, 3.2f), new(0xD9992B, 0xFFF07A), detail.Of(12, 8, 5), Grain.Leaves)
            .Blob(
                new(3, 0.3f, -1.6f),
                new(1.9f, 1.7f, 1.9f),
                new(0x22A392, 0x8CF5D2),
                detail.Of(10, 6, 4),
                Grain.Leaves
            );

    private static MeshBuilder GrowTubes(Detail detail)
    {
        var sponge = new MeshBuilder();
        // Starts at the bottom of the hollow, climbs to the lip and goes down the outside to below
        // the floor. colors holds one entry for each point, and the 4 that v is multiplied by is
        // their number less one.
        Vector2[] outline = [new(0, 0.75f), new(0.62f, 1), new(0.95f, 0.96f), new(0.9f, 0.5f), new(0.5f, -0.15f)];
        uint[] colors = [0x3A1670, 0xE9C2FF, 0xD09BFF, 0x9B55E6, 0x6A35B8];
        var tube = new MeshBuilder()
            .Lathe(Vector3.Zero, outline, v => Color.Hex(colors[(int)MathF.Round(v * 4)]), detail.Of(9, 6, 4))
            .ToMesh();
        // The tube is 1 high, so the y scale is its height: 6, 4.9, 3.8 and 2.7. Later tubes also
        // lean out more, from 6 to 24 degrees.
        for (var i = 0; i < detail.Of(4, 4, 3); i++)
        {
            var yaw = i * Growth.GoldenAngle;
            sponge.Add(tube, Growth.Toward(yaw) * 0.8f, Quaternion.Euler(6 + 6 * i, yaw, 0), new(1, 6 - 1.1f * i, 1));
        }
        return sponge;
    }

    private static MeshBuilder GrowFan(Detail detail)
    {
        var lobe = new MeshBuilder()
            .Leaf(
                Vector3.Zero,
                0,
                new(7, 2.6f, 96, 14)
                {
                    Belly = 0.72f,
                    Fold = 0.05f,
                    Notch = 0.2f,
                },
                new(0xC2285C, 0xFF8F7A),
                detail.Of(10, 5, 3)
            )
            .ToMesh();
        var fan = new MeshBuilder();
        // The lobes spread from -46 to 46 degrees and shrink toward the sides. The 0.12 step in z
        // keeps overlapping lobes out of one plane, where they would flicker.
        for (var i = -2; i <= 2; i++)
            fan.Add(lobe, new(0, -0.3f, 0.12f * i), Quaternion.Euler(0, 0, i * 23), new(1 - 0.08f * Math.Abs(i)));
        return fan;
    }

    /// <summary>
    /// Three corners make an arm, and i / 3 has to stay a whole-number division to give the arm's
    /// index. Arm 0 has its inner corner at -42 degrees, 0.65 out, and its blunt tip at -6 and 6
    /// degrees, 1.6 out; the next arm starts at 30.
    /// </summary>
    private static MeshBuilder GrowStarfish() =>
        new MeshBuilder().Fan(
            Vector3.Up * 0.6f,
            Quaternion.Identity,
            15,
            i =>
                Growth.Toward(i / 3 * 72 + (i % 3 - 1) * (i % 3 == 0 ? 36 : 12) - 6) * (i % 3 == 0 ? 0.65f : 1.6f)
                + Vector3.Down * 0.45f,
            new(0xFFB36B, 0xFF5A47)
        );
}
