/*
 * Paints the pictures of the break-out game: cave backdrop, stone frame, ball, paddle, blocks and
 * power-up bubbles. Backdrop and Frame stand alone, while Blocks and Bubbles make a picture for
 * each key. BreakOutPieces lays the pieces on the field at a tenth of their brush units, so a
 * changed size here must be matched by the colliders there.
 */
using static Blabbit.Content.Figure;

namespace Blabbit.Content;

internal static class BreakOutArt
{
    private static readonly Color Rock = Color.Hex(0x7A68C0);
    private static readonly Color Gloom = Color.Hex(0x201A52);
    /// <summary>
    /// Indexed by the row of a block, so rows must run from 0 to 4; a higher one throws.
    /// </summary>
    private static readonly Color[] RowColors = [Theme.Pink, Theme.Orange, Theme.Yellow, Theme.Green, Theme.Blue];

    /// <summary>
    /// Painted from back to front, so a layer covers those written before it. The first spikes are
    /// turned by 180 to hang from the roof, and the second lot stand upright.
    /// </summary>
    public static readonly Picture Backdrop = Landscapes.Backdrop(b =>
        b.Sky(660, Gloom, Color.Hex(0x33307F), Color.Hex(0x2F78B0))
            .Glow(240, 600, 280, Theme.Teal.WithAlpha(0.45f))
            .Strewn(21, 14, 60, 90, (x, y, size) => Spike(b, x, y, size * 2.6f, 180, Color.Hex(0x3B3588)))
            .Strewn(22, 12, 650, 690, (x, y, size) => Spike(b, x, y, size * 1.9f, 0, Color.Hex(0x31649F)))
            .Strewn(23, 30, 300, 640, (x, y, size) => b.Glow(x, y, size * 5, Color.Hex(0x9CF5EC, 0.5f)))
            .Hills(690, 8, 30, Color.Hex(0x4A55A5), Color.Hex(0x39387F))
            .At(60, 712, 0.9f, c => Crystals(c, Theme.Teal))
            .At(420, 716, 1.1f, c => Crystals(c, Theme.Pink))
            .At(300, 700, 0.5f, c => Crystals(c, Theme.Purple))
            .Hills(748, 4, 140, Rock, Rock.Shaded(0.6f))
            .Strewn(24, 9, 765, 800, (x, y, size) => b.Boulder(x, y, size * 0.35f, Rock.Lighter(0.15f)))
    );

    /// <summary>The stones that the ball bounces off. Unlike the backdrop, they keep their place in any window.</summary>
    public static readonly Picture Frame = new(
        520,
        1100,
        b =>
        {
            // Made inside the painter, so each painting starts with a new one. It varies the
            // stones' brightness from 0.85 to 1.15.
            var dice = new Dice(4);
            // Goes from 1070 up to 230 in steps of 40, which is 22 stones a side. The two columns
            // span 3 to 33 and 487 to 517, evenly inside the width of 520.
            for (var y = 1070; y >= 230; y -= 40)
            {
                foreach (var x in (int[])[3, 487])
                    b.Inked(Box(x, y, 30, 38, 10), Rock * dice.Range(0.85f, 1.15f), 2);
            }
            // Twelve stones, the last at 476, whose end at 517 lines up with the right column. The
            // row is drawn after the columns so that it lies over their tops.
            for (var x = 3; x < 480; x += 43)
                b.Inked(Box(x, 220, 41, 18, 7), Rock * dice.Range(0.85f, 1.15f), 2);
        },
        1.5f
    );

    /// <summary>
    /// The circle of 12 becomes 1.2 on the field, just under the ball's collider of 1.25.
    /// </summary>
    public static readonly Picture Ball = new(
        30,
        30,
        b => b.Inked(Circle(15, 15, 12), Color.Hex(0xFFF0A0), 2).Fill(Circle(11, 10, 3.5f), Color.White),
        4
    );

    /// <summary>
    /// The cap reaches from 6 to 114, or 5.4 either side of the middle on the field, before its
    /// ink. The paddle's facets follow this shape, so change them together.
    /// </summary>
    public static readonly Picture Toadstool = new(
        120,
        44,
        b =>
            b.Inked(Box(47, 24, 26, 17, 7), Theme.Cream, 2.5f)
                .Inked("M6 22Q8 13 30 9 60 2 90 9 112 13 114 22 114 31 100 31H20Q6 31 6 22Z", Theme.Red, 2.5f)
                .Fill(
                    Oval(60, 15, 9, 5.5f) + Oval(33, 20, 7, 5).Paired(60) + Oval(15, 22, 3, 3).Paired(60),
                    Theme.Cream
                ),
        3
    );

    /// <summary>
    /// One arrowhead is drawn, and Paired adds its mirror image.
    /// </summary>
    public static readonly Icon Wider = Icon.Glyph(() => Of("M12 50 36 26V42H52V58H36V74Z").Grown(4).Paired());

    /// <summary>By row, and by the mark of what it holds.</summary>
    public static readonly Baked<(int Row, Icon? Mark), Picture> Blocks = new(key =>
        new(63, 38, b => PaintBlock(b, RowColors[key.Row], key.Mark), 3)
    );

    /// <summary>
    /// The circle of 22 matches the power-up's collider radius of 2.2.
    /// </summary>
    public static readonly Baked<Icon, Picture> Bubbles = new(icon =>
        new(52, 52, b => b.Inked(Circle(26, 26, 22), Theme.Teal.Lighter(0.5f), 2).Stamp(icon, 26, 26, 35), 3)
    );

    private static void PaintBlock(Brush b, Color color, Icon? mark)
    {
        // The bright face ends at 30 and the dark body at 35, which leaves a lip that looks like
        // thickness.
        b.Inked(Box(3, 3, 57, 32, 8), color.Shaded(0.4f), 2)
            .Solid(Box(4, 4, 55, 26, 7), color)
            .Line("M10 13Q10 9 15 9H20", 2.5f, Color.White.WithAlpha(0.75f));
        if (mark is not null)
            b.Stamp(mark, 31.5f, 18, 27);
    }

    /// <summary>
    /// The path points up, from 40 to -70 with y downward, and fades along its length.
    /// </summary>
    private static void Spike(Brush b, float x, float y, float scale, float degrees, Color color) =>
        b.At(x, y, scale, c => c.Fill("M-16 40Q-8-30 0-70 8-30 16 40Z", color, color.WithAlpha(0.2f)), degrees);

    private static void Crystals(Brush b, Color color)
    {
        b.Glow(0, -26, 70, color.WithAlpha(0.6f));
        // The nearly upright crystal comes last and at full size, so it stands in front of the two
        // leaning ones.
        foreach (var (degrees, scale) in ((float, float)[])[(-34, 0.65f), (30, 0.75f), (-4, 1)])
            b.At(
                0,
                0,
                scale,
                c =>
                    c.Solid("M-9 0-13-50 0-70 13-50 9 0Z", color)
                        .Fill("M0 0V-70L-13-50-9 0Z", Color.White.WithAlpha(0.35f)),
                degrees
            );
    }
}
