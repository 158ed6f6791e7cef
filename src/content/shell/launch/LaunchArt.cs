using static Blabbit.Content.Figure;

namespace Blabbit.Content;

/// <summary>The pictures behind the launch and loading scenes. They are square, to be cropped to either shape of screen.</summary>
internal static class LaunchArt
{
    private const float Side = 800;

    private static readonly Color Leaf = Color.Hex(0x2F9E4A);

    /// <summary>Footprints on a sunny wall.</summary>
    public static readonly Picture Wallpaper = new(Side, Side, PaintWallpaper, 1.2f);

    /// <summary>A valley with a volcano, and a meadow in its lower third.</summary>
    public static readonly Picture Valley = new(Side, Side, PaintValley, 1.4f);

    /// <summary>The edition's dinosaur, speaking the game's name.</summary>
    public static readonly Baked<Edition, Picture> Logo = new(edition =>
        new(
            440,
            440,
            b =>
                b.Sticker(5, bubble => bubble.Solid(Circle(220, 158, 146) + "M110 230 84 318 190 280Z", Color.White))
                    .Within(Circle(220, 158, 134), inside => inside.Stamp(edition.Icon, 220, 158, 272))
                    .Stamp(Wordmark.Picture, 220, 352, 440)
        )
    );

    private static void PaintWallpaper(Brush brush)
    {
        var print = Oval(0, -8, 7, 22).Turned(-32, 0, 18).Paired(0) + Oval(0, -12, 8, 26) + Oval(0, 14, 12, 11);
        brush.Fill(Box(0, 0, Side, Side), Color.Hex(0x3CC9D8), Color.Hex(0x1A8FD0));
        for (var row = 0; row < 9; row++)
        for (var column = 0; column < 8; column++)
        {
            var (x, turn) = (column * 110 + row % 2 * 55 - 10, Noise.Hash(column, row) * 90 - 45);
            brush.At(x, row * 100, 1, b => b.Fill(print, Color.White.WithAlpha(0.11f)), turn);
        }
        brush.Glow(Side / 2, Side / 2 - 30, 400, Color.White.WithAlpha(0.6f));
    }

    private static void PaintValley(Brush brush)
    {
        brush
            .Fill(Box(0, 0, Side, 520), Color.Hex(0x2F9BEA), Color.Hex(0x7FD0F7), Color.Hex(0xE4F7EE))
            .Glow(230, 330, 260, Color.Hex(0xFFF6C8, 0.9f));
        foreach (
            var (x, y, size) in new[]
            {
                (90, 230, 1f),
                (620, 60, 0.8f),
                (215, 50, 0.6f),
                (730, 270, 1.1f),
                (250, 285, 0.55f),
            }
        )
            brush.At(x, y, size, Cloud);
        brush
            .Fill(
                "M0 430 70 350Q84 336 98 350L170 420 230 375Q242 366 254 377L380 500H0Z",
                Color.Hex(0x9DBBE4),
                Color.Hex(0xC4E2EC)
            )
            .At(560, 300, 1, Volcano)
            .Fill("M0 470Q110 420 250 465T520 470 800 440V600H0Z", Color.Hex(0x7CCB8A), Color.Hex(0xA9DF95));
        for (var i = 0; i < 16; i++)
            brush.At(
                20 + i * 52,
                492 + Noise.Hash(i) * 14,
                0.2f + Noise.Hash(i, 1) * 0.1f,
                b => Palm(b, Color.Hex(0x4FAE74), Color.Hex(0x5E9A78))
            );
        brush
            .Fill(
                "M0 510Q200 480 400 505T800 500V800H0Z",
                Color.Hex(0xA5DE52),
                Color.Hex(0x62BC3C),
                Color.Hex(0x3C9F3A)
            )
            .Fill(Oval(400, 588, 215, 44), Color.Hex(0xF6E2A8), Color.Hex(0xE2BE7C));
        Meadow(brush);
        foreach (var (x, y, size) in new[] { (160, 560, 1f), (655, 552, -0.9f), (40, 600, 1.2f), (770, 610, -1.15f) })
            brush.At(x, y, size, b => Palm(b, Leaf, Theme.Wood));
        for (var i = 0; i < 9; i++)
            brush.At(i * 100, 812, 0.9f + Noise.Hash(i, 5) * 0.4f, b => Fronds(b, Leaf.Shaded(0.3f), 7, 150));
    }

    private static void Cloud(Brush brush) =>
        brush.Fill(
            Box(-90, -10, 180, 44, 22) + Circle(-34, -12, 32) + Circle(16, -22, 42),
            Color.White,
            Color.White,
            Color.Hex(0xD5EBFA)
        );

    private static void Volcano(Brush brush)
    {
        var cone = Of("M-210 190Q-80 120-40 0H40Q80 120 210 190Z");
        for (var puff = 0; puff < 4; puff++)
            brush.Fill(
                Circle(puff * puff * 4, -14 - puff * 24, 16 + puff * 5),
                Color.White.WithAlpha(0.85f - puff * 0.17f)
            );
        brush
            .Fill(cone, Color.Hex(0x8C78A8), Color.Hex(0xA7B4CC))
            .Fill(cone & "M14 0Q30 110 70 190H220V0Z", Color.Hex(0x5A4A86, 0.25f))
            .Solid(
                Of("M-40 0H40L47 22Q36 50 26 24 16 18 10 50 0 70-8 44-14 16-26 30-42 48-47 22Z").Grown(2),
                Theme.Orange
            );
    }

    private static void Meadow(Brush brush)
    {
        var (dice, path) = (new Dice(7), Oval(400, 588, 230, 56));
        Color[] petals = [Color.White, Theme.Pink, Theme.Yellow];
        for (var i = 0; i < 150; i++)
        {
            var (x, y) = (dice.Range(0, Side), dice.Range(525, Side));
            if (path.Path.Contains(x, y))
                continue;
            var size = Maths.Lerp(0.5f, 1.3f, (y - 520) / 280);
            if (i % 4 == 0)
                brush.At(
                    x,
                    y,
                    size,
                    b =>
                        b.Fill(Circle(0, -5, 3.6f).Around(5, 0, 0), dice.Pick(petals))
                            .Fill(Circle(0, 0, 3), Theme.Orange)
                );
            else
                brush.At(x, y, size, b => b.Line("M-6-9Q-3-4-3 0M0-13V0M7-10Q3-5 3 0", 2.5f, Leaf.WithAlpha(0.55f)));
        }
    }

    private static void Palm(Brush brush, Color leaves, Color bark) =>
        brush
            .Fill("M-13 0Q-16-110 14-200L27-196Q6-110 13 0Q0 6-13 0Z", bark.Lighter(0.15f), bark.Shaded(0.3f))
            .Line("M-11-30H9M-11-62H8M-8-94H9M-3-126H12M4-158H17", 3, bark.Shaded(0.5f).WithAlpha(0.5f))
            .At(20, -198, 1, crown => Fronds(crown, leaves, 8, 260));

    /// <summary>A fan of leaves around the origin, so many degrees wide.</summary>
    private static void Fronds(Brush brush, Color color, int count, float fan)
    {
        for (var i = 0; i < count; i++)
        {
            var (angle, shade) = (fan * (i / (count - 1f) - 0.5f), color.Lighter(i % 2 * 0.14f));
            brush.At(
                0,
                0,
                angle < 0 ? -1 : 1,
                b =>
                    b.Solid("M0 0Q-30-70 26-104 14-56 0 0Z", shade).Line("M0 0Q-10-60 20-96", 1.5f, shade.Shaded(0.4f)),
                angle
            );
        }
    }
}
