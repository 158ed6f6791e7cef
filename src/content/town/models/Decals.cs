/*
 * Paints the town's pictures onto one square sheet and tells models where on it each one lies.
 * Painting and lookup both go through Corner, which turns an enum value into a cell, so the two
 * agree even when the enum is reordered. PaintSheet walks the enum and hands each cell to Paint,
 * which draws in the cell's own units, 0 to 100 from the top left. Five by five cells hold up to
 * 25 pictures; a further one would land below the sheet unless Columns grows.
 */
using static Blabbit.Content.Figure;

namespace Blabbit.Content.Town;

/// <summary>The pictures printed on the town's toys. The first four are pale patterns, to be tinted.</summary>
internal enum Decal
{
    /// <summary>
    /// Has no case of its own in Paint, so it stays the white that the sheet starts with and shows
    /// a tint unchanged.
    /// </summary>
    Plain,
    Bricks,
    Planks,
    Tiles,
    Glass,
    Window,
    FlowerWindow,
    CatWindow,
    GawperWindow,
    OfficeWindow,
    ShopWindow,
    Door,
    GarageDoor,
    Clock,
    Crate,
    Face,
    CarFace,
    NoDinosaurs,
    Crossing,
    Butcher,
    Fishmonger,
    Toyshop,
    Sweetshop,
    Star,
}

/// <summary>One sheet with every <see cref="Decal"/>, each painted on a 100 × 100 grid.</summary>
internal static class Decals
{
    private const int Columns = 5;
    private const float Pitch = 108;
    private const float Side = Columns * Pitch;

    /// <summary>
    /// The scale brings the finished side to 1024, since 540 × 1024 / 540 = 1024. The colours below
    /// are initialised after this field, so PaintSheet must not run before the class is ready.
    /// </summary>
    public static readonly Picture Sheet = new(Side, Side, PaintSheet, 1024 / Side);

    private static readonly Color Frame = Color.Hex(0xFFFBF0);
    private static readonly Color Pane = Color.Hex(0x3F9FDD);
    private static readonly Color Skin = Color.Hex(0xFFD9B5);

    /// <summary>From a place in one decal, 0..1 from its top left, to the place on the sheet.</summary>
    public static Vector2 Uv(this Decal decal, Vector2 place) => (Corner(decal) + place * 100) / Side;

    /// <summary>
    /// The second term centres 100 units in a pitch of 108, which leaves a margin of 4 all round.
    /// Clock is 13, so it takes column 3 and row 2 with its corner at (328, 220), and its middle
    /// has the Uv (378, 270) / 540 = (0.7, 0.5).
    /// </summary>
    private static Vector2 Corner(Decal decal) =>
        new Vector2((int)decal % Columns, (int)decal / Columns) * Pitch + new Vector2((Pitch - 100) / 2);

    // Each is painted a little past its edges, so that its neighbours never show at a seam.
    private static Figure Whole => Box(-4, -4, Pitch, Pitch);

    private static void PaintSheet(Brush sheet)
    {
        sheet.Fill(Box(0, 0, Side, Side), Color.White);
        // The clip to Whole is needed because Courses and Door draw beyond their cell and would
        // spill over the neighbours.
        foreach (var decal in Enum.GetValues<Decal>())
            sheet.At(Corner(decal).X, Corner(decal).Y, 1, cell => cell.Within(Whole, brush => Paint(decal, brush)));
    }

