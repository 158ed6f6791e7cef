/*
 * Paints the backdrops and the logo that the launch and loading scenes show. Wallpaper and Valley
 * are single pictures painted by the two methods below, while Logo is baked for each edition from
 * its icon and the wordmark. In the logo the icon is 266 wide inside a circle of 264, so it fills
 * the circle, and the bubble's radius of 144 against 132 leaves a white rim of 12.
 */
using static Blabbit.Content.Figure;

namespace Blabbit.Content;

/// <summary>The pictures of the launch and loading scenes. The backdrops are square, to be cropped to either shape of screen.</summary>
internal static class LaunchArt
{
    private const float Side = Landscapes.Width;

    private static readonly Color Leaf = Color.Hex(0x3FAE45);
    private static readonly Color CloudBelly = Color.Hex(0xCFE8FA);

    /// <summary>Footprints on a sunny wall.</summary>
    public static readonly Picture Wallpaper = new(Side, Side, PaintWallpaper);

    public static readonly Picture Valley = new(Side, Side, PaintValley, 2.4f);

    /// <summary>The edition's dinosaur in a speech bubble, over the game's name.</summary>
    public static readonly Baked<Edition, Picture> Logo = new(edition =>
        new(
            440,
            440,
            b =>
                b.Sticker(5, bubble => bubble.Solid(Circle(220, 156, 144) + "M110 220 66 296 180 278Z", Color.White))
                    .Within(Circle(220, 156, 132), inside => inside.Stamp(edition.Icon, 220, 156, 266))
                    .Stamp(Wordmark.Picture, 220, 362, 440)
        )
    );

    /// <summary>
    /// Paints the gradient first, the faint prints on it and the glow last, so that the light also
    /// falls over the prints behind the logo.
    /// </summary>
    private static void PaintWallpaper(Brush brush)
    {
        // Moves the print's point (50, 50) to the origin, about which At scales and turns it.
        // Without this each print would swing away from its place in the grid.
        var print = Icons.Track.Moved(-50, -50);
        brush.Fill(Box(0, 0, Side, Side), Color.Hex(0x3CC9D8), Color.Hex(0x1A8FD0));
        for (var row = 0; row < 9; row++)
        for (var column = 0; column < 8; column++)
        {
            // Odd rows shift by 33, half of the 66 between columns, so the prints stagger like
            // bricks: row 0 starts at x = -6 and row 1 at 27. The tilt comes from the cell's own
            // column and row. The counts of 9 and 8 do not follow Side, so a larger side needs
            // more of them.
            var (x, turn) = (column * 66 + row % 2 * 33 - 6, Noise.Hash(column, row) * 90 - 45);
            brush.At(x, row * 60, 0.36f, b => b.Fill(print, Color.White.WithAlpha(0.12f)), turn);
        }
        brush.Glow(Side / 2, Side / 2 - 20, 240, Color.White.WithAlpha(0.6f));
    }

    /// <summary>
    /// Works from back to front, and each call paints over the ones before it, so the order is the
    /// depth: sky, sun and clouds, mountains, far hills with pale palms, the near meadow with its
    /// tufts and flowers, then the large plants and the leaves at the lower edge. A new item
    /// belongs at the place in the chain that fits its distance. Strewn flowers larger than 0.9 are
    /// white, the others pink.
    /// </summary>
    private static void PaintValley(Brush b) =>
        b.Sky(280, Color.Hex(0x2F9BEA), Color.Hex(0x7FD0F7), Color.Hex(0xE4F7EE))
            .Sun(140, 180, 14, Color.Hex(0xFFF3B0))
            .Cloud(50, 160, 0.7f, CloudBelly)
            .Cloud(360, 36, 0.6f, CloudBelly)
            .Cloud(120, 30, 0.45f, CloudBelly)
            .Cloud(440, 185, 0.6f, CloudBelly)
            .Peak(90, 280, 0.7f, Color.Hex(0x8FB4D8), Color.White)
            .Volcano(345, 280, 0.75f, Color.Hex(0x9C93C4))
            .Hills(272, 7, 40, Color.Hex(0x86D0A0), Color.Hex(0x6CC08A))
            .Strewn(
                3,
                22,
                278,
                292,
                (x, y, size) => b.Palm(x, y, size * 0.22f, Color.Hex(0x4FB57E), Color.Hex(0x8FA582))
            )
            .Hills(300, 6, 200, Color.Hex(0xA0DE57), Color.Hex(0x4FB23F), Color.Hex(0x2F9440))
            .Strewn(1, 150, 312, Side, (x, y, size) => b.Tuft(x, y, size * 0.55f, Leaf.WithAlpha(0.6f)))
            .Strewn(
                2,
                36,
                320,
                Side,
                (x, y, size) => b.Flower(x, y, size * 0.55f, size > 0.9f ? Color.White : Theme.Pink)
            )
            .Palm(92, 325, 0.72f, Leaf, Theme.Wood)
            .Palm(392, 322, -0.66f, Leaf, Theme.Wood)
            .Palm(8, 350, 0.95f, Leaf, Theme.Wood)
            .Palm(474, 345, -0.9f, Leaf, Theme.Wood)
            .Bush(108, 332, 0.5f, Leaf)
            .Boulder(376, 330, 0.55f, Theme.Grey)
            .Leaves(100, 492, 0.75f, Leaf.Shaded(0.2f), 20)
            .Leaves(382, 492, 0.75f, Leaf.Shaded(0.2f), -20);
}
