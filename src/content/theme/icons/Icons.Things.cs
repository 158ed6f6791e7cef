/*
 * Draws the icons for prizes and game modes, on the same square of about 100 units as the
 * creatures. Each painter works from back to front, and parts joined with + are outlined as one
 * shape. PaintCoin serves both the single coin and the pile, and Glint is the shared colour of
 * highlights.
 */
using static Blabbit.Content.Figure;
using static Blabbit.Content.Theme;

namespace Blabbit.Content;

// Prizes, and the things that stand for the game's modes.
public static partial class Icons
{
    public static readonly Icon Coin = new(b => PaintCoin(b));

    /// <summary>
    /// The third coin is painted last and slightly larger, so it lies in front of the other two.
    /// Each offset plus its scale stays within the square, as in 34 + 62 = 96.
    /// </summary>
    public static readonly Icon Coins = new(b =>
        b.At(34, 4, 0.62f, c => PaintCoin(c)).At(2, 16, 0.62f, c => PaintCoin(c)).At(24, 34, 0.64f, c => PaintCoin(c))
    );

    /// <summary>
    /// The shape needs its class name here, because inside this class plain Star means the icon.
    /// </summary>
    public static readonly Icon Star = new(b =>
        b.Solid(Figure.Star(50, 53, 38, 19).Grown(6), Yellow).Fill(Oval(44, 34, 3.5f, 8).Turned(24, 44, 34), Glint)
    );

    /// <summary>
    /// Turned is given the oval's own centre, so the highlight tilts where it stands instead of
    /// swinging about another point.
    /// </summary>
    public static readonly Icon Heart = new(b =>
        b.Solid("M50 88C-14 46 18-8 50 27 82-8 114 46 50 88Z", Red).Fill(Oval(28, 33, 5, 9).Turned(30, 28, 33), Glint)
    );

    /// <summary>
    /// Only the left handle is written out; Paired adds its mirror image. The handles go first, so
    /// that the cup covers their ends.
    /// </summary>
    public static readonly Icon Trophy = new(b =>
        b.Solid(Line("M28 22H13Q11 48 34 50", 7).Paired(), Orange)
            .Solid(Of("M26 11H74V36Q73 58 56 63V76H44V63Q27 58 26 36Z").Grown(1), Yellow)
            .Inked(Box(29, 77, 42, 14, 4), Wood, 2)
            .Fill(Figure.Star(50, 34, 12, 6).Grown(1), Color.White)
    );

    public static readonly Icon Crown = new(b =>
        b.Solid(Of("M20 76 12 32 34 50 50 20 66 50 88 32 80 76Z").Grown(4), Yellow)
            .Fill(Box(17, 69, 66, 11, 4), Orange)
            .Inked(Circle(50, 54, 6), Red, 2)
    );

    /// <summary>
    /// The order is bow, box, lid, ribbon. The ribbon has to come last to cross both lid and box,
    /// and it ends with the box at y = 90.
    /// </summary>
    public static readonly Icon Gift = new(b =>
        b.Line(Of("M50 32C20 34 24-2 50 30").Paired(), 8, Yellow)
            .Solid(Box(18, 46, 64, 44, 6), Red)
            .Inked(Box(12, 33, 76, 17, 5), Red, 2)
            .Solid(Box(42, 33, 16, 57), Yellow)
    );

    /// <summary>
    /// The screen is inset by 8 on all sides of the white body, which leaves an even frame.
    /// </summary>
    public static readonly Icon Video = new(b =>
        b.Solid(Box(9, 19, 82, 62, 12), Color.White)
            .Fill(Box(17, 27, 66, 46, 6), Color.Hex(0x4B3A8C), Purple)
            .Fill(Of("M43 39 62 50 43 61Z").Grown(3), Color.White)
    );

    /// <summary>
    /// The hump reaches down to 40 and the body starts at 28, so the two merge and the outline runs
    /// round both.
    /// </summary>
    public static readonly Icon Camera = new(b =>
        b.Solid(Box(9, 28, 82, 56, 12) + Box(33, 16, 34, 24, 8), Color.White)
            .Inked(Circle(50, 55, 16), Blue, 4)
            .Fill(Circle(44, 49, 5), Glint)
            .Fill(Circle(79, 39, 4.5f), Red)
    );

    public static readonly Icon Microphone = new(b =>
        b.Solid(Line("M23 44C23 80 77 80 77 44M50 72V87M35 88H65", 8), Color.White)
            .Solid(Box(36, 8, 28, 52, 14), Red)
            .Line("M44 24H56M44 34H56", 3, Cream)
    );

