/*
 * Builds weather from two shared parts, the Puff cloud and PaintSun, which the icons move, scale
 * and tint. Whatever is further away is painted first, and Inked gives the nearer shape an outline
 * against it. Shower makes the icons that differ only in cloud colour and drops.
 */
using static Blabbit.Content.Figure;
using static Blabbit.Content.Theme;

namespace Blabbit.Content;

// Weathers and times of day.
public static partial class Icons
{
    public static readonly Icon Sun = new(b => PaintSun(b));
    public static readonly Icon Cloud = new(b => b.Solid(Puff.Moved(0, 12), Color.White));

    public static readonly Icon Moon = new(b =>
        b.Solid(Circle(48, 52, 39) - Circle(68, 38, 31), Cream).Solid(Figure.Star(74, 32, 13, 6).Grown(1), Yellow)
    );

    /// <summary>
    /// The sun's centre drops to y = 68 and the clip cuts it off at 76. The ground line, 10 wide
    /// about y = 77, covers 72 to 82 and so hides the cut.
    /// </summary>
    public static readonly Icon Sunrise = new(b =>
        b.Within(Box(0, 0, 100, 76), sky => sky.At(0, 18, 1, PaintSun)).Inked(Line("M12 77H88", 10), Green, 2)
    );

    public static readonly Icon MostlyClear = new(b =>
        b.At(2, 2, 0.88f, PaintSun).Inked(Puff.Scaled(0.56f).Moved(16, 30), Color.White, 4)
    );

    public static readonly Icon PartlyCloudy = new(b =>
        b.At(30, 4, 0.66f, PaintSun).Inked(Puff.Scaled(0.92f).Moved(-2, 20), Color.White, 4)
    );

    public static readonly Icon Overcast = new(b =>
        b.Solid(Puff.Scaled(0.76f).Moved(10, -4), Grey).Inked(Puff.Scaled(0.88f).Moved(-4, 20), Grey.Lighter(0.6f), 4)
    );

    public static readonly Icon Fog = new(b =>
        b.Solid(Puff.Moved(0, -4), Grey.Lighter(0.5f)).Inked(Line("M12 58H70M30 73H88M16 88H64", 7), Color.White)
    );

    public static readonly Icon Drizzle = Shower(Color.White, "M38 76 34 87M64 76 60 87");
    public static readonly Icon Rain = Shower(Grey, "M26 74 20 89M44 74 38 89M62 74 56 89M80 74 74 89");

    public static readonly Icon Storm = new(b =>
        b.Solid(Puff.Moved(0, -4), Grey.Shaded(0.5f)).Inked("M58 42 34 70H48L42 93 70 61H55Z", Yellow)
    );

    /// <summary>
    /// The cloud ends at y = 62 and the outer flakes start at 72, so their rims of 5 just touch at
    /// 67.
    /// </summary>
    public static readonly Icon Snow = new(b =>
        b.Solid(Puff.Moved(0, -4), Color.White)
            .Fill(Circle(26, 78, 6) + Circle(50, 86, 6) + Circle(74, 78, 6), Color.White)
    );

    public static readonly Icon Snowflake = new(b =>
        b.Solid(Line("M50 50V11M39 18 50 29 61 18", 7).Around(6), Color.Hex(0xD6F3FF))
    );

    public static readonly Icon Wind = Icon.Glyph(() =>
        Line("M12 40H52C72 40 68 12 50 18M12 58H74C94 58 90 32 76 38M22 76H54C68 76 66 92 56 89", 8)
    );

    /// <summary>Weather that changes by itself.</summary>
    public static readonly Icon AutoWeather = new(b =>
        b.At(24, 24, 0.52f, PaintSun)
            .Solid((Line("M13 42A38 38 0 0 1 76 23", 8) + Of("M86 14V36H64Z").Grown(1)).Around(2), Color.White)
    );

    /// <summary>
    /// Spans x 9 to 91 and y 14 to 66. Many icons raise it by 4 to make room below.
    /// </summary>
    private static Figure Puff => Box(9, 36, 82, 30, 15) + Circle(42, 35, 21) + Circle(66, 39, 16);

    /// <summary>
    /// Centred on (50, 50), where At and Scaled expect it. The rays reach 41 + 2 = 43 from there,
    /// which leaves room for the rim.
    /// </summary>
    private static void PaintSun(Brush b) =>
        b.Solid(Figure.Star(50, 50, 41, 29, 10).Grown(2), Orange).Solid(Circle(50, 50, 25), Yellow);

    private static Icon Shower(Color cloud, string drops) =>
        new(b => b.Solid(Puff.Moved(0, -4), cloud).Line(drops, 7, Color.Hex(0x56C8FF)));
}
