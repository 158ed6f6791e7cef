/*
 * Builds five large pieces of scenery in code. The model fields hold functions that fill a
 * MeshBuilder; the volcano and the peak ignore the Detail, so they look the same at any level. The
 * mountains are surfaces over u, a turn round the axis, and v, from the centre of the top down to
 * the foot. Their noise comes from Around, which samples along a circle of radius waves, so u = 0
 * and u = 1 read the same point and no seam shows.
 */
namespace Blabbit.Content;

/// <summary>The big things on the skyline. Each is seen from any distance.</summary>
public static class Landmarks
{
    private const float Anywhere = 6000;
    /// <summary>
    /// VolcanoAt and Crater both scale by this, so the smoke follows when it changes; the radii in
    /// VolcanoAt don't.
    /// </summary>
    private const float VolcanoHeight = 100;

    /// <summary>100 tall and 260 wide, with lava running down its -z side.</summary>
    public static readonly SceneryModel Volcano = new(_ => GrowVolcano()) { Reach = Anywhere, CastsShadows = false };

    /// <summary>100 tall and 240 wide, with snow on top.</summary>
    public static readonly SceneryModel Peak = new(_ => GrowPeak()) { Reach = Anywhere, CastsShadows = false };

    /// <summary>A table of red rock, 50 tall and 100 wide at its foot.</summary>
    public static readonly SceneryModel Mesa = new(GrowMesa) { Reach = 1200, Girth = 38 };

    /// <summary>The bleached ribs of a giant, 9 tall and 20 long.</summary>
    public static readonly SceneryModel Ribcage = new(GrowRibcage) { Reach = 400, Girth = 7.5f };

    /// <summary>A cloud to fly past, 30 wide. The sky paints the distant ones itself.</summary>
    public static readonly SceneryModel Cloud = new(GrowCloud) { Reach = 1500, CastsShadows = false };

    /// <summary>Where smoke leaves the <see cref="Volcano"/>.</summary>
    public static Vector3 Crater => Vector3.Up * VolcanoHeight * 0.95f;

    /// <summary>Noise in -1..1 that joins up after one turn.</summary>
    private static float Around(float turns, float waves, float along = 0) =>
        Noise.At(Growth.Toward(turns * 360) * waves + new Vector3(9, along, 9));

    /// <summary>
    /// Maps u, a turn that starts on the -z side, and v, 0 at the crater's centre and 1 at the
    /// foot, to a point. GrowVolcano uses it for the rock and again for the lava, which keeps the
    /// streams on the slope.
    /// </summary>
    private static Vector3 VolcanoAt(float u, float v)
    {
        // Two of the 16 rows GrowVolcano asks for, so a row of corners falls on the lip. Both
        // cases below give radius 17 and height 1 here, and must go on agreeing or the lip tears.
        const float Rim = 0.125f;
        var down = Maths.InverseLerp(Rim, 1, v);
        var ridges = 1 + (0.1f * Around(u, 3.2f) + 0.07f * Around(u, 6, down * 2)) * MathF.Min(0.4f + down * 3, 1);
        var radius = v < Rim ? 17 * v / Rim : 17 + 113 * (0.42f * down + 0.58f * down * down);
        var height = v < Rim ? 0.9f + 0.1f * v / Rim : 1 - down * 1.05f;
        var jag = 0.035f * Around(u, 2.5f) * (1 - down);
        return Growth.Toward(180 - 360 * u) * radius * ridges + Vector3.Up * VolcanoHeight * (height + jag);
    }

    /// <summary>
    /// Rows v = 0 and 0.0625 get the lava colours. Below them, with the noise at 0, rock starts to
    /// turn green at v = 0.66 and has turned near 0.77; the noise moves that line by up to 0.16.
    /// </summary>
    private static MeshBuilder GrowVolcano()
    {
        var (rock, lava) = (new Shades(0x6A5470, 0xA58A8C), new Shades(0xFFD93B, 0xFF4E1F));
        var volcano = new MeshBuilder().Surface(
            48,
            16,
            VolcanoAt,
            (u, v) =>
                v < 0.1f
                    ? lava.At(v * 8)
                    : Color.Lerp(
                        rock.At(v + 0.35f * Around(u, 3.2f)),
                        Color.Hex(0x4FAE45),
                        (v - 0.66f - 0.16f * Around(u, 3.2f)) * 9
                    )
        );
        foreach (var (start, length) in new[] { (-0.13f, 0.24f), (0.01f, 0.46f), (0.12f, 0.32f), (0.45f, 0.36f) })
        {
            // The path starts at v = 0.11, just inside the lip, so the lava spills over it. The
            // 1.001 keeps the root's argument above zero at t = 1, where the radius has shrunk
            // from 3.6 to about 0.08.
            volcano.Tube(
                t => VolcanoAt(start + 0.012f * MathF.Sin(t * 8 + start * 40), 0.11f + t * length),
                t => 3.6f * MathF.Sqrt(1.001f - t * t * t) * (1 - 0.3f * t),
                t => lava.At(t * 1.4f) * 1.3f,
                rings: 9,
                segments: 5
            );
        }
        return volcano;
    }

