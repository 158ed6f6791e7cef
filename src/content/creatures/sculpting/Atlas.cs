using System.Runtime.InteropServices;

namespace Blabbit.Content.Creatures;

/// <summary>Gives each paint of a body a chart in one texture, so that a skin is nothing but a picture.</summary>
internal sealed class Atlas
{
    private const int Height = 512;

    /// <summary>Texels of a chart that lie beyond its patch, to keep its neighbours from bleeding in.</summary>
    private const int Margin = 3;

    /// <summary>How far beyond its rim a fan is painted.</summary>
    private const float Overshoot = 1.04f;

    private readonly Dictionary<Paint, Chart> charts = [];
    private readonly int width;

    public Atlas(IEnumerable<Piece> pieces)
    {
        var (left, top) = (0, Height);
        foreach (var (patch, paint) in pieces.DistinctBy(piece => piece.Paint).OrderByDescending(p => p.Paint.Width))
        {
            if (top + paint.Height > Height)
                (left, top, width) = (width, 0, width + paint.Width);
            charts[paint] = new(patch, left, top);
            top += paint.Height;
        }
    }

    /// <summary>In texture coordinates.</summary>
    public Rect this[Paint paint] =>
        new(
            (float)(charts[paint].Left + Margin) / width,
            (float)(charts[paint].Top + Margin) / Height,
            (float)(paint.Width - 2 * Margin) / width,
            (float)(paint.Height - 2 * Margin) / Height
        );

    /// <summary>Only the graphics card keeps its pixels as they are; until then they are kept packed.</summary>
    public Texture Painted(Coat coat) => Texture.Packed(width, Height, texture => Paint(texture, coat));

    private void Paint(Texture texture, Coat coat)
    {
        MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()).Fill(coat.Main.Packed);
        foreach (var (paint, chart) in charts)
            Oven.Share(0, paint.Height, y => PaintRow(texture, coat, paint, chart, y));
    }

    private static void PaintRow(Texture texture, Coat coat, Paint paint, Chart chart, int y)
    {
        var down = Maths.InverseLerp(Margin, paint.Height - Margin, y + 0.5f);
        for (var x = 0; x < paint.Width; x++)
        {
            var at = paint.FromChart(new(Maths.InverseLerp(Margin, paint.Width - Margin, x + 0.5f), down));
            if (at.Y > Overshoot)
                break;
            var node = chart.Patch.At(at.X, at.Y);
            texture[chart.Left + x, chart.Top + y] = paint.Brush(coat, new(at.X, at.Y, node.Position, node.Normal));
        }
    }

    private sealed record Chart(Patch Patch, int Left, int Top);
}