    /// <summary>
    /// GarageDoor and Crate call back into this method for their planks and then draw on top of
    /// them.
    /// </summary>
    private static Brush Paint(Decal decal, Brush b) =>
        decal switch
        {
            Decal.Bricks => Courses(b, 14, 7, (x, y) => Box(x + 0.5f, y + 0.5f, 13.3f, 6.1f, 1), 0.99f, 0.88f),
            Decal.Planks => Courses(b, 9, 1, (_, y) => Box(-4, y + 0.6f, Pitch, 9.9f), 0.82f, 0.96f),
            Decal.Tiles => Courses(b, 6, 9, (x, y) => Box(x + 0.4f, y - 9, 10.3f, 24, 5), 0.7f, 0.88f),
            Decal.Glass => Glaze(b, Whole),
            Decal.Window => Window(b, Curtains),
            Decal.FlowerWindow => FlowerBox(Window(b, Curtains)),
            Decal.CatWindow => Window(b, Cat, hasBars: false),
            Decal.GawperWindow => Window(b, Gawper, hasBars: false),
            Decal.OfficeWindow => Glaze(b, Whole).Line("M0 0H100V100H0ZM50 0V100", 5, Frame),
            Decal.ShopWindow => Window(b, Goods, hasBars: false),
            Decal.Door => Door(b),
            Decal.GarageDoor => Paint(Decal.Planks, b).Line("M0 100V0H100V100", 9, Theme.Grey),
            Decal.Clock => Roundel(b, Theme.Yellow)
                .Fill(Circle(50, 19, 2.6f).Around(12), Theme.Ink)
                .Line("M50 27V50L65 60", 5, Theme.Ink),
            Decal.Crate => Paint(Decal.Planks, b)
                .Line("M6 6H94V94H6ZL94 94", 16, Color.White * 0.62f)
                .Line("M6 6H94V94H6ZL94 94", 12, Color.White),
            Decal.Face => Gasp(b, 50, 52, 1),
            Decal.CarFace => CarFace(b),
            Decal.NoDinosaurs => Roundel(b, Theme.Red)
                .Stamp(Icons.Footprint, 50, 50, 62)
                .Line("M22 22 78 78", 9, Theme.Red),
            Decal.Crossing => b.Fill(Whole, Theme.Blue)
                .Line("M50 78V26M30 46 50 24 70 46", 13, Frame)
                .Line(Box(3, 3, 94, 94, 14), 7, Frame),
            Decal.Butcher => Roundel(b, Theme.Red).Stamp(Icons.Meat, 50, 50, 70),
            Decal.Fishmonger => Roundel(b, Theme.Blue).Stamp(Icons.Fish, 50, 50, 70),
            Decal.Toyshop => Roundel(b, Theme.Green).Stamp(Icons.Gift, 50, 49, 64),
            Decal.Sweetshop => Roundel(b, Theme.Pink).Stamp(Icons.Heart, 50, 52, 66),
            Decal.Star => b.Fill(Whole, Color.White * 0.86f)
                .Line("M0 0H100V100H0Z", 18, Color.White)
                .Fill(Star(50, 53, 30, 15).Grown(3), Color.White),
            _ => b,
        };

    /// <summary>Staggered rows of pieces in slightly differing greys, laid from the bottom up.</summary>
    private static Brush Courses(
        Brush b,
        int rows,
        int columns,
        Func<float, float, Figure> piece,
        float joint,
        float darkest
    )
    {
        // The joint colour goes down first and shows wherever pieces leave a gap: bricks 13.3 wide
        // stand 14.3 apart.
        b.Fill(Whole, Color.White * joint);
        // Both loops run one step past each end, to cover the margin and the half piece that
        // staggering leaves open. Working upwards lets each tile, 24 tall at steps of 16.7, lap
        // over the top of the row below it.
        for (var row = rows; row >= -1; row--)
        for (var column = -1; column <= columns; column++)
        {
            // Odd rows shift by half a piece, and -1 & 1 is 1, so the row above the top is
            // staggered too. With 7 columns, column 0 of row 1 starts at 7.1.
            var figure = piece((column + (row & 1) / 2f) * 100 / columns, row * 100f / rows);
            // The copy one unit lower leaves a dark lower edge. Planks ignore x and so are painted
            // three times in each row, and the shade of the last column is the one that shows.
            b.Fill(figure.Moved(0, 1), Color.White * joint)
                .Fill(figure, Color.White * Maths.Lerp(darkest, 1, Noise.Hash(column, row)));
        }
        return b;
    }

    /// <summary>
    /// The stripes reach from -4 to 104 and are cut to the pane, so one path serves a pane of any
    /// size within the cell.
    /// </summary>
    private static Brush Glaze(Brush b, Figure pane) =>
        b.Fill(pane, Pane.Lighter(0.55f), Pane)
            .Within(pane, glass => glass.Fill("M38-4H62L14 104H-10ZM70-4H78L30 104H22Z", Color.White.WithAlpha(0.3f)));

    private static Brush Window(Brush b, Action<Brush> inside, bool hasBars = true)
    {
        var pane = Box(10, 9, 80, 80, 5);
        // What is inside goes over the glass, and the outline then covers its cut edge. Bars come
        // last, and are left out where they would cross a face or the goods.
        Glaze(b.Fill(Whole, Frame), pane).Within(pane, inside).Line(pane, 2, Pane.Shaded(0.7f));
        return hasBars ? b.Line("M50 8V90M9 46H91", 6, Frame) : b;
    }

