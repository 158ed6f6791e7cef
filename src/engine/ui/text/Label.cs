namespace Blabbit.Engine;

/// <summary>Text, centred between the top and the bottom of its rectangle unless <see cref="StartsAtTop"/>.</summary>
public sealed class Label : Widget
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 6;

    /// <summary>In layout units, like the outline and the shadow.</summary>
    public float FontSize = 24;

    public TextAlign Align = TextAlign.Center;
    public bool StartsAtTop;
    public bool Wraps;

    /// <summary>Text that would spill out of the rectangle gets smaller.</summary>
    public bool ShrinksToFit = true;

    public float Outline;
    public Color OutlineColor = Color.Black;

    /// <summary>How far below the letters their outline is drawn again.</summary>
    public float Shadow;

    private readonly TextBlock block = new();
    private (string Text, Vector2 Room, float Size, bool Wraps, bool Shrinks) laidOut;
    private (long Value, string Format, string Text) lastNumber;
    private float shownSize;

    public string Text { get; set; } = "";

    /// <summary>The room that the text takes as it is shown now, in layout units.</summary>
    public Vector2 TextSize
    {
        get
        {
            LayOut(Area.Size);
            return new Vector2(block.Width, block.Height) * shownSize;
        }
    }

    /// <summary>Shows a number through a format such as "Best {0:00}". It allocates only when the number changes.</summary>
    public void SetNumber(long value, string format = "{0}")
    {
        if (lastNumber.Value != value || lastNumber.Format != format)
            lastNumber = (value, format, string.Format(format, value));
        Text = lastNumber.Text;
    }

    protected internal override void Draw(in Placement place, Overlay overlay)
    {
        LayOut(place.Area.Size);
        var shrunk = shownSize / FontSize;
        var rim = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
        if (Shadow > 0)
            DrawLetters(place, overlay, Outline * shrunk, Shadow * shrunk, rim);
        if (Outline > 0)
            DrawLetters(place, overlay, Outline * shrunk, 0, rim);
        DrawLetters(place, overlay, 0, 0, Color);
    }

    private void LayOut(Vector2 room)
    {
        var wanted = (Text, room, FontSize, Wraps, ShrinksToFit);
        if (laidOut == wanted)
            return;
        laidOut = wanted;
        for (shownSize = FontSize; ; shownSize *= ShrinkStep)
        {
            block.Break(Text, Wraps ? room.X / shownSize : float.PositiveInfinity);
            var fits = block.Width * shownSize <= room.X && block.Height * shownSize <= room.Y;
            if (fits || !ShrinksToFit || shownSize < SmallestSize)
                return;
        }
    }

    private void DrawLetters(in Placement place, Overlay overlay, float spread, float drop, Color color)
    {
        // A label that pops or pulses is stretched, rather than painted anew for every size it passes through.
        var zoom = MathF.Max(MathF.Round(place.PixelsPerUnit / place.CanvasScale), 1);
        var pixelSize = Maths.Clamp(MathF.Round(shownSize * place.CanvasScale * zoom), 1, GlyphAtlas.LargestSize);
        var spreadPixels = MathF.Round(spread / shownSize * pixelSize * 2) / 2;
        var texel = shownSize / pixelSize;
        if (MathF.Abs(texel * place.CanvasScale - 1) * pixelSize <= 0.5f)
            texel = 1 / place.CanvasScale;

        var atlas = Launch.State<GlyphAtlas>();
        var area = place.Area;
        var top = StartsAtTop ? area.Max.Y : area.Center.Y + block.Height * shownSize / 2;
        var baseline = top - Typeface.CapHeight * shownSize - drop;
        foreach (var (start, length, width) in block.Lines)
        {
            var pen = place.Snapped(new(area.X + (area.Width - width * shownSize) * (int)Align / 2, baseline));
            foreach (var letter in Text.AsSpan(start, length))
            {
                var (page, box, uv) = atlas.Get(letter, pixelSize, spreadPixels);
                if (page is not null)
                    place.Quad(overlay, page, Rect.Between(pen + box.Min * texel, pen + box.Max * texel), uv, color);
                pen.X += Typeface.Advance(letter) * shownSize;
            }
            baseline -= Typeface.LineHeight * shownSize;
        }
    }
}
