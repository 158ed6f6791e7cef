/*
 * Builds stones from balls that are cut flat by Facets, and dead wood from pieces of trunk made by
 * Timber. The shapes use fixed seeds, so the levels of detail of one stone agree and the boulders
 * differ in colour alone. Moss and snow are painted on afterwards, where the surface faces up, so
 * painting has to wait until the pieces it should cover are in place and turned.
 */
namespace Blabbit.Content;

/// <summary>Stones and dead wood, at the size they have beside a tyrannosaur that stands 6 units at the hips.</summary>
public static class Rocks
{
    /// <summary>
    /// Static fields are set in the order they are written, and the boulders and pebbles read
    /// Granite and Sandstone at that moment, so these must stay above them.
    /// </summary>
    private static readonly Shades Granite = new(0x77778F, 0xCBC6C4);
    private static readonly Shades Sandstone = new(0xA5492F, 0xEDA067);
    private static readonly Shades Bark = new(0x84552F, 0xA8743F);
    private static readonly Shades Heartwood = new(0xC8975A, 0xF2D49A);

    /// <summary>4 tall and 7 wide, like the three that follow.</summary>
    public static readonly SceneryModel Boulder = Stone(Granite, null);

    public static readonly SceneryModel MossyBoulder = Stone(Granite, Color.Hex(0x74C744));
    public static readonly SceneryModel SnowyBoulder = Stone(new(0x6C7594, 0xAEB6CC), Color.Hex(0xF6FBFF));
    public static readonly SceneryModel RedBoulder = Stone(Sandstone, null);

    /// <summary>Three, the largest 1 tall.</summary>
    public static readonly SceneryModel Pebbles = Gravel(Granite);

    public static readonly SceneryModel RedPebbles = Gravel(Sandstone);

    /// <summary>12 long, lying along x.</summary>
    public static readonly SceneryModel Log = new(GrowLog) { Reach = 240, Girth = 3.5f };

    /// <summary>3 tall.</summary>
    public static readonly SceneryModel Stump = new(GrowStump) { Reach = 200, Girth = 2 };

    private static SceneryModel Stone(Shades shades, Color? cap) =>
        new(detail => GrowBoulder(detail, shades, cap)) { Reach = 420, Girth = 2.7f };

    private static SceneryModel Gravel(Shades shades) =>
        new(detail => GrowPebbles(detail, shades)) { Reach = 100, CastsShadows = false };

    /// <summary>A ball with slices taken off it and its edges worn round.</summary>
    private static Func<Vector3, float> Facets(int seed)
    {
        const float Sharpness = 30;
        var dice = new Dice(seed);
        // A cut is a direction divided by its distance from the centre, so the dot product below
        // is 1 over the distance to that plane. ToArray fixes the cuts; without it the dice would
        // roll again for each direction asked.
        var cuts = Enumerable.Range(0, 16).Select(_ => dice.OnSphere() / dice.Range(0.64f, 0.85f)).ToArray();
        // A smooth form of taking the nearest plane: a single cut at 0.7, seen head on, gives 0.7,
        // and near an edge two cuts blend. The 0.4 limits the result to about 1.03 where no cut
        // faces the direction. Max drops cuts behind the centre, which the even power would
        // otherwise count.
        return direction =>
            MathF.Pow(
                0.4f + cuts.Sum(cut => MathF.Pow(MathF.Max(Vector3.Dot(cut, direction), 0), Sharpness)),
                -1 / Sharpness
            );
    }

    private static MeshBuilder GrowBoulder(Detail detail, Shades shades, Color? cap)
    {
        var rock = new MeshBuilder().Blob(
            new(0, 1, 0),
            new(3.7f, 3.4f, 3.2f),
            shades,
            detail.Of(16, 9, 6),
            Grain.Stone,
            Facets(5)
        );
        // The small stone is missing at the coarsest level, so the 0 in its detail is not used.
        if (detail.Level < 2)
            rock.Blob(new(3, 0.2f, -1.7f), new(1.7f, 1.5f, 1.6f), shades, detail.Of(10, 5, 0), Grain.Stone, Facets(8));
        // With the noise at 0 the cap starts where normal.Y is 0.66 and is full at about 0.8. A
        // null cap leaves the stone bare.
        return cap is { } top
            ? rock.Paint(
                (at, normal, color) => Color.Lerp(color, top, (normal.Y + Noise.At(at * 0.7f) * 0.2f - 0.66f) * 7)
            )
            : rock;
    }

    private static MeshBuilder GrowPebbles(Detail detail, Shades shades)
    {
        var pebbles = new MeshBuilder();
        for (var i = 0; i < detail.Of(3, 3, 1); i++)
        {
            var size = new Vector3(1, 0.7f, 0.85f) * (1 - 0.28f * i);
            pebbles.Blob(
                Growth.Toward(i * 100) * 1.1f + Vector3.Up * 0.15f,
                size,
                shades,
                detail.Of(9, 5, 5),
                Grain.Stone,
                Facets(i)
            );
        }
        return pebbles;
    }

    private static MeshBuilder GrowLog(Detail detail)
    {
        var sides = detail.Of(10, 6, 5);
        // Timber stands upright from 0 to 12; the turn lays it along +x and the shift centres it.
        // Paint comes after that, so the normals are those of the lying log, and before the
        // branch, which stays free of moss.
        var log = new MeshBuilder()
            .Add(Timber(12, 1.4f, 1.25f, sides).ToMesh(), new(-6, 0.9f, 0), Quaternion.Euler(0, 0, -90))
            .Paint(
                (at, normal, color) =>
                    Color.Lerp(color, Color.Hex(0x74C744), (normal.Y + Noise.At(at * 0.4f) * 0.4f - 0.8f) * 4)
            );
        return detail.Level < 2
            ? log.Add(Timber(2.6f, 0.6f, 0.45f, 5).ToMesh(), new(1.5f, 1.2f, 0), Quaternion.Euler(-30, 0, -25))
            : log;
    }

    private static MeshBuilder GrowStump(Detail detail) =>
        new MeshBuilder().Add(Timber(3.6f, 2.7f, 1.6f, detail.Of(10, 6, 5)).ToMesh(), Vector3.Down * 0.8f);

    /// <summary>An upright piece of trunk with both ends sawn.</summary>
    private static MeshBuilder Timber(float length, float foot, float head, int sides)
    {
        // The radius is foot at t = 0 and head at t = 1, but only a quarter of the difference is
        // left halfway, so the trunk flares near the ground. The end discs use the same number of
        // sides to match its edge.
        var piece = new MeshBuilder().Stem(
            t => new(0, t * length, 0),
            t => float.Lerp(head, foot, (1 - t) * (1 - t)),
            Bark,
            3,
            sides
        );
        foreach (var (y, radius) in new[] { (0, foot), (length, head) })
            piece.Fan(
                new(0, y, 0),
                Quaternion.Identity,
                sides,
                i => Growth.Toward(i * 360f / sides + 180) * radius,
                Heartwood
            );
        return piece;
    }
}