    private static void Curtains(Brush b) => b.Solid(Of("M8 8H40Q36 44 20 60L24 90H8Z").Paired(), Theme.Cream);

    private static Brush FlowerBox(Brush b)
    {
        // Bushes stand at x = 12, 31, 50, 69 and 88, with every other flower 4 higher. The box is
        // painted after them to hide their lower ends.
        for (var i = 0; i < 5; i++)
            b.Solid(Circle(12 + i * 19, 77, 12), Theme.Green)
                .Solid(Circle(12 + i * 19, 70 - i % 2 * 4, 7), i % 2 == 0 ? Theme.Red : Theme.Yellow);
        return b.Solid(Box(-4, 82, Pitch, 22), Theme.Wood);
    }

    private static void Cat(Brush b) =>
        b.Solid(Oval(50, 68, 30, 26) + Of("M22 62 24 30 46 46Z").Paired(), Theme.Orange)
            .Fill(Circle(38, 65, 9).Paired(), Color.White)
            .Fill(Circle(39, 65, 4.5f).Paired() + "M46 76H54L50 81Z", Theme.Ink);

    /// <summary>
    /// The skin circle sits 10 lower than the brown one, which leaves a crescent of hair above the
    /// face.
    /// </summary>
    private static void Gawper(Brush b) =>
        Gasp(
            b.Solid(Circle(50, 50, 31), Theme.Cocoa).Solid(Circle(50, 60, 29) + Circle(17, 78, 9).Paired(), Skin),
            50,
            58,
            0.62f
        );

    /// <summary>
    /// The face is drawn around its own origin, hence Paired(0), so that At can move and scale it
    /// as a whole.
    /// </summary>
    private static Brush Gasp(Brush b, float x, float y, float scale) =>
        b.At(
            x,
            y,
            scale,
            face =>
                face.Fill(Circle(-28, 14, 9).Paired(0), Theme.Pink.WithAlpha(0.5f))
                    .Fill(Oval(-16, -4, 6, 8.5f).Paired(0), Theme.Ink)
                    .Fill(Oval(0, 22, 8, 10), Theme.Red.Shaded(0.8f))
        );

    private static void Goods(Brush b)
    {
        Color[] colors = [Theme.Red, Theme.Yellow, Theme.Green, Theme.Pink, Theme.Orange];
        for (var i = 0; i < 10; i++)
        {
            // Ovals and boxes both end at y + 11, which is 47 or 83, just on the shelves drawn at
            // 49 and 85. The colour index runs 0, 2, 4, 1, 3 above and 1, 3, 0, 2, 4 below, so no
            // two neighbours match.
            var (x, y) = (20 + i % 5 * 15, 36 + i / 5 * 36);
            b.Solid(i % 2 == 0 ? Oval(x, y + 2, 6, 9) : Box(x - 5, y - 11, 10, 22, 2), colors[(i * 2 + i / 5) % 5]);
        }
        b.Line("M8 49H92M8 85H92", 5, Frame);
    }

    /// <summary>
    /// The door runs down to 107, past the cell, so that no frame shows at its foot.
    /// </summary>
    private static Brush Door(Brush b) =>
        Glaze(b.Fill(Whole, Frame).Solid(Box(12, 7, 76, 100, 6), Theme.Wood.Shaded(0.25f)), Box(27, 17, 46, 28, 8))
            .Line(Box(28, 62, 44, 28, 3), 3, Theme.Cocoa)
            .Solid(Oval(77, 54, 6, 4), Theme.Yellow);

    /// <summary>Headlamps and a grille, for a plate three times as wide as it is tall.</summary>
    private static Brush CarFace(Brush b) =>
        b.Fill(Whole, Color.Hex(0xDDE3EC))
            .Fill(Oval(17, 48, 14, 40).Paired() + Box(36, 34, 28, 40, 8), Color.Hex(0x4A4F63))
            .Fill(Oval(17, 48, 11.5f, 33).Paired(), Color.White, Theme.Yellow)
            .Line("M43 40V68M50 40V68M57 40V68", 2.5f, Color.Hex(0xDDE3EC));

    /// <summary>
    /// The rim colour fills the cell right into its corners, so a toy can cut the outline round or
    /// square without another colour showing.
    /// </summary>
    private static Brush Roundel(Brush b, Color rim) => b.Fill(Whole, rim).Fill(Circle(50, 50, 39), Frame);
}
