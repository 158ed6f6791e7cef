namespace Blabbit.Engine;

/// <summary>A letter's white picture. <paramref name="Box"/> is in its pixels, from the pen on the baseline.</summary>
internal readonly record struct Glyph(Texture? Page, Rect Box, Rect Uv);

/// <summary>Keeps each letter at each pixel size in use, so that text is sharp and a changing number paints nothing.</summary>
internal sealed class GlyphAtlas
{
    public const int LargestSize = 300;

    private const int PageSize = 512;
    private const int MostPages = 24;

    private readonly Dictionary<(char Letter, float Size, float Spread), Glyph> glyphs = [];
    private Texture? page;
    private int pages;
    private int x;
    private int y;
    private int shelfHeight;

    public Glyph Get(char letter, float size, float spread)
    {
        if (!glyphs.TryGetValue((letter, size, spread), out var glyph))
            glyphs[(letter, size, spread)] = glyph = Paint(letter, size, spread);
        return glyph;
    }

    private Glyph Paint(char letter, float size, float spread)
    {
        using var font = Typeface.FontAt(size);
        font.MeasureText([letter], out var ink);
        if (ink.IsEmpty)
            return default;
        var margin = (int)(spread + Typeface.Softening * size) + 2;
        var (left, top) = ((int)MathF.Floor(ink.Left) - margin, (int)MathF.Floor(ink.Top) - margin);
        var (width, height) = ((int)ink.Right + 1 + margin - left, (int)ink.Bottom + 1 + margin - top);
        var corner = Reserve(width, height);
        var pen = corner - new Vector2(left, top);
        page!.Paint(canvas => Typeface.Draw(canvas, letter.ToString(), pen, size, spread, Color.White));
        var uv = Rect.Between(corner / PageSize, (corner + new Vector2(width, height)) / PageSize);
        return new(page, new(left, -top - height, width, height), uv);
    }

    private Vector2 Reserve(int width, int height)
    {
        if (x + width > PageSize)
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        if (page is null || y + height > PageSize)
            TurnPage();
        var corner = new Vector2(x, y);
        (x, shelfHeight) = (x + width, Math.Max(shelfHeight, height));
        return corner;
    }

    private void TurnPage()
    {
        // Dragging the window's edge passes through many sizes that are never needed again.
        if (++pages % MostPages == 0)
            glyphs.Clear();
        page = new(PageSize, PageSize) { HasMipmaps = false };
        (x, y, shelfHeight) = (0, 0, 0);
    }
}