    private static MeshBuilder GrowPeak() =>
        new MeshBuilder().Surface(
            28,
            10,
            (u, v) =>
                Growth.Toward(-360 * u) * 120 * (0.75f * v + 0.25f * v * v) * (1 + 0.3f * Around(u, 2.2f, v * 2))
                + Vector3.Up * (100 - 105 * MathF.Pow(v, 1.1f)),
            (u, v) =>
                Color.Lerp(
                    Color.Hex(0xFAFDFF),
                    new Shades(0x7D86B0, 0x8E94A8).At(v),
                    (v - 0.36f + 0.2f * Around(u, 4)) * 12
                )
        );

    private static MeshBuilder GrowMesa(Detail detail)
    {
        // Runs from the centre of the top to below the ground. strata needs one colour for each of
        // these points, and the rows ignore detail so that the ledges survive.
        Vector2[] outline =
        [
            new(0, 51),
            new(23, 50),
            new(27, 47),
            new(26, 41),
            new(28, 39),
            new(27, 31),
            new(30, 29),
            new(30, 19),
            new(36, 12),
            new(52, -3),
        ];
        uint[] strata =
        [
            0xF0B478,
            0xEFA668,
            0xE58A50,
            0xB9512F,
            0xF2B27A,
            0xC45A34,
            0xE88E55,
            0xB9512F,
            0xDB8450,
            0xE9A566,
        ];
        var rows = outline.Length - 1;
        return new MeshBuilder().Surface(
            detail.Of(26, 14, 9),
            rows,
            (u, v) =>
            {
                // At v = 1 the product is 9; the limit makes that row 8 with a blend of 1, which
                // is the last point. Without it outline[10] would be read.
                var row = Math.Min((int)(v * rows), rows - 1);
                var point = Vector2.Lerp(outline[row], outline[row + 1], v * rows - row);
                var lumps = 1 + 0.2f * Around(u, 1.3f) + 0.1f * Around(u, 4, v);
                return Growth.Toward(-360 * u) * point.X * lumps + Vector3.Up * point.Y;
            },
            (_, v) => Color.Hex(strata[(int)MathF.Round(v * rows)])
        );
    }

    private static MeshBuilder GrowRibcage(Detail detail)
    {
        var (bones, ivory) = (new MeshBuilder(), new Shades(0xD9C39A, 0xFFF8E6));
        for (var i = 0; i < 10; i++)
        {
            // Even i lies on the -x side, and a pair shares one along: -8, -4, 0, 4 or 8. size is
            // 1 in the middle and 0.66 at both ends, so the end ribs are lower and narrower.
            var (side, along) = (i % 2 * 2 - 1, i / 2 * 4 - 8);
            var size = 1 - along * along / 190f;
            Vector3 At(float x, float y) => new(side * x * size, y * size, along);
            bones.Limb(At(4.5f, -2), At(8, 6), At(2, 9), 0.6f, ivory, detail.Of(8, 5, 4), detail.Of(6, 4, 3));
        }
        return bones;
    }

    private static MeshBuilder GrowCloud(Detail detail)
    {
        var cloud = new MeshBuilder();
        Vector4[] puffs =
        [
            new(-1, 3.5f, 0, 6.5f),
            new(6, 2, 1, 5),
            new(-7.5f, 1.2f, -1, 4.6f),
            new(11, 0.4f, 0, 3.4f),
            new(-12, 0, 0, 3),
            new(2.5f, 0.6f, -4, 4),
        ];
        foreach (var puff in puffs)
        {
            cloud.Blob(
                puff.AsVector3(),
                new Vector3(1, 0.9f, 1) * puff.W,
                new(new Color(1.25f, 1.35f, 1.55f), new Color(1.15f, 1.15f, 1.15f)),
                detail.Of(14, 9, 6),
                swell: direction => 1 - 0.3f * Maths.SmoothStep(0, 1, -direction.Y)
            );
        }
        return cloud;
    }
}
