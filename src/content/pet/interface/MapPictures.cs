/*
 * Draws the postcards as vector shapes on a field of 344 by 180, with y growing downwards.
 * Postcard supplies what the cards share, namely sky, cloud and ink edge, and calls the given land
 * between them. Palm and Mesa are stamps drawn around their own foot at 0, 0, which a card places
 * and sizes with At. Later shapes cover earlier ones, so each land goes from back to front.
 */
using static Blabbit.Content.Figure;

namespace Blabbit.Content.Pet;

/// <summary>Postcards of the walk maps.</summary>
internal static class MapPictures
{
    private const float Width = 344;
    private const float Height = 180;

    public static readonly Picture Jungle = Postcard(
        0x4FB4F5,
        b =>
        {
            // The lava repeats the crater's rim, 186 34 to 222 34, so the two paths have to be
            // moved together.
            b.Solid("M120 120 186 34Q204 42 222 34L300 120Z", Color.Hex(0x8C7290))
                .Fill("M186 34Q204 42 222 34L232 50 218 48 212 70 200 50 180 46Z", Theme.Yellow, Theme.Red)
                .Fill(Circle(204, 22, 9) + Circle(218, 13, 11), Color.Hex(0xD9D5E0))
                .Solid("M0 112Q70 78 150 108T344 96V180H0Z", Color.Hex(0x3FA53A))
                .Solid("M0 136Q110 112 200 130T344 124V180H0Z", Color.Hex(0x7CCB3E))
                .Solid(Oval(226, 140, 70, 13), Color.Hex(0x3CC6E8));
            // The place given is the foot of the trunk: the first palm, at size 1.15, has its
            // crown at 44 + 13.8 across and 160 - 101.2 down.
            b.At(44, 160, 1.15f, Palm).At(96, 128, -0.7f, Palm).At(312, 156, -1, Palm);
        }
    );

    public static readonly Picture Canyon = Postcard(
        0x6AAEEA,
        b =>
        {
            // The snow caps start from the mountain's own peaks, 160 34 and 226 44, and must
            // follow them.
            b.Solid("M90 116 160 34 196 70 226 44 300 116Z", Color.Hex(0x8E97C0))
                .Fill("M160 34 184 58 168 54 158 66 148 54 138 60ZM226 44 246 63 232 60 224 68 210 58Z", Color.White)
                .Solid("M0 120Q170 104 344 118V180H0Z", Color.Hex(0xF0C377));
            b.At(44, 130, 1.1f, Mesa).At(306, 126, 0.8f, Mesa);
            // The smaller oval of water leaves a green bank, 12 wide at the sides and 4 above and
            // below.
            b.Solid(Oval(196, 134, 52, 11), Theme.Green).Solid(Oval(196, 134, 40, 7), Color.Hex(0x3CC6E8));
            b.At(238, 136, -0.5f, Palm).Solid(Line("M296 168V130M284 138V150H308V142", 9), Color.Hex(0x3FA55A));
        }
    );

    /// <summary>Ten units larger than a postcard all round.</summary>
    public static readonly Picture Frame = new(
        Width + 20,
        Height + 20,
        b => b.Line(Box(8, 8, Width + 4, Height + 4, 24), 14, Theme.Ink).Line(Box(8, 8, Width + 4, Height + 4, 24), 9, Theme.Yellow)
    );

    private static Picture Postcard(uint sky, Action<Brush> land) =>
        new(
            Width,
            Height,
            b =>
            {
                // Set in by 2, half the width of the ink edge, so that the line isn't cut off by
                // the picture's border.
                var card = Box(2, 2, Width - 4, Height - 4, 22);
                var cloud = Circle(84, 36, 14) + Circle(104, 30, 17) + Box(60, 34, 74, 16, 8);
                b.Fill(card, Color.Hex(sky), Color.Hex(0xE4F6FF), Color.White).Fill(cloud, Color.White);
                // The land is clipped to the rounded card, and the edge is drawn last to cover the
                // cut.
                b.Within(card, land).Line(card, 4, Theme.Ink);
            }
        );

    private static void Palm(Brush brush)
    {
        // The trunk ends at 12, -88, the point about which the leaves are turned, so moving one
        // means moving the other.
        brush.Solid(Line("M0 0Q-4-50 12-88", 9), Theme.Wood);
        foreach (var turn in new[] { -55, -15, 25 })
            brush.Solid(Of("M12-88Q44-112 66-74Q42-90 12-88Z").Turned(turn, 12, -88).Paired(12), Color.Hex(0x2E9A45));
    }

    private static void Mesa(Brush brush) =>
        brush
            .Solid("M-64 0-40-26-36-72Q0-80 36-72L40-26 64 0Q0 10-64 0Z", Color.Hex(0xE0763C))
            .Line("M-35-56H35M-37-38H37", 4, Color.Hex(0xB9512F));
}
