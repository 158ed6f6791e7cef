/*
 * Paints one wide texture that holds the clouds as distances to their edges, not as finished
 * colours. Paint first lays out small puffs and large heaps with seeded dice, then asks Sample,
 * for each pixel, how deep it lies in either kind and how bright it is there. Billows adds a
 * separate noise channel. The picture repeats sideways, so both Sample and Billows must agree at
 * its left and right edges.
 */
namespace Blabbit.Content;

/// <summary>The picture of all clouds that a <see cref="SkyDome"/> draws from.</summary>
internal static class CloudBand
{
    private const int Width = 1024;
    private const int Height = 256;

    /// <summary>Pixels over which the depth inside a cloud goes from its edge to its full value.</summary>
    private const float Depth = 16;

    public static readonly Baked<Texture> Texture = new(Paint);

    /// <summary>Round puffs (x, y, radius) on a flat base, in pixels from the picture's bottom left.</summary>
    private sealed record Cloud(Vector2 Base, float HalfWidth, Vector3[] Puffs);

    private static Texture Paint()
    {
        // A fixed seed repeats the same clouds on each bake. The draws happen in order, puffs
        // before heaps, and the arrays are filled at once, so an added draw shifts all clouds
        // after it.
        var dice = new Dice(11);
        Cloud[] puffs =
        [
            .. Enumerable
                .Range(0, 20)
                .Select(i =>
                {
                    // Scatters neighbours over heights 58 to 197: the first three get 128, 175 and
                    // 82. Higher clouds are also made wider.
                    var height = 58 + (i * 47 + 70) % 140;
                    return Gather(
                        dice,
                        new((i + dice.Value() * 0.4f) * Width / 20, height),
                        dice.Range(20f, 30f) + height * 0.09f,
                        0.42f
                    );
                }),
        ];
        Cloud[] heaps =
        [
            .. Enumerable
                .Range(0, 7)
                .Select(i =>
                    Gather(dice, new((i + 0.3f + dice.Value() * 0.5f) * Width / 7, 10), dice.Range(50f, 85f), 0.46f)
                ),
        ];
        var band = Engine.Texture.OfValues(
            Width,
            Height,
            (u, v) =>
            {
                // v counts from the top, whereas clouds are placed from the bottom.
                var place = new Vector2(u * Width, (1 - v) * Height);
                var (puff, heap) = (Sample(puffs, place), Sample(heaps, place));
                // Both kinds share one light channel, so the deeper one decides.
                var light = puff.Inside > heap.Inside ? puff.Light : heap.Light;
                // Depth is stored around 0.5: -16 pixels gives 0, the edge 0.5, and 16 pixels
                // inside gives 1.
                return new(light, 0.5f + puff.Inside / Depth / 2, 0.5f + heap.Inside / Depth / 2, Billows(u, v));
            }
        );
        (band.Repeats, band.HasMipmaps) = (true, false);
        return band;
    }

    private static Cloud Gather(Dice dice, Vector2 foot, float halfWidth, float plumpness)
    {
        Vector3 Puff(float side, float lift)
        {
            // Puffs shrink toward the ends: at side 0.85 the radius is 47% of that in the middle,
            // before the dice.
            var radius = halfWidth * plumpness * (1 - 0.62f * MathF.Abs(side)) * dice.Range(0.75f, 1.05f);
            return new(side * halfWidth, radius * lift, radius);
        }
        var top = Puff(dice.Range(-0.2f, 0.2f), 1.05f);

        // Without them, a heap that peeps over the hills is a white ball.
        Vector3 Shoulder(float side, float lift, float size) =>
            top with { Z = 0 } + new Vector3(side, lift, size) * top.Z;
        return new(
            foot,
            halfWidth,
            [
                top,
                Shoulder(-0.85f, 0.3f, 0.48f),
                Shoulder(0.75f, 0.5f, 0.38f),
                Puff(-0.45f, 0.85f),
                Puff(0.48f, 0.8f),
                Puff(-0.85f, 0.55f),
                Puff(0.85f, 0.55f),
                Puff(-0.25f, 0.2f),
                Puff(0.25f, 0.15f),
            ]
        );
    }

    private static (float Inside, float Light) Sample(Cloud[] clouds, Vector2 place)
    {
        var (inside, light) = (-Depth, 1f);
        foreach (var cloud in clouds)
        {
            var at = place - cloud.Base;
            // Wraps the distance to the nearer way round: from a base at 20 to a pixel at 1000 it
            // is -44, not 980.
            at.X = Maths.Repeat(at.X + Width / 2, Width) - Width / 2;
            // Puffs reach at most about 1.08 half-widths from the middle, so 1.2 cuts none off.
            // Plumper clouds would need a wider limit.
            if (MathF.Abs(at.X) > cloud.HalfWidth * 1.2f + Depth || at.Y < -Depth)
                continue;
            var (within, lit) = (-Depth, 1f);
            foreach (var puff in cloud.Puffs)
            {
                var into = puff.Z - Vector2.Distance(at, puff.XY);
                // Outside the cloud the nearest puff sets the light outright. Inside, a later puff
                // takes over across its outermost 3 pixels, so the order of puffs matters.
                lit = Maths.Lerp(
                    lit,
                    0.62f + 0.45f * (at.Y - puff.Y) / puff.Z,
                    within < 0 && into > within ? 1 : into / 3
                );
                within = MathF.Max(within, into);
            }
            within = MathF.Min(within, at.Y + 2);
            if (within > inside)
                (inside, light) = (within, lit * 0.6f + at.Y / cloud.HalfWidth * 1.1f);
        }
        return (inside, light);
    }

    private static float Billows(float u, float v)
    {
        // Walking a circle through the noise makes u = 0 and u = 1 meet without a seam.
        var round = Growth.Toward(u * 360);
        float Layer(float fineness) =>
            Noise.At(new(round.X * fineness, v * fineness * 7 + round.X * 2, round.Z * fineness));
        // Fades to a flat 0.5 at the picture's top.
        return 0.5f + (0.33f * Layer(1.6f) + 0.16f * Layer(4) + 0.07f * Layer(9)) * Maths.SmoothStep(0, 0.25f, v);
    }
}
