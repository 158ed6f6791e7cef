using SkiaSharp;

namespace Blabbit.Content;

/// <summary>Paints figures into a <see cref="Picture"/>, later ones over earlier ones. Every stroke returns the brush.</summary>
public sealed class Brush(SKCanvas canvas)
{
    /// <summary>Set while a sticker's rim is laid down, in place of the colours.</summary>
    private (float Width, Color Color)? rim;

    public Brush Fill(Figure figure, Color color) => Draw(figure, color);

    /// <summary>A gradient from the figure's top to its bottom.</summary>
    public Brush Fill(Figure figure, params Color[] colors)
    {
        var box = figure.Path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new(0, box.Top),
            new(0, box.Bottom),
            [.. colors.Select(ToSkia)],
            SKShaderTileMode.Clamp
        );
        return Draw(figure, Color.White, shader: shader);
    }

    /// <summary>Lit from above, so that it looks plump.</summary>
    public Brush Solid(Figure figure, Color color) => Fill(figure, color.Lighter(0.3f), color, color.Shaded(0.26f));

    /// <summary>A <see cref="Solid"/> with a rim of its own, to set it off from what it overlaps.</summary>
    public Brush Inked(Figure figure, Color color, float rimWidth = 3) =>
        (rim is null ? Line(figure, 2 * rimWidth, Theme.Ink) : this).Solid(figure, color);

    public Brush Line(Figure path, float width, Color color) => Draw(path, color, width);

    /// <summary>Out of focus: a shadow, a haze, a highlight. It gets no sticker's rim.</summary>
    public Brush Soft(Figure figure, Color color, float blur) => rim is null ? Draw(figure, color, blur: blur) : this;

    /// <summary>A light that fades out from a point. It gets no sticker's rim.</summary>
    public Brush Glow(float x, float y, float radius, Color color)
    {
        using var shader = SKShader.CreateRadialGradient(
            new(x, y),
            radius,
            [ToSkia(color), ToSkia(color.WithAlpha(color.A * 0.35f)), ToSkia(color.WithAlpha(0))],
            SKShaderTileMode.Clamp
        );
        return rim is null ? Draw(Figure.Circle(x, y, radius), Color.White, shader: shader) : this;
    }

    /// <summary>One line, centred on a point.</summary>
    public Brush Text(string text, float x, float y, float size, Color color, float outline = 0, Color? ink = null)
    {
        canvas.Write(text, x, y, size, color, outline + (rim?.Width ?? 0), rim?.Color ?? ink ?? Theme.Ink);
        return this;
    }

    /// <summary>Another picture, such as an icon or a portrait, centred on a point.</summary>
    public Brush Stamp(Texture picture, float x, float y, float width)
    {
        var height = width * picture.Height / picture.Width;
        using var image = picture.ToImage();
        var area = SKRect.Create(x - width / 2, y - height / 2, width, height);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return this;
    }

    /// <summary>Paints something with one rim around all of it. <paramref name="paint"/> runs twice and must do the same both times.</summary>
    public Brush Sticker(float rimWidth, Action<Brush> paint, Color? rimColor = null)
    {
        var outer = rim;
        rim = (rimWidth + (outer?.Width ?? 0), outer?.Color ?? rimColor ?? Theme.Ink);
        paint(this);
        rim = outer;
        if (outer is null)
            paint(this);
        return this;
    }

    /// <summary>Paints with the origin moved to a point, turned clockwise and scaled. A negative scale mirrors.</summary>
    public Brush At(float x, float y, float scale, Action<Brush> paint, float degrees = 0)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale, MathF.Abs(scale));
        paint(this);
        return this;
    }

    /// <summary>Paints only inside a figure.</summary>
    public Brush Within(Figure figure, Action<Brush> paint)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(figure.Path, antialias: true);
        paint(this);
        return this;
    }

    internal static SKPaint Pen(SKPaintStyle style, float width) =>
        new()
        {
            IsAntialias = true,
            IsDither = true,
            Style = style,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private Brush Draw(Figure figure, Color color, float width = 0, SKShader? shader = null, float blur = 0)
    {
        using var paint = Pen(width > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, width);
        using var haze = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.Color = ToSkia(rim?.Color ?? color);
        paint.Shader = rim is null ? shader : null;
        paint.MaskFilter = haze;
        canvas.DrawPath(figure.Path, paint);
        if (rim is { } edge)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width + 2 * edge.Width);
            canvas.DrawPath(figure.Path, paint);
        }
        return this;
    }
}
