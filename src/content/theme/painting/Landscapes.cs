/*
 * Adds scenery to Brush as extension methods that return the brush, so that a backdrop reads as
 * one chain. Later calls cover earlier ones, so a caller goes from the sky to the foreground. Most
 * things are drawn through At with their foot at the origin and negative y upward, which lets one
 * outline serve at any place and scale. Their lights and shades are derived from the colours
 * passed in.
 */
using static Blabbit.Content.Figure;

namespace Blabbit.Content;

/// <summary>What painted backdrops are made of, on a sheet of <see cref="Width"/> × <see cref="Height"/>. Things stand on their point.</summary>
public static class Landscapes
{
    public const float Width = 480;
    public const float Height = 800;

    /// <summary>
    /// At 1.5 pixels to a unit the texture is 720 × 1200 pixels.
    /// </summary>
    public static Picture Backdrop(Action<Brush> paint) => new(Width, Height, paint, 1.5f);

    extension(Brush b)
    {
        /// <summary>A gradient from the top down to the horizon, whose last colour fills the rest.</summary>
        public Brush Sky(float horizon, params Color[] colors) =>
            b.Fill(Box(0, 0, Width, Height), colors[^1]).Fill(Box(0, 0, Width, horizon), colors);

        // The glow goes first, as a halo behind the disc. A radius of 40 gives a halo of 180.
        public Brush Sun(float x, float y, float radius, Color color) =>
            b.Glow(x, y, radius * 4.5f, color.WithAlpha(0.8f)).Fill(Circle(x, y, radius), color.Lighter(0.7f), color);

        public Brush Cloud(float x, float y, float scale, Color belly) =>
            b.At(
                x,
                y,
                scale,
                c =>
                    c.Fill(
                        "M-52 0A15 15 0 0 1-46-29 24 24 0 0 1-4-42 20 20 0 0 1 30-28 17 17 0 0 1 52-14 8 8 0 0 1 50 0Z",
                        Color.White,
                        belly.Lighter(0.6f),
                        belly
                    )
            );

        /// <summary>Rolling land from a height down to the bottom of the sheet.</summary>
        public Brush Hills(float y, float swell, float phase, params Color[] colors)
        {
            // Takes 61 points, 8 units apart, so that the crest reaches both edges, 0 and 480. The
            // angles are in degrees: the main wave turns 384 degrees across the sheet, a little
            // over once, and the smaller one 912. Together they lift the crest at most 1.4 times
            // the swell, subtracted because y runs downward.
            var crest = Enumerable
                .Range(0, 61)
                .Select(i => i * Width / 60)
                .Select(x => new Vector2(
                    x,
                    y - swell * (Maths.Sin(x * 0.8f + phase) + 0.4f * Maths.Sin(x * 1.9f + phase * 3))
                ));
            // The bottom corners go right and then left, carrying on from the crest's last point.
            // The other way round, the outline would cross itself.
            var land = Polygon([.. crest, new(Width, Height), new(0, Height)]);
            // The second coat lies 5 lower, which leaves a lighter strip along the crest. At least
            // one colour is needed, since the strip takes the first.
            return b.Fill(land, colors[0].Lighter(0.22f)).Fill(land.Moved(0, 5), colors);
        }

        // The cap and the shadow repeat points of the rock's outline, so a change to its edge must
        // be made in them too. The shadow comes last and darkens the cap as well.
        public Brush Peak(float x, float y, float scale, Color rock, Color cap) =>
            b.At(
                x,
                y,
                scale,
                c =>
                    c.Fill("M-110 0-52-74-38-66-8-118Q0-128 9-117L50-58 64-66 116 0Z", rock, rock.Lighter(0.3f))
                        .Fill("M-29-82-8-118Q0-128 9-117L33-82 18-89 6-76-8-90Z", cap)
                        .Fill("M3-122 9-117 50-58 64-66 116 0H30L8-52 18-76Z", rock.Shaded(1).WithAlpha(0.16f))
            );

        // The puffs of smoke are joined into one figure, as separate translucent circles would
        // show darker or denser where they overlap.
        public Brush Volcano(float x, float y, float scale, Color rock) =>
            b.At(
                x,
                y,
                scale,
                c =>
                    c.Fill(
                            Circle(2, -128, 13) + Circle(16, -148, 18) + Circle(42, -164, 23),
                            Color.White.WithAlpha(0.55f)
                        )
                        .Fill("M-130 0Q-50-36-26-112H26Q50-36 130 0Z", rock, rock.Lighter(0.3f))
                        .Fill("M12-112H26Q50-36 130 0H44Q14-50 12-112Z", rock.Shaded(1).WithAlpha(0.2f))
                        .Fill(
                            "M-26-112Q0-119 26-112L32-94Q24-84 19-97 17-68 7-72-1-74-1-96-9-80-16-96-26-82-33-92Z",
                            Theme.Yellow,
                            Theme.Orange,
                            Theme.Red
                        )
            );

