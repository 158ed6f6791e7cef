/*
 * Makes the small white textures and boxes that particle styles colour. Shaded computes a picture
 * point by point from a formula and limits its alpha, while Outlined paints an SVG path with Skia.
 * Both return a copy of Material.Flat that carries the new texture.
 */
using SkiaSharp;

namespace Blabbit.Content;

/// <summary>White pictures and tiny meshes for particles to tint.</summary>
public static class ParticleLooks
{
    /// <summary>
    /// The outlines of Star and Heart are drawn on a grid of 64, so a new side needs new paths. The
    /// computed looks work in -1..1 and follow by themselves.
    /// </summary>
    private const int Side = 64;

    /// <summary>
    /// Halfway out the alpha is 0.5 to the power 1.5, about 0.35. The clamp comes before the power
    /// because the corners lie 1.41 out, and a negative base would give NaN.
    /// </summary>
    public static readonly Material Glow = Shaded(place =>
        Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - place.Length()), 1.5f))
    );

    public static readonly Material Dot = Shaded(place => Color.White.WithAlpha(Inside(place.Length(), 0.9f)));

    /// <summary>A lumpy cartoon cloud, shaded from below.</summary>
    public static readonly Material Puff = Shaded(place =>
    {
        // The absolute sine of three times the angle makes six lumps, with the rim between 0.74
        // and 0.9.
        var rim = 0.74f + 0.16f * MathF.Abs(MathF.Sin(MathF.Atan2(place.Y, place.X) * 3));
        return (Color.White * (0.92f - 0.12f * place.Y)).WithAlpha(
            Maths.SmoothStep(rim + 0.08f, rim - 0.14f, place.Length())
        );
    });

    public static readonly Material Ring = Shaded(place =>
        Color.White.WithAlpha(Inside(MathF.Abs(place.Length() - 0.84f), 0.08f))
    );

    public static readonly Material Bubble = Shaded(place =>
    {
        // Up and to the left of the middle, as y runs downward.
        var glint = Inside(Vector2.Distance(place, new(-0.35f, -0.35f)), 0.16f);
        // Faint in the middle, at 0.15, and stronger toward the rim through the fifth power. In
        // the glint the sum reaches about 1.18, which Limited cuts to 1.
        return Color.White.WithAlpha(Inside(place.Length(), 0.92f) * (0.15f + MathF.Pow(place.Length(), 5) + glint));
    });

    /// <summary>
    /// The power below 1 pinches the shape into four points: along an axis it reaches 1, but on the
    /// diagonal it ends near 0.31 each way.
    /// </summary>
    public static readonly Material Twinkle = Shaded(place =>
        Color.White.WithAlpha(
            Maths.SmoothStep(1, 0.8f, MathF.Pow(MathF.Abs(place.X), 0.6f) + MathF.Pow(MathF.Abs(place.Y), 0.6f))
        )
    );

    public static readonly Material Star = Outlined("M32 6 40 23 58 25 45 38 48 56 32 47 16 56 19 38 6 25 24 23Z");

    public static readonly Material Heart = Outlined("M32 56C-8 28 14-4 32 19 50-4 72 28 32 56Z");

    public static readonly Mesh Paper = new MeshBuilder().Box(Vector3.Zero, new(1, 0.6f, 0.02f), Color.White).ToMesh();

    public static readonly Mesh Chip = new MeshBuilder().Box(Vector3.Zero, new(1, 0.7f, 0.8f), Color.White).ToMesh();

    /// <summary>
    /// The larger edge comes first, so the result is 1 inside and 0 outside, with a soft band 0.08
    /// wide, about 2.5 pixels.
    /// </summary>
    private static float Inside(float distance, float radius) =>
        Maths.SmoothStep(radius + 0.04f, radius - 0.04f, distance);

    /// <summary>From a colour for each place in -1..1, y downward.</summary>
    private static Material Shaded(Func<Vector2, Color> shade) =>
        Material.Flat with
        {
            Texture = Texture.Computed(Side, Side, (u, v) => Limited(shade(new(u * 2 - 1, v * 2 - 1)))),
        };

    private static Color Limited(Color color) => color.WithAlpha(Maths.Clamp01(color.A));

    private static Material Outlined(string outline) =>
        Material.Flat with
        {
            Texture = Texture.Painted(
                Side,
                Side,
                canvas =>
                {
                    // The stroke of 7 adds 3.5 all round, so an outline must keep that far from
                    // the edge: the star's 6 to 58 becomes 2.5 to 61.5.
                    using var path = SKPath.ParseSvgPathData(outline);
                    using var paint = new SKPaint
                    {
                        Color = SKColors.White,
                        IsAntialias = true,
                        Style = SKPaintStyle.StrokeAndFill,
                        StrokeWidth = 7,
                        StrokeJoin = SKStrokeJoin.Round,
                    };
                    canvas.DrawPath(path, paint);
                }
            ),
        };
}
