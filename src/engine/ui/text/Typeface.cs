using SkiaSharp;

namespace Blabbit.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>The game's one typeface. Measures are in ems; any thread may use it.</summary>
public static class Typeface
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.22f;

    /// <summary>A thin stroke around every letter rounds its corners and makes it chunkier.</summary>
    internal const float Softening = 0.018f;

    private const float MeasuringSize = 256;

    private static readonly Baked<SKTypeface> Face = new(() =>
        SKTypeface.FromData(SKData.Create(typeof(Typeface).Assembly.GetManifestResourceStream("Inter-Bold.ttf")))
    );

    private static readonly Baked<char, float> Advances = new(letter =>
    {
        using var font = FontAt(MeasuringSize);
        return font.MeasureText([letter]) / MeasuringSize + Softening;
    });

    public static float Advance(char letter) => Advances[letter];

    public static float Width(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var letter in line)
            width += Advance(letter);
        return width;
    }

    /// <summary>Draws one line into a picture, its capitals centred on <paramref name="y"/>.</summary>
    public static void Write(
        this SKCanvas canvas,
        string line,
        float x,
        float y,
        float size,
        Color color,
        float outline = 0,
        Color? outlineColor = null,
        TextAlign align = TextAlign.Center
    )
    {
        var start = new Vector2(x - Width(line) * size * (int)align / 2, y + CapHeight * size / 2);
        if (outline > 0)
            Draw(canvas, line, start, size, outline, outlineColor ?? Color.Black);
        Draw(canvas, line, start, size, 0, color);
    }

    public static SKFont FontAt(float size) =>
        new(Face, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>Draws from a point on the baseline, each letter fattened by <paramref name="spread"/> pixels.</summary>
    internal static void Draw(SKCanvas canvas, string line, Vector2 pen, float size, float spread, Color color)
    {
        using var font = FontAt(size);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = new(color.R, color.G, color.B, color.A),
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * (spread + Softening * size),
        };
        foreach (var letter in line)
        {
            using var shape = font.GetTextPath([letter], new SKPoint(pen.X, pen.Y));
            // In two goes, since a stroke wider than a dot would leave a hole in a combined outline.
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(shape, paint);
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(shape, paint);
            pen.X += Advance(letter) * size;
        }
    }
}
