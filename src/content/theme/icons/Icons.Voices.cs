/*
 * Paints each voice as layers on a 100 × 100 grid, back to front, so later strokes cover earlier
 * ones. The fields hold only delegates: nothing is drawn until the icon's picture is painted. Icon
 * then runs the delegate twice through Sticker, first in the rim's colour and then in its own
 * colours, so a delegate must paint the same both times. Smiling is the face that Child and
 * Chipmunk share.
 */
using static Blabbit.Content.Figure;
using static Blabbit.Content.Theme;

namespace Blabbit.Content;

// The voices that the pet can answer in.
public static partial class Icons
{
    public static readonly Icon Speech = new(b =>
        b.Solid(Box(9, 14, 82, 58, 24) + "M28 62 22 90 54 68Z", Color.White)
            .Line("M29 39V47M43 30V56M57 35V51M71 39V47", 7, Blue)
    );

    /// <summary>
    /// The ears come before the head. One spans x 8 to 18 and its mirror image 82 to 92, so they
    /// just meet the head's sides at 18 and 82.
    /// </summary>
    public static readonly Icon Robot = new(b =>
        b.Solid(Line("M50 14V30M12 56H88", 7) + Circle(50, 13, 7) + Box(8, 46, 10, 20, 4).Paired(), Red)
            .Inked(Box(18, 28, 64, 60, 13), Grey.Lighter(0.3f), 2)
            .Inked(Circle(36, 49, 7).Paired(), Yellow)
            .Inked(Box(33, 68, 34, 10, 2), Color.White, 2)
            .Line("M44 68V78M56 68V78", 2, Ink)
    );

    public static readonly Icon Zombie = new(b =>
        b.Solid(Box(15, 10, 70, 80, 28), Color.Hex(0x9BCB6A))
            .Inked(Circle(35, 46, 11) + Circle(66, 48, 7), Color.White, 2)
            .Fill(Circle(33, 48, 4) + Circle(67, 46, 3), Ink)
            .Line("M33 74 42 69 51 75 60 69 68 73M46 22 72 28M54 19 52 29M65 21 63 31", 3.5f, Ink)
    );

    public static readonly Icon Child = new(b =>
        Smiling(b.Solid(Circle(50, 55, 36) + Circle(14, 57, 7).Paired(), Color.Hex(0xFFCFA3)))
            .Line("M50 28C36 22 44 6 56 12", 6, Wood)
    );

    /// <summary>
    /// The last outline starts and ends on x = 50, the mirror axis, so that its two halves join
    /// without a gap.
    /// </summary>
    public static readonly Icon Deep = new(b =>
        b.Solid(Circle(50, 52, 39), Color.Hex(0xE9AE7C))
            .Fill(Circle(36, 44, 4.5f).Paired(), Ink)
            .Line("M27 32 43 34M73 32 57 34", 6, Ink)
            .Fill(Of("M50 57C36 48 32 68 16 60 20 80 44 78 50 67Z").Paired(), Ink)
    );

    public static readonly Icon Giant = new(b =>
        b.Solid(Of("M28 34Q10 30 12 9 22 20 38 20Z").Paired(), Cream)
            .Inked("M50 18C84 18 90 50 90 68 90 96 10 96 10 68 10 50 16 18 50 18Z", Purple, 2)
            .Inked(Circle(50, 44, 12), Color.White, 2)
            .Fill(Circle(50, 45, 5), Ink)
            .Line("M28 73Q50 80 72 73", 4, Ink)
            .Inked(Of("M29 73 33 61 39 75Z").Paired(), Color.White, 1.5f)
    );

    public static readonly Icon Echo = new(b =>
        b.Solid(Circle(19, 50, 11), Yellow)
            .Line("M38 34Q48 50 38 66", 9, Color.White)
            .Line("M55 24Q72 50 55 76", 8, Teal.Lighter(0.7f))
            .Line("M73 14Q98 50 73 86", 7, Teal.Lighter(0.3f))
    );

    public static readonly Icon Ghost = new(b =>
        b.Solid(Of("M18 88V44C18 0 82 0 82 44V88L66 78 50 89 34 78Z").Grown(2), Color.White)
            .Fill(Oval(37, 40, 5, 8).Paired() + Oval(50, 60, 6, 8), Ink)
    );

    public static readonly Icon Cave = new(b =>
        b.Solid(Of("M9 84 16 44 34 18 60 14 82 38 91 84Z").Grown(2), Color.Hex(0xB29A86))
            .Fill("M28 86Q26 44 42 42L46 52 51 41 56 49 60 43Q74 48 72 86Z", Ink)
            .Fill(Oval(44, 68, 3, 4).Paired(), Yellow)
    );

    /// <summary>
    /// The teeth come after Smiling because their top edge, y = 73, is also the middle of the
    /// mouth's curve, whose lower half they cover there.
    /// </summary>
    public static readonly Icon Chipmunk = new(b =>
        Smiling(
                b.Solid(Circle(26, 22, 12).Paired() + Circle(50, 50, 32) + Oval(50, 66, 41, 22), Color.Hex(0xDE8E43))
                    .Fill(Oval(33, 69, 19, 15).Paired(), Cream)
                    .Line("M50 22V40", 8, Cocoa)
            )
            .Inked(Box(44, 73, 12, 11, 2), Color.White, 2)
            .Fill(Oval(50, 60, 6, 4), Ink)
    );

    /// <summary>
    /// Paints over a head that is already there, so callers pass the brush after their Solid.
    /// Paired mirrors about x = 50, putting the second eye at 64.
    /// </summary>
    private static Brush Smiling(Brush b) =>
        b.Fill(Oval(36, 50, 4.5f, 6).Paired(), Ink)
            .Fill(Circle(26, 64, 6).Paired(), Pink.WithAlpha(0.6f))
            .Line("M39 68Q50 78 61 68", 4, Ink);
}
