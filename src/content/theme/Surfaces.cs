/*
 * Paints the shared textures from layered shapes, each layer covering those before it. Plain
 * pictures have fixed colours or are white for tinting, while Key, RoundKey and Liquid are
 * functions of a colour, wrapped in Baked. Both key shapes come from Candy and differ only in
 * their corner radius.
 */
using static Blabbit.Content.Figure;

namespace Blabbit.Content;

/// <summary>The pictures that buttons, panels and bars are made of. All but the round ones are nine-sliced.</summary>
public static class Surfaces
{
    public static readonly Baked<Color, Texture> Key = new(color => Candy(color, 29));

    /// <summary>
    /// Half of the outer box's width of 92, so the corners meet and the key comes out round.
    /// </summary>
    public static readonly Baked<Color, Texture> RoundKey = new(color => Candy(color, 46));

    /// <summary>
    /// From the back: shadow, ink rim, wooden frame, thin cocoa line and cream middle. Each box is
    /// inset from the last, which leaves 4 units of rim, 7 of wood and 1.5 of line at the left.
    /// </summary>
    public static readonly Picture Card = new(
        100,
        100,
        b =>
            b.Soft(Box(6, 12, 88, 82, 32), Color.Black.WithAlpha(0.4f), 3)
                .Fill(Box(4, 3, 92, 89, 34), Theme.Ink)
                .Fill(Box(8, 7, 84, 81, 30), Color.Hex(0xE9A95C), Color.Hex(0xD38B45), Theme.Wood.Shaded(0.2f))
                .Fill(Box(15, 14, 70, 65, 23), Theme.Cocoa)
                .Fill(Box(16.5f, 15.5f, 67, 62, 22), Theme.Sand, Theme.Cream, Theme.Cream, Theme.Cream)
    );

    /// <summary>A white hollow, to be tinted.</summary>
    public static readonly Picture Hollow = new(
        64,
        64,
        b => b.Fill(Box(1, 1, 62, 62, 30), Color.White * 0.84f).Fill(Box(1, 6, 62, 57, 28), Color.White)
    );

    /// <summary>Plain white with round corners, to be tinted.</summary>
    public static readonly Picture Round = new(64, 64, b => b.Fill(Circle(32, 32, 31), Color.White));

    /// <summary>The dark bed of a counter or a bar.</summary>
    public static readonly Picture Trough = new(
        64,
        64,
        b =>
            b.Fill(Circle(32, 32, 31), Theme.Ink)
                .Fill(Circle(32, 32, 26), Color.Hex(0x4A3023), Color.Hex(0x6E4A33), Color.Hex(0x7F583C))
    );

    /// <summary>
    /// The colour is painted in rather than tinted on, because a tint would colour the white
    /// highlight as well.
    /// </summary>
    public static readonly Baked<Color, Texture> Liquid = new(color => new Picture(
        64,
        64,
        b => b.Solid(Circle(32, 32, 31), color).Fill(Box(16, 9, 32, 14, 7), Color.White.WithAlpha(0.45f))
    ));

    public static readonly Picture Glow = new(64, 64, b => b.Glow(32, 32, 32, Color.White));

    /// <summary>White beams that fade outward, to turn behind a prize.</summary>
    public static readonly Picture Rays = new(
        100,
        100,
        b => b.Within(Of("M50 50 43 0H57Z").Around(12), rays => rays.Glow(50, 50, 50, Color.White)),
        3
    );

    /// <summary>
    /// The radius is that of the outermost shape. The darker base lies 4 units further in at the
    /// sides and has a radius 4 smaller, so the rim keeps an even width round the corners.
    /// </summary>
    private static Texture Candy(Color color, float radius)
    {
        // This top face is 74 tall on a base of 83, so 9 units of the darker base show below it as
        // the key's thickness.
        var face = Box(8, 6, 84, 74, radius - 6);
        // Cutting the face with a copy moved down by 3 leaves a strip of the lightest colour along
        // its top. The highlight is tilted at the origin before it is moved, and it sits further
        // in on rounder keys: at about (22.5, 19) for a radius of 29 and (27.5, 23.5) for 46.
        return new Picture(
            100,
            100,
            b =>
                b.Soft(Box(5, 10, 90, 87, radius), Color.Black.WithAlpha(0.35f), 1.6f)
                    .Fill(Box(4, 2, 92, 91, radius), Color.Lerp(Theme.Ink, color.Shaded(1), 0.25f))
                    .Fill(Box(8, 6, 84, 83, radius - 4), color.Shaded(0.55f))
                    .Fill(face, color.Lighter(0.55f))
                    .Fill(face & face.Moved(0, 3), color.Lighter(0.28f), color, color.Shaded(0.12f))
                    .Fill(
                        Oval(0, 0, 7, 3.2f).Turned(-38, 0, 0).Moved(14 + radius / 3.4f, 12 + radius / 4),
                        Color.White.WithAlpha(0.75f)
                    )
        );
    }
}
