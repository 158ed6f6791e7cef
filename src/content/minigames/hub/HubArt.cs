/*
 * Paints the hub's landscape and the small pictures for its tiles. Each tile goes through Tile,
 * which lays a two-colour ground, clips the given painting to a rounded frame and draws the
 * outline last. Paintings use the tile's own coordinates, 116 wide and 94 high with y running
 * down, and may run over the edge. Card, Block and Link draw recurring parts and hand back the
 * brush, so that calls can be chained or nested.
 */
using Blabbit.Content.Creatures;
using static Blabbit.Content.Figure;
using static Blabbit.Content.Theme;

namespace Blabbit.Content;

/// <summary>The hub's backdrop, and the pictures on its tiles.</summary>
internal static class HubArt
{
    /// <summary>
    /// Has to stand above the pictures: static fields are set from top to bottom, and Rafts, Zigzag
    /// and Stones read Lake while they are being set.
    /// </summary>
    private static readonly Color Lake = Color.Hex(0x3FC1EE);
    private static readonly Color Leaf = Color.Hex(0x3FAE45);

    /// <summary>
    /// Goes from far to near, because each step covers those before it: sky, mountains, hills, then
    /// the plants and leaves in front.
    /// </summary>
    public static readonly Picture Backdrop = Landscapes.Backdrop(b =>
        b.Sky(430, Color.Hex(0x3E9FF2), Color.Hex(0x8FD8FA), Color.Hex(0xE4F8F0))
            .Sun(410, 300, 26, Color.Hex(0xFFF3B0))
            .Cloud(330, 96, 1.1f, Color.Hex(0xCFE8FA))
            .Cloud(50, 290, 0.9f, Color.Hex(0xCFE8FA))
            .Peak(420, 440, 1, Color.Hex(0x8FB4D8), Color.White)
            .Volcano(60, 440, 0.9f, Color.Hex(0x9C93C4))
            .Hills(430, 14, 40, Color.Hex(0x86D0A0), Color.Hex(0x6CC08A))
            .Strewn(
                3,
                16,
                440,
                470,
                (x, y, size) => b.Palm(x, y, size * 0.4f, Color.Hex(0x4FB57E), Color.Hex(0x8FA582))
            )
            .Hills(500, 18, 200, Color.Hex(0x8ED957), Color.Hex(0x4FB23F))
            .Strewn(1, 90, 530, 800, (x, y, size) => b.Tuft(x, y, size, Leaf.WithAlpha(0.6f)))
            .Strewn(2, 26, 560, 790, (x, y, size) => b.Flower(x, y, size, size > 0.9f ? Color.White : Pink))
            .Palm(14, 720, 1.1f, Leaf, Wood)
            .Palm(470, 730, -1.15f, Leaf, Wood)
            .Bush(40, 735, 1.1f, Leaf)
            .Boulder(430, 738, 1, Grey)
            .Leaves(10, 815, 1.15f, Leaf.Shaded(0.2f), 24)
            .Leaves(474, 815, 1.15f, Leaf.Shaded(0.2f), -24)
    );

    /// <summary>
    /// The teal circle reaches x = 125, past the tile's width of 116, and is cut off by the frame.
    /// PaintRocket draws around the origin, and At then moves the rocket to (58, 46) and tilts it.
    /// </summary>
    public static readonly Picture Rocket = Tile(
        Color.Hex(0x241A5E),
        Color.Hex(0x6A4BC8),
        b =>
            b.Fill(Star(16, 20, 6, 2.5f, 4), Yellow)
                .Fill(Star(100, 72, 6, 2.5f, 4), Yellow)
                .Fill(Star(40, 10, 4, 1.6f, 4), Color.White)
                .Solid(Circle(108, 12, 17), Teal)
                .At(58, 46, 1, c => c.Sticker(2.5f, PaintRocket), 38)
    );

