/*
 * Paints the cards of two maps, each as one chain of brush calls that runs from the far scenery to
 * the near. Both chains begin with Daytime and go on with peaks, hills, water and plants, so a
 * call moved up the chain ends up behind what follows it. Pool, Mesa and Cactus add shapes to the
 * brush that the chains place at several sizes, and Postcard gives both pictures the same
 * measures.
 */
using static Blabbit.Content.Figure;

namespace Blabbit.Content;

/// <summary>A painting of each map, 4 by 3, for choosing between them.</summary>
internal static class Postcards
{
    public static readonly Picture Jungle = Postcard(b =>
        Daytime(b)
            .Peak(70, 206, 0.8f, Color.Hex(0x8C9CC8), Color.White)
            .Volcano(300, 210, 1.15f, Color.Hex(0x857390))
            .Hills(196, 8, 30, Color.Hex(0x58B54A), Color.Hex(0x58B54A))
            .Strewn(2, 16, 200, 214, (x, y, size) => b.Palm(x, y, size * 0.3f, Color.Hex(0x2F9A45), Theme.Wood))
            .Hills(226, 6, 170, Color.Hex(0x8AD246), Color.Hex(0x2F9A35))
            .Pool(250, 268, 150)
            .Strewn(5, 22, 318, 358, (x, y, size) => b.Flower(x, y, size, size > 0.9f ? Theme.Pink : Color.White))
            .Palm(44, 340, 1.55f, Color.Hex(0x4DBE3C), Theme.Wood)
            .Palm(450, 320, -1.2f, Color.Hex(0x4DBE3C), Theme.Wood)
            .Leaves(20, 372, 0.95f, Color.Hex(0x2FAE55), 18)
            .Bush(440, 350, 1.2f, Color.Hex(0x3FAE45))
    );

    public static readonly Picture Canyon = Postcard(b =>
        Daytime(b)
            .Peak(170, 212, 1.15f, Color.Hex(0x9A8FBE), Color.White)
            .Peak(300, 212, 1.35f, Color.Hex(0x8C86B8), Color.White)
            .Hills(204, 4, 30, Color.Hex(0xF3C986), Color.Hex(0xD98A4C))
            .Mesa(60, 232, 1.25f)
            .Mesa(430, 224, -0.95f)
            .Pool(250, 262, 90)
            .Palm(330, 256, -0.55f, Color.Hex(0x4DBE3C), Theme.Wood)
            .Palm(170, 254, 0.45f, Color.Hex(0x4DBE3C), Theme.Wood)
            .Strewn(5, 26, 290, 358, (x, y, size) => b.Tuft(x, y, size, Color.Hex(0xB9B548)))
            .Boulder(380, 340, 1.3f, Color.Hex(0xD0703F))
            .Cactus(70, 345, 1.3f)
            .Cactus(440, 315, -0.8f)
    );

    private static Picture Postcard(Action<Brush> paint) => new(Landscapes.Width, 360, paint, 1.25f);

    /// <summary>
    /// Has to come first in a chain, since the sky would cover whatever was painted before it.
    /// </summary>
    private static Brush Daytime(Brush b) =>
        b.Sky(200, Color.Hex(0x2C8CF2), Color.Hex(0xB9E6FA))
            .Sun(420, 50, 24, Theme.Yellow)
            .Cloud(110, 70, 0.9f, Color.Hex(0xB7D4F5))
            .Cloud(400, 120, 0.6f, Color.Hex(0xB7D4F5));

    /// <summary>
    /// Three ovals, each laid over the last, leave a rim of sand and a thin white edge round the
    /// water. A radius of 150 gives half-widths of 166, 153 and 150, and half-heights of 38, 32 and
    /// 30. The ripples are drawn for a radius of 100 and scaled to fit.
    /// </summary>
    private static Brush Pool(this Brush b, float x, float y, float radius) =>
        b.Fill(Oval(x, y, radius + 16, radius * 0.2f + 8), Color.Hex(0xF6E2A8))
            .Fill(Oval(x, y, radius + 3, radius * 0.2f + 2), Color.White)
            .Fill(Oval(x, y, radius, radius * 0.2f), WaterLook.Lake.Deep, WaterLook.Lake.Shallow)
            .At(x, y, radius / 100, c => c.Line("M-50-4H-20M10 6H50M20-9H38", 2, Color.White.WithAlpha(0.7f)));

    /// <summary>
    /// The origin is the middle of the foot, so x and y say where the rock stands. The bands and
    /// the shade on the right run wider than the rock, and Within cuts them to its outline.
    /// </summary>
    private static Brush Mesa(this Brush b, float x, float y, float scale) =>
        b.At(
            x,
            y,
            scale,
            c =>
                c.Within(
                    "M-90 0-62-26-58-66-44-68-40-100Q0-107 36-100L42-64 56-60 60-26 92 0Q0 9-90 0Z",
                    rock =>
                        rock.Fill(Box(-100, -110, 200, 120), Color.Hex(0xE8935C), Color.Hex(0xC45A34))
                            .Line("M-90-86H90M-90-54H90M-90-34H90", 8, Color.Hex(0xA4452F, 0.45f))
                            .Fill("M20-110 30-30 44 10H100V-110Z", Theme.Ink.WithAlpha(0.14f))
                )
        );

    /// <summary>
    /// Trunk and arms are joined into one figure before Solid colours them, so no seam shows where
    /// they meet.
    /// </summary>
    private static Brush Cactus(this Brush b, float x, float y, float scale) =>
        b.At(
            x,
            y,
            scale,
            c =>
                c.Solid(Line("M0 0V-92", 24) + Line("M0-34Q30-32 29-66M0-48Q-28-46-27-78", 15), Color.Hex(0x45B05C))
                    .Line("M-4-8V-92M5-8V-90", 1.5f, Color.Hex(0x2C8F55))
        );
}