        /// <summary>About 150 high at scale 1; a negative scale leans it the other way.</summary>
        public Brush Palm(float x, float y, float scale, Color leaf, Color trunk) =>
            b.At(
                x,
                y,
                scale,
                c =>
                {
                    c.Fill("M-9 0Q-6-80 16-130L25-127Q7-76 9 0Z", trunk.Shaded(0.2f), trunk);
                    c.Line(
                        "M-6-22Q0-18 7-22M-4-46Q2-42 8-45M0-70Q5-66 11-68M6-94Q11-90 16-91",
                        1.6f,
                        trunk.Shaded(0.5f)
                    );
                    foreach (var degrees in (float[])[20, -62, -24])
                    {
                        // The lower a frond hangs, the darker it is: -62 is not shaded at all, -24
                        // gets 0.25 × 0.6 = 0.15 and 20 about 0.32.
                        var shade = leaf.Shaded(Maths.InverseLerp(-62, 90, degrees) * 0.6f);
                        // A scale of -1 mirrors the frond, and At turns it after that, so the
                        // angle must change sign too for both sides to hang alike.
                        foreach (var side in (float[])[-1, 1])
                            c.At(
                                20,
                                -129,
                                side,
                                frond =>
                                    frond.Fill(
                                        "M0 0Q40-30 78 14L60 5 56 12 44 0 38 8 28-2 20 6Z",
                                        shade.Lighter(0.15f),
                                        shade
                                    ),
                                side * degrees
                            );
                    }
                    c.Solid(Circle(14, -122, 6), trunk.Shaded(0.5f)).Solid(Circle(25, -120, 6), trunk.Shaded(0.4f));
                }
            );

        /// <summary>A fan of broad leaves, about 100 high at scale 1.</summary>
        public Brush Leaves(float x, float y, float scale, Color color, float degrees = 0)
        {
            // From the outermost leaves inward, so that the middle one ends up on top.
            foreach (var spread in (float[])[-68, 66, -36, 34, -2])
            {
                // Outer leaves are darker and smaller: a spread of 68 gives a shade of 0.52 and a
                // scale of 0.77, a spread of 2 about 0.02 and 0.99.
                var shade = color.Shaded(MathF.Abs(spread) / 130);
                b.At(
                    x,
                    y,
                    scale * (1 - MathF.Abs(spread) / 300),
                    c =>
                        c.Fill("M0 0C-30-30-22-76 0-104 22-76 30-30 0 0Z", shade.Lighter(0.18f), shade.Shaded(0.3f))
                            .Line(
                                "M0-4V-88M0-26-12-40M0-26 12-40M0-48-11-61M0-48 11-61",
                                1.8f,
                                shade.Lighter(0.35f).WithAlpha(0.6f)
                            ),
                    degrees + spread
                );
            }
            return b;
        }

        public Brush Bush(float x, float y, float scale, Color color) =>
            b.At(
                x,
                y,
                scale,
                c =>
                    c.Solid(
                            "M-44 0A18 18 0 0 1-34-30 22 22 0 0 1 4-42 18 18 0 0 1 32-28 16 16 0 0 1 44 0Q0 7-44 0Z",
                            color
                        )
                        .Line("M-24-26q4-7 11-7M8-28q6-3 12 1M-6-14q5-4 10 0", 2.4f, color.Lighter(0.35f))
            );

        // The shadow is wider than the stone and painted first, so it shows only around the foot.
        public Brush Boulder(float x, float y, float scale, Color color) =>
            b.At(
                x,
                y,
                scale,
                c =>
                    c.Fill(Oval(2, 0, 34, 6), Theme.Ink.WithAlpha(0.18f))
                        .Solid("M-28 0Q-32-14-18-27L6-33Q26-26 29 0Q0 5-28 0Z", color)
                        .Fill("M-18-24 5-30 14-22-8-15Z", color.Lighter(0.4f))
            );

        public Brush Flower(float x, float y, float scale, Color color) =>
            b.At(
                x,
                y,
                scale,
                c =>
                {
                    c.Line("M0 0Q2-6 0-14", 2, Theme.Green.Shaded(0.6f));
                    // Steps of 72 degrees give five petals, the first straight up, each 5 from the
                    // middle at y = -16. The yellow centre must follow, to cover the gap they
                    // leave.
                    for (var petal = 0; petal < 360; petal += 72)
                        c.Fill(Circle(Maths.Sin(petal) * 5, -16 - Maths.Cos(petal) * 5, 3.8f), color);
                    c.Fill(Circle(0, -16, 3), Theme.Yellow);
                }
            );

        public Brush Tuft(float x, float y, float scale, Color color) =>
            b.At(x, y, scale, c => c.Fill("M-7 0-11-13-3-5 0-18 4-5 12-12 7 0Z", color));

        /// <summary>Strews something over a band of the sheet, from the back to the front, the same way for the same seed.</summary>
        public Brush Strewn(int seed, int count, float top, float bottom, Action<float, float, float> paint)
        {
            // Each round draws position across, depth and size in that order, so one more draw
            // would shift everything after it.
            var dice = new Dice(seed);
            // Each item gets its own slice of the band, so y grows with i and nearer things cover
            // further ones. From 400 to 800 with a count of 4, item 1 with a draw of 0.5 lands at
            // 1.5 / 4, which is 550.
            for (var i = 0; i < count; i++)
                paint(
                    dice.Range(0, Width),
                    float.Lerp(top, bottom, (i + dice.Value()) / count),
                    dice.Range(0.6f, 1.2f)
                );
            return b;
        }
    }
}