    /// <summary>
    /// The hatchling is kept to the area above y = 74 plus the mouth of the hole, which ends at 82.
    /// Its picture would reach 87, so the front rim seems to hide the rest.
    /// </summary>
    public static readonly Picture Burrow = Tile(
        Color.Hex(0xB5EA6E),
        Color.Hex(0x58B83E),
        b =>
            b.Inked(Oval(46, 76, 38, 14), Wood, 2)
                .Fill(Oval(46, 74, 29, 8), Ink)
                .Within(Box(0, 0, 116, 74) + Oval(46, 74, 29, 8), c => c.Stamp(Baby, 46, 52, 70))
                .At(92, 26, 1, c => c.Inked(Box(-4, 0, 8, 48, 4), Sand, 2).Inked(Box(-21, -12, 42, 24, 8), Red, 2), -32)
    );

    /// <summary>
    /// Card draws around the origin, so At places each card by its middle and tilts it there. The
    /// middles are 42 apart and a card is 50 wide, so the second overlaps the first.
    /// </summary>
    public static readonly Picture Cards = Tile(
        Color.Hex(0xFFD9A8),
        Color.Hex(0xFF9E9E),
        b =>
            b.At(36, 48, 1, c => Card(c, Blue).Stamp(Icons.Footprint, 0, 0, 32), -13)
                .At(78, 48, 1, c => Card(c, Color.Hex(0xFFF0B8)).Stamp(Baby, 0, 0, 46), 11)
    );

    public static readonly Picture Rafts = Tile(
        Lake.Lighter(0.5f),
        Lake,
        b =>
            b.Line("M8 30q6 5 12 0t12 0M84 84q6 5 12 0t12 0", 2, Color.White)
                .Inked(Oval(28, 78, 24, 9), Green, 2)
                .Inked(Box(72, 50, 44, 14, 7), Wood, 2)
                .Line("M24 66Q26 52 34 44", 3, Color.White)
                .Stamp(WholeBaby, 56, 36, 66)
    );

    /// <summary>
    /// The same zigzag is drawn twice, the light one 7 units higher, so that the wood beneath it
    /// shows as the path's thickness.
    /// </summary>
    public static readonly Picture Zigzag = Tile(
        Lake.Lighter(0.4f),
        Lake.Shaded(0.2f),
        b =>
            b.Sticker(
                    2,
                    c =>
                        c.Line("M20 108 84 74 34 46 92 18 60 -2", 22, Wood)
                            .Line("M20 101 84 67 34 39 92 11 60 -9", 22, Color.Hex(0xFFE29A))
                )
                .Stamp(Icons.Coin, 84, 14, 22)
                .At(52, 84, 1, c => c.Fill(Icons.Track.Scaled(0.2f, 0, 0).Moved(-10, -10), Wood), 60)
                .Stamp(WholeBaby, 58, 38, 58)
    );

    public static readonly Picture Lines = Tile(
        Color.Hex(0x263A6B),
        Color.Hex(0x2E5A86),
        b =>
        {
            // A link's ends are given twice, in the path and as points: M20 20H96V46 ends at (96,
            // 46). Change both together, or the round ends come away from the line.
            Link(b, "M20 20H96V46", new(20, 20), new(96, 46), Red);
            Link(b, "M20 47V74H46", new(20, 47), new(46, 74), Yellow);
            Link(b, "M46 47H71V74H96", new(46, 47), new(96, 74), Green);
        }
    );

    /// <summary>
    /// The calls nest, so the innermost block is painted first: 2, 0, 4, 8. Blocks are 36 by 34,
    /// and these middles leave gaps of 8 both ways.
    /// </summary>
    public static readonly Picture Numbers = Tile(
        Color.Hex(0xC98D55),
        Color.Hex(0x9A6338),
        b =>
            Block(
                Block(Block(Block(b, 36, 26, "2", Teal), 80, 26, "0", Orange), 36, 68, "4", Pink),
                80,
                68,
                "8",
                Purple
            )
    );

