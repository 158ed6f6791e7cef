/*
 * Paints an autumn landscape and a blackboard on an easel from vector shapes. Calls are chained
 * from back to front, so their order is the depth: moving one changes what covers what. Tree and
 * FallenLeaf draw around their own origin and leave place and scale to the brush, and both take
 * their color from FoliageAt.
 */
using static Blabbit.Content.Figure;

namespace Blabbit.Content;

internal static class MathArt
{
    private static readonly Color[] Foliage = [Theme.Orange, Color.Hex(0xF0603A), Color.Hex(0xFFC53A)];

    /// <summary>
    /// The nearer hills come after the trees and the shadow, tufts and leaves after those hills, so
    /// that the ground does not cover what lies on it. The two bushes come last and frame the lower
    /// corners.
    /// </summary>
    public static readonly Picture Backdrop = Landscapes.Backdrop(b =>
        b.Sky(360, Color.Hex(0x4FB4E8), Color.Hex(0xB8EAF2), Color.Hex(0xFFF3CF))
            .Cloud(120, 170, 1, Color.Hex(0xD8ECF7))
            .Cloud(400, 140, 0.8f, Color.Hex(0xD8ECF7))
            .Peak(70, 360, 1.25f, Color.Hex(0x94AEDA), Color.White)
            .Peak(300, 360, 1, Color.Hex(0xA5BCE0), Color.White)
            .Hills(350, 10, 300, Color.Hex(0xE5C26B), Color.Hex(0xD2A84F))
            .Strewn(8, 18, 356, 384, (x, y, size) => Tree(b, x, y, size * 0.55f))
            .Hills(398, 7, 60, Color.Hex(0xB5D353), Color.Hex(0x6CAE3C))
            .Fill(Oval(96, 436, 66, 11), Theme.Ink.WithAlpha(0.18f))
            .Strewn(9, 90, 420, 800, (x, y, size) => b.Tuft(x, y, size, Color.Hex(0x5A9C36, 0.7f)))
            .Strewn(10, 70, 415, 800, (x, y, size) => FallenLeaf(b, x, y, size))
            .Bush(10, 806, 1.3f, Foliage[1])
            .Bush(470, 808, 1.4f, Foliage[0])
    );

    /// <summary>On its easel.</summary>
    public static readonly Picture Blackboard = new(
        310,
        290,
        b =>
            b.Fill(Oval(155, 278, 130, 9), Theme.Ink.WithAlpha(0.18f))
                .Inked(Line("M84 100 56 274", 14).Paired(155), Theme.Wood)
                .Inked(Box(8, 14, 294, 196, 18), Color.Hex(0xD8964E), 4)
                .Inked(Box(23, 29, 264, 162, 9), Color.Hex(0x25695A), 2)
                .Soft(Line("M60 150Q120 60 170 130T260 70", 26), Color.White.WithAlpha(0.06f), 6)
                .Line(
                    "M42 58l6-12 6 12-13-8h14zM250 174a9 9 0 1 1 .1 0M262 46l10 10m0-10-10 10",
                    2,
                    Color.White.WithAlpha(0.45f)
                )
                .Inked(Box(220, 195, 30, 8, 3), Color.White, 2)
                .Inked(Box(182, 195, 24, 8, 3), Theme.Pink, 2)
                .Inked(Box(14, 204, 282, 13, 6), Theme.Wood)
    );

    /// <summary>
    /// Picks a color from the whole part of x, so a place keeps its color: 125.7 gives 125 % 3 = 2,
    /// the third. Needs x above -1, as a negative remainder is no valid index.
    /// </summary>
    private static Color FoliageAt(float x) => Foliage[(int)x % Foliage.Length];

    /// <summary>
    /// The origin is the foot of the trunk. Both crowns pass the same x and so match in color, and
    /// the wider, lower one is painted over the upper.
    /// </summary>
    private static void Tree(Brush b, float x, float y, float scale) =>
        b.At(
            x,
            y,
            scale,
            c => c.Line("M0 0V-50", 11, Theme.Wood).Bush(0, -62, 0.8f, FoliageAt(x)).Bush(0, -34, 1.05f, FoliageAt(x))
        );

    /// <summary>
    /// Color and the last argument to At both come from x, so leaves differ without further random
    /// numbers: x = 31 gives the second color and 217.
    /// </summary>
    private static void FallenLeaf(Brush b, float x, float y, float scale) =>
        b.At(
            x,
            y,
            scale,
            c => c.Solid("M-9 0Q0-9 10 0 0 9-9 0Z", FoliageAt(x)).Line("M-12 0H5", 1, Theme.Cocoa),
            x * 7
        );
}
