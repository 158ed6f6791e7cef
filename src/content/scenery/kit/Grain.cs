using SkiaSharp;

namespace Blabbit.Content;

/// <summary>The fine markings that scenery wears over its vertex colours. Each is a band of one shared texture.</summary>
public enum Grain
{
    Plain,

    /// <summary>A midrib and veins, from stalk to tip.</summary>
    Veins,

    /// <summary>Rows of small overlapping leaves.</summary>
    Leaves,

    Bark,

    /// <summary>The stacked cups of a palm's trunk.</summary>
    Rings,

    Stone,
}

internal static class Grains
{
    private const int Width = 256;
    private const int BandHeight = 128;

    /// <summary>The last one is plain as well, since the texture wraps round to the first.</summary>
    private const int Bands = 7;

    public static readonly Baked<Texture> Texture = new(Paint);

    /// <summary>A grain repeats along its band, and spans it once from 0 to 1 across.</summary>
    public static Vector2 Uv(this Grain grain, float along, float across) =>
        new(along, ((int)grain + float.Lerp(0.06f, 0.94f, across)) / Bands);

    private static Texture Paint()
    {
        var texture = Engine.Texture.Computed(
            Width,
            BandHeight * Bands,
            (u, v) => Color.White * Shade((Grain)(int)(v * Bands), u, v * Bands % 1)
        );
        texture.Paint(PaintLeaves);
        texture.Repeats = true;
        return texture.Pack();
    }

    private static float Shade(Grain grain, float u, float v)
    {
        var side = MathF.Abs(v - 0.5f) * 2;
        return grain switch
        {
            Grain.Veins => Maths.Lerp(
                1,
                0.9f - 0.14f * Maths.SmoothStep(0.55f, 1, Maths.Repeat(side * 1.6f - u * 11, 1)),
                Maths.SmoothStep(0.05f, 0.12f, side)
            ),
            Grain.Bark => 0.92f + 0.08f * MathF.Sin(v * 70 + 2.2f * Maths.Sin(u * 360 + v * 900)),
            Grain.Rings => 0.74f + 0.26f * MathF.Sqrt(Maths.Repeat(u * 4 + 0.1f * Maths.Sin(v * 1230), 1)),
            Grain.Stone => 0.94f + 0.06f * Noise.Fractal(Maths.PingPong(u * 10, 5), v * 12, 3) * 1.6f,
            _ => 1,
        };
    }

    private static void PaintLeaves(SKCanvas canvas)
    {
        const int Rows = 9;
        const int Columns = 8;
        const float Across = (float)Width / Columns;
        const float Down = (float)BandHeight / Rows;
        const float Top = (int)Grain.Leaves * BandHeight;
        canvas.ClipRect(SKRect.Create(0, Top, Width, BandHeight));
        using var paint = new SKPaint { IsAntialias = true };
        for (var row = Rows; row >= 0; row--)
        for (var column = -1; column <= Columns; column++)
        {
            var luck = Noise.Hash((column + Columns) % Columns, row);
            var (x, y) = ((column + row % 2 / 2f) * Across, Top + (row - 0.5f + luck * 0.4f) * Down);
            paint.Color = SKColors.Black.WithAlpha(30);
            canvas.DrawOval(x, y + 3, Across * 0.58f, Down, paint);
            var light = (byte)(232 + 23 * luck);
            paint.Color = new(light, light, light);
            canvas.DrawOval(x, y, Across * 0.55f, Down, paint);
        }
    }
}