    public static readonly Picture Bricks = Tile(
        Color.Hex(0x33307A),
        Color.Hex(0x3E7FD0),
        b =>
        {
            Color[] rows = [Red, Yellow, Green];
            for (var i = 0; i < 12; i++)
            {
                // Brick 10 is left out: 10 % 4 and 10 / 4 are both 2, the third brick of the
                // bottom row, and the ball hangs just below that gap. Brick 5 falls in column 1 of
                // row 1, at (34, 22), and is yellow.
                if (i != 10)
                    b.Inked(Box(8 + i % 4 * 26, 8 + i / 4 * 14, 22, 10, 3), rows[i / 4], 1.4f);
            }
            b.Line("M50 78 66 58", 6, Color.White.WithAlpha(0.3f))
                .Inked(Circle(68, 55, 6), Color.White, 1.6f)
                .Inked(Box(26, 79, 44, 8, 4), Orange, 1.6f);
        }
    );

    public static readonly Picture Stones = Tile(
        Lake.Lighter(0.3f),
        Teal,
        b =>
        {
            // The pale oval is wider and sits 4 units lower; painted first, it shows as a rim of
            // water round the stone.
            foreach (var (x, y) in ((float, float)[])[(86, 14), (28, 30), (60, 52), (26, 78)])
                b.Fill(Oval(x, y + 4, 23, 12), Color.White.WithAlpha(0.5f)).Inked(Oval(x, y, 18, 10), Grey, 2);
            b.Stamp(Icons.Hand, 70, 72, 46);
        }
    );

    public static readonly Picture Sum = Tile(
        Color.Hex(0x2F7A62),
        Color.Hex(0x1F5A4A),
        b => Block(Block(b.Text("2+3", 58, 25, 36, Color.White), 35, 68, "5", Orange), 81, 68, "7", Blue)
    );

    private static Texture Baby => Portrait.Face(Bestiary.Hatchling);

    private static Texture WholeBaby => Portrait.Whole(Bestiary.Hatchling);

    /// <summary>Kept: the hub comes between every two mini-games, and some tiles model the hatchling to paint it.</summary>
    private static Picture Tile(Color top, Color bottom, Action<Brush> paint)
    {
        // Leaves 1.5 units free on each side. The outline is 2.5 wide and half of it lies outside
        // the frame, so its 1.25 still fits in the picture.
        var frame = Box(1.5f, 1.5f, 113, 91, 17);
        return new(
            116,
            94,
            b => b.Fill(frame, top, bottom).Within(frame, paint).Line(frame, 2.5f, Ink),
            2.6f,
            keeps: true
        );
    }

    /// <summary>
    /// Flame and fins come first, so that the hull covers their inner edges. One fin is spelled
    /// out, and Paired(0) mirrors it at x = 0.
    /// </summary>
    private static void PaintRocket(Brush b) =>
        b.Solid("M-9 24Q-12 40 0 54 12 40 9 24Z", Yellow)
            .Solid(Of("M-12 4-26 20V32L-10 24Z").Paired(0), Red)
            .Solid("M0-44Q26-18 13 26H-13Q-26-18 0-44Z", Color.White)
            .Solid("M0-44Q9-35 13-24H-13Q-9-35 0-44Z", Red)
            .Inked(Circle(0, -5, 10), Lake, 2)
            .Stamp(Baby, 0, -5, 22);

    private static Brush Card(Brush b, Color color) =>
        b.Inked(Box(-25, -34, 50, 68, 8), Color.White, 2).Solid(Box(-21, -30, 42, 60, 5), color);

    /// <summary>
    /// Here x and y are the middle of the block, so the box starts 18 to the left and 17 above.
    /// </summary>
    private static Brush Block(Brush b, float x, float y, string text, Color color) =>
        b.Inked(Box(x - 18, y - 17, 36, 34, 9), color, 2).Text(text, x, y, 25, Color.White, 2);

    private static void Link(Brush b, string path, Vector2 from, Vector2 to, Color color) =>
        b.Line(path, 9, color)
            .Inked(Circle(from.X, from.Y, 10), color, 1.5f)
            .Inked(Circle(to.X, to.Y, 10), color, 1.5f);
}