    /// <summary>
    /// The shackle's ends reach y = 46, 2 units below the top of the body, which is painted over
    /// them so that no gap shows.
    /// </summary>
    public static readonly Icon Lock = new(b =>
        b.Solid(Line("M33 46V32C33 9 67 9 67 32V46", 11), Grey)
            .Inked(Box(19, 44, 62, 46, 10), Yellow, 2)
            .Fill(Circle(50, 62, 7) + Box(46.5f, 62, 7, 17, 3), Ink)
    );

    /// <summary>
    /// The knob ends at 17 and the case starts at 19; the narrow box between them bridges the gap
    /// and keeps the outline in one piece.
    /// </summary>
    public static readonly Icon Clock = new(b =>
        b.Solid(Box(39, 7, 22, 10, 4) + Box(45, 10, 10, 14) + Circle(50, 56, 37), Red)
            .Fill(Circle(50, 56, 28), Color.White)
            .Line("M50 38V57L63 64", 6, Ink)
    );

    public static readonly Icon Gamepad = new(b =>
        b.Solid("M30 24H70C90 24 100 80 84 80 72 80 70 66 62 66H38C30 66 28 80 16 80 0 80 10 24 30 24Z", Color.White)
            .Line("M31 37V55M22 46H40", 7, Ink)
            .Fill(Circle(64, 51, 6), Red)
            .Fill(Circle(75, 41, 6), Blue)
    );

    /// <summary>
    /// The green middle panel reuses four corners of the sheet's outline, so its sides fall on the
    /// folds. Move those points in both paths.
    /// </summary>
    public static readonly Icon Map = new(b =>
        b.Solid(Of("M11 26 36 18 63 26 89 18V76L63 84 36 76 11 84Z").Grown(1), Cream)
            .Fill("M36 18 63 26V84L36 76Z", Green.Lighter(0.4f))
            .Line("M20 68Q30 42 46 58T68 46", 4, Wood)
            .Line("M69 33 81 45M81 33 69 45", 6, Red)
    );

    public static readonly Icon Shop = new(b =>
        b.Solid(Line("M10 18H22L33 67H78", 8) + Circle(39, 83, 8) + Circle(72, 83, 8), Color.White)
            .Inked(Of("M28 29H88L80 55H34Z").Grown(2), Yellow, 2)
    );

    /// <summary>
    /// Each window is a stroke 5 long and 8 wide. The left column has none at height 64, where the
    /// small house in front would cut into it.
    /// </summary>
    public static readonly Icon Town = new(b =>
        b.Solid(Box(44, 10, 44, 80, 4), Blue.Lighter(0.2f))
            .Line("M57 24v5M75 24v5M57 44v5M75 44v5M75 64v5", 8, Cream)
            .Inked(Box(14, 56, 42, 34, 3), Cream)
            .Inked(Of("M11 57 35 35 59 57Z").Grown(1), Red)
            .Fill(Box(29, 69, 12, 21, 4), Wood)
    );

    public static readonly Icon Paint = new(b =>
        b.Solid("M50 12C96 12 104 64 74 62 56 61 70 88 48 88-4 88-4 12 50 12Z", Cream)
            .Fill(Circle(28, 58, 9), Red)
            .Fill(Circle(32, 35, 9), Orange)
            .Fill(Circle(54, 28, 9), Green)
            .Fill(Circle(74, 42, 9), Blue)
    );

    /// <summary>
    /// The pole is painted second and reaches x = 26.5, just over the cloth's edge at 26, so no gap
    /// shows between them.
    /// </summary>
    public static readonly Icon Flag = new(b =>
        b.Solid("M26 16Q42 6 56 17T86 18V56Q70 66 56 55T26 54Z", Red).Inked(Line("M22 12V88", 9), Cream, 2)
    );

    public static readonly Icon Bolt = new(b => b.Solid(Of("M60 10 22 56H46L40 90 78 42H54Z").Grown(3), Yellow));

    /// <summary>
    /// A property rather than a field, so it can't be read before it is set, whatever the order in
    /// which the static fields are initialised.
    /// </summary>
    private static Color Glint => Color.White.WithAlpha(0.8f);

    /// <summary>
    /// The inner disc of 32 on one of 42 leaves a rim 10 wide. The footprint is the same Track as
    /// in the Footprint icon, so reshaping that changes the coins too.
    /// </summary>
    private static void PaintCoin(Brush b) =>
        b.Inked(Circle(50, 50, 42), Yellow, 4)
            .Fill(Circle(50, 50, 32), Color.Hex(0xE8940F), Color.Hex(0xFFBE28))
            .Fill(Track.Scaled(0.56f), Color.Hex(0xFFF1A8))
            .Line("M17 38Q23 22 38 16", 4, Glint);
}
