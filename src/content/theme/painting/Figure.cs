using SkiaSharp;

namespace Blabbit.Content;

/// <summary>
/// A flat shape, with y downward. A string of SVG path data converts to one; <c>+</c> joins two, <c>-</c> cuts one out
/// of another and <c>&amp;</c> keeps what they share.
/// </summary>
public sealed class Figure
{
    private Figure(SKPath path) => Path = path;

    internal SKPath Path { get; }

    public static implicit operator Figure(string outline) => Of(outline);

    public static Figure operator +(Figure a, Figure b) => a.Combined(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combined(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combined(b, SKPathOp.Intersect);

    public static Figure Of(string outline) =>
        new(SKPath.ParseSvgPathData(outline) ?? throw new ArgumentException($"Not path data: {outline}"));

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Box(x - radiusX, y - radiusY, 2 * radiusX, 2 * radiusY, radiusX, radiusY);

    public static Figure Box(float left, float top, float width, float height, float radius = 0) =>
        Box(left, top, width, height, radius, radius);

    public static Figure Polygon(IEnumerable<Vector2> corners) =>
        Of($"M{string.Join(' ', corners.Select(corner => $"{corner.X:0.###} {corner.Y:0.###}"))}Z");

    /// <summary>With one point straight up.</summary>
    public static Figure Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(
            Enumerable
                .Range(0, 2 * points)
                .Select(i =>
                    new Vector2(x, y)
                    + new Vector2(Maths.Sin(i * 180f / points), -Maths.Cos(i * 180f / points))
                        * (i % 2 == 0 ? outer : inner)
                )
        );

    /// <summary>What a round pen covers as it follows a path.</summary>
    public static Figure Line(Figure path, float width) => path.Stroked(width);

    /// <summary>Fattened all round, which also rounds its corners.</summary>
    public Figure Grown(float margin) => this + Stroked(2 * margin);

    public Figure Moved(float x, float y) => Mapped(SKMatrix.CreateTranslation(x, y));

    /// <summary>Clockwise; by default about the middle of an icon.</summary>
    public Figure Turned(float degrees, float x = 50, float y = 50) =>
        Mapped(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Figure Scaled(float factor, float x = 50, float y = 50) =>
        Mapped(SKMatrix.CreateScale(factor, factor, x, y));

    public Figure Mirrored(float x = 50) => Mapped(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Together with its mirror image.</summary>
    public Figure Paired(float x = 50) => this + Mirrored(x);

    /// <summary>That many copies, evenly round a point.</summary>
    public Figure Around(int count, float x = 50, float y = 50) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all + Turned(360f * i / count, x, y));

    private static Figure Box(float left, float top, float width, float height, float radiusX, float radiusY)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(SKRect.Create(left, top, width, height), radiusX, radiusY);
        return new(builder.Detach());
    }

    private Figure Combined(Figure other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? Path);

    private Figure Mapped(SKMatrix matrix)
    {
        using var builder = new SKPathBuilder { FillType = Path.FillType };
        builder.AddPath(Path, matrix);
        return new(builder.Detach());
    }

    private Figure Stroked(float width)
    {
        const float Fineness = 4;
        using var pen = Brush.Pen(SKPaintStyle.Stroke, width);
        return new(pen.GetFillPath(Path, Fineness));
    }
}
