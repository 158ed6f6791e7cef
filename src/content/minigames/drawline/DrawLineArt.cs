/*
 * Paints the pictures of a line-drawing game by night: the landscape, the slate that holds the
 * board, its cells, and an egg with its hatchling. Each picture is a chain of brush calls in which
 * later shapes cover earlier ones, so the order of calls matters. Static fields initialise from
 * top to bottom, so the colours stay above the pictures that read them.
 */
using static Blabbit.Content.Figure;

namespace Blabbit.Content;

internal static class DrawLineArt
{
    public static readonly Color Night = Color.Hex(0x151A45);

    /// <summary>
    /// Seven colours, so an index must stay below seven.
    /// </summary>
    public static readonly Color[] PairColors =
    [
        .. new uint[] { 0xFF5A4F, 0xFFDC3A, 0x4DB8FF, 0x6EDC3C, 0xC58BFF, 0xFF9E2E, 0xFFA6D5 }.Select(rgb =>
            Color.Hex(rgb)
        ),
    ];

    private static readonly Color Shade = Color.Hex(0x14525F);
    private static readonly Color Rock = Color.Hex(0x7483B8);
    private static readonly Color Firefly = Color.Hex(0xE8FF8A);

    /// <summary>
    /// Painted from far to near. Squaring a star's size spreads them out: half the size gives a
    /// quarter of the radius. The three darker circles fall inside the pale disc and turn it into a
    /// moon.
    /// </summary>
    public static readonly Picture Backdrop = Landscapes.Backdrop(b =>
        b.Sky(340, Night, Color.Hex(0x2F3A94), Color.Hex(0x5E8FD0))
            .Strewn(11, 70, 0, 270, (x, y, size) => b.Fill(Star(x, y, size * size * 3.4f, size, 4), Theme.Cream))
            .Sun(60, 178, 36, Color.Hex(0xD5E3FF))
            .Fill(Circle(48, 168, 7) + Circle(72, 190, 9) + Circle(74, 162, 4), Color.Hex(0xB9CBF2))
            .Peak(240, 345, 0.8f, Color.Hex(0x39479A), Color.Hex(0x9FB4EE))
            .Peak(420, 345, 1.05f, Color.Hex(0x323E8C), Color.Hex(0x9FB4EE))
            .Hills(326, 8, 20, Color.Hex(0x1F6B78), Color.Hex(0x0F3548))
            .Palm(4, 345, 0.8f, Shade, Shade)
            .Palm(478, 345, -0.6f, Shade, Shade)
            .Strewn(12, 70, 350, 800, (x, y, size) => b.Tuft(x, y, size, Color.Hex(0x2A8585)))
            .Leaves(0, 810, 1, Shade.Lighter(0.1f), 24)
            .Leaves(480, 810, 1, Shade.Lighter(0.1f), -24)
            .Strewn(
                13,
                40,
                270,
                800,
                (x, y, size) => b.Glow(x, y, size * 9, Firefly).Fill(Circle(x, y, 1.4f), Color.White)
            )
    );

    /// <summary>
    /// The dark square is 426 on a side and leaves a stone rim of 13, or 15 at the bottom.
    /// </summary>
    public static readonly Picture Slate = new(
        472,
        476,
        b =>
            b.Inked(Box(10, 12, 452, 454, 28), Rock, 4)
                .Inked(Box(23, 25, 426, 426, 16), Night, 2)
                .Line("M44 17H150M170 17H190", 3, Color.White.WithAlpha(0.45f))
                .Bush(400, 22, 0.42f, Theme.Teal.Shaded(0.4f))
                .Leaves(16, 470, 0.3f, Theme.Teal, 30)
                .Leaves(456, 470, 0.3f, Theme.Teal, -30)
    );

    public static readonly Picture Cell = new(64, 64, b => b.Fill(CellShape, Color.Hex(0x35407F), Color.Hex(0x2A336B)));

    /// <summary>
    /// Has the same outline as Cell, so it covers one exactly; white lets a tint show unchanged.
    /// </summary>
    public static readonly Picture Fill = new(64, 64, b => b.Fill(CellShape, Color.White));

    // Both are white, for the pair's colour to tint.
    public static readonly Icon Egg = new(b =>
        b.Solid("M50 10C71 10 83 44 83 59A33 31 0 0 1 17 59C17 44 29 10 50 10Z", Color.White)
            .Fill(Circle(58, 29, 6) + Circle(33, 52, 8) + Circle(64, 68, 9), Color.White * 0.76f)
    );

    /// <summary>
    /// The shell comes last to hide the lower body; its arc of radius 34 spans x = 16 to 84, a half
    /// circle. The glints are placed singly because both sit 1.5 left of their eye, which mirroring
    /// would not give.
    /// </summary>
    public static readonly Icon Hatched = new(b =>
        b.Solid(Of("M40 18 44 7 50 16 56 7 60 18Z") + Oval(50, 42, 29, 27), Color.White)
            .Fill(Oval(38, 38, 5.5f, 7).Paired(), Theme.Ink)
            .Fill(Circle(36.5f, 35, 2.2f) + Circle(60.5f, 35, 2.2f), Color.White)
            .Line("M42 50Q50 57 58 50", 3.5f, Theme.Ink)
            .Inked("M16 56 28 66 38 60 50 70 62 60 72 66 84 56A34 34 0 0 1 16 56Z", Color.White)
    );

    /// <summary>
    /// Leaves a margin of 2 on each side of the 64-unit picture, so cells laid edge to edge show a
    /// gap of 4.
    /// </summary>
    private static Figure CellShape => Box(2, 2, 60, 60, 11);
}
