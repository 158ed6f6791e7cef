/*
 * Paints the 2048 game's pictures: backdrop, tablet, hollows, the flash of a merge and a tile for
 * each power of two up to LargestValue. The list of colours drives the tiles: Values counts its
 * entries, ColorOf looks one up and PaintTile sets the number on it. Each number is painted twice,
 * upright in Tiles for the goal and turned by 180 degrees in Materials for the board. AllTiles
 * names both sets, so that they can be painted ahead of need.
 */
using static Blabbit.Content.Figure;

namespace Blabbit.Content;

internal static class Game2048Art
{
    /// <summary>
    /// Has to equal 2 to the power of the number of entries in Colors: 17 colours give 131072.
    /// Adding a colour means doubling this too.
    /// </summary>
    public const int LargestValue = 131072;

    private static readonly Color Stone = Color.Hex(0xC98F5E);
    private static readonly Color Dusk = Color.Hex(0x8A3F73);

    /// <summary>For 2, 4, 8 and so on; neighbours differ plainly.</summary>
    private static readonly uint[] Colors =
    [
        0xFFE9B0,
        0x8FDC4E,
        0x35CDBB,
        0x3FA9F5,
        0xA970F0,
        0xFF78B4,
        0xF5523F,
        0xFF9626,
        0x2F9E55,
        0x4460DC,
        0xFFD12E,
        0xC2309A,
        0x0F8A99,
        0x6B3FC4,
        0xB02A37,
        0x55637A,
        0x38304F,
    ];

    public static readonly Picture Backdrop = Landscapes.Backdrop(b =>
        b.Sky(330, Color.Hex(0x5B4BB5), Color.Hex(0xE276A8), Color.Hex(0xFFB36B), Color.Hex(0xFFE7A0))
            .Sun(250, 262, 46, Color.Hex(0xFFE07A))
            .Cloud(60, 130, 1, Color.Hex(0xF6A9C0))
            .Cloud(420, 104, 0.7f, Color.Hex(0xE79BCB))
            .Peak(20, 330, 1, Color.Hex(0xCB6F8C), Color.Hex(0xF0A08F))
            .Volcano(370, 335, 0.72f, Color.Hex(0xB45F86))
            .Hills(322, 8, 120, Color.Hex(0xEE9A6A), Color.Hex(0xD9794F))
            .Palm(222, 338, 0.42f, Dusk, Dusk)
            .Palm(258, 338, -0.32f, Dusk, Dusk)
            .Hills(420, 16, 10, Color.Hex(0xF6BE76), Color.Hex(0xDD9450))
            .Strewn(4, 60, 440, 800, (x, y, size) => b.Tuft(x, y, size, Color.Hex(0xB5763A)))
            .Boulder(20, 802, 1.2f, Stone)
            .Leaves(470, 812, 0.7f, Color.Hex(0x58A05A), -20)
    );

    /// <summary>
    /// The inner field leaves 12 units of frame at the left, right and top, and 14 at the bottom.
    /// </summary>
    public static readonly Picture Tablet = new(
        472,
        476,
        b =>
            b.Soft(Box(12, 22, 448, 446, 30), Theme.Ink.WithAlpha(0.5f), 4)
                .Inked(Box(10, 12, 452, 454, 30), Stone.Lighter(0.3f), 4)
                .Fill(Box(22, 24, 428, 428, 22), Stone.Shaded(0.2f), Stone.Shaded(0.1f))
                .Line("M44 17H150M170 17H190", 3, Color.White.WithAlpha(0.5f))
                .Line("M330 12l5 6-3 6M10 300l7 4 5-3M462 140l-6 5-6-2M120 466l4-7-3-7", 2.2f, Theme.Cocoa)
                .Leaves(18, 470, 0.3f, Theme.Green, 30)
                .Leaves(454, 470, 0.3f, Theme.Green, -30)
    );

    /// <summary>A hollow with a fossil footprint.</summary>
    public static readonly Picture Cell = new(
        100,
        100,
        b =>
            b.Fill(Box(2, 4, 96, 95, 22), Stone.Lighter(0.3f))
                .Fill(Box(2, 1, 96, 95, 22), Stone.Shaded(0.8f))
                .Fill(Box(2, 7, 96, 89, 22), Stone.Shaded(0.45f))
                .Fill(Icons.Track.Scaled(0.55f), Stone.Shaded(0.58f))
    );

    public static readonly Baked<int, Texture> Tiles = new(value => PaintTile(value, degrees: 0));

    /// <summary>
    /// A single ring that stays where it is put, since its speed is 0, and widens as it fades; the
    /// caller brings the colour.
    /// </summary>
    public static readonly ParticleStyle Flash = new()
    {
        Material = ParticleLooks.Ring,
        Burst = 1,
        Life = 0.3f,
        Speed = 0,
        Size = 1,
        Growth = 2.3f,
        Fade = 0.5f,
    };

    // The game lays its tiles upside down.
    private static readonly Baked<int, Material> Materials = new(value =>
        Material.Flat with
        {
            Texture = PaintTile(value, 180),
        }
    );

    /// <summary>
    /// Shifting 1 by 1 to 17 places gives 2, 4, 8 and on to 131072, in the order of Colors.
    /// </summary>
    public static IEnumerable<int> Values => Enumerable.Range(1, Colors.Length).Select(power => 1 << power);

    /// <summary>
    /// Every number's tile, the smallest first, both as it lies on the board and as the goal shows it. Painting one
    /// when it first turns up would hold up that frame.
    /// </summary>
    public static IEnumerable<IBakeable> AllTiles =>
        Values.SelectMany(value => new IBakeable[] { Materials.For(value), Tiles.For(value) });

    /// <summary>
    /// 2 has the logarithm 1 and takes entry 0; 8 has 3 and takes entry 2. Below 2 or above
    /// LargestValue the index would fall outside the array.
    /// </summary>
    public static Color ColorOf(int value) => Color.Hex(Colors[int.Log2(value) - 1]);

    public static Material MaterialOf(int value) => Materials[value];

    private static Texture PaintTile(int value, float degrees)
    {
        var text = $"{value}";
        // Shrinks long numbers to 70 units: a text 2.8 wide at size 1 is drawn at 25, while one of
        // 1.4 or less gets the full 50.
        var size = MathF.Min(50, 70 / Typeface.Width(text));
        return new Picture(
            100,
            100,
            b =>
                b.At(
                    50,
                    50,
                    1,
                    c =>
                        c.Stamp(Surfaces.Key[ColorOf(value)], 0, 1, 100)
                            .Text(text, 0, -5, size, Color.White, 1 + size * 0.06f),
                    degrees
                )
        );
    }
}
