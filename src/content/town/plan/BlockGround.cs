/*
 * Paints one square picture for a block, from its plots out to the middle of the surrounding
 * streets, and lends brushes for lawn, paving, asphalt and foundations to those who paint the
 * plots. Of works from the bottom up: streets, pavement, then the caller's plots, cut off at their
 * edge. Coordinates run from the block's middle. The street markings are repeated on all four
 * sides, so the halves painted by two neighbours meet at the seam.
 */
using static Blabbit.Content.Figure;

namespace Blabbit.Content.Town;

/// <summary>
/// Paints the ground of a block, with its pavement and its half of the streets around it. Places are in world units
/// from the block's middle.
/// </summary>
internal static class BlockGround
{
    /// <summary>From the middle of a block to the middle of the street.</summary>
    public const float Half = 23;

    /// <summary>
    /// Leaves a pavement 3 wide outside the plots and 7 more up to Half, so a whole street is 14
    /// wide. Paved also sizes its grid by this.
    /// </summary>
    public const float Kerb = 16;

    /// <summary>Where the pavement ends and the plots begin.</summary>
    public const float Plots = 13;

    public static readonly Color Paving = Color.Hex(0xEBDDC6);
    public static readonly Color Gravel = Color.Hex(0xEFCF94);
    public static readonly Color Tarmac = Color.Hex(0x747A92);
    public static readonly Color RoadPaint = Color.Hex(0xF7F4EA);

    /// <summary>
    /// Spread over 46 units, about 22.3 to a unit.
    /// </summary>
    private const int Pixels = 1024;

    private static readonly Color Grass = Color.Hex(0x6FC340);

    public static Picture Of(Action<Brush> paintPlots) =>
        new(
            2 * Half,
            2 * Half,
            picture =>
                picture.At(
                    Half,
                    Half,
                    1,
                    b =>
                    {
                        // Later coats hide earlier ones: the asphalt covers the whole square, and
                        // the pavement then leaves it bare only beyond Kerb.
                        PaintStreets(b);
                        b.Paved(Square(Kerb, 2.5f), Paving, 1.5f).Line(Square(Kerb - 0.25f, 2.3f), 0.5f, Paints.White);
                        // Within cuts off whatever paintPlots spills past the plots, so painters
                        // may overrun; the edging comes last to cover the seam.
                        b.Within(Square(Plots, 1), paintPlots).Line(Square(Plots, 1), 0.25f, Paving.Shaded(0.3f));
                    }
                ),
            Pixels / (2 * Half)
        );

    public static Figure Square(float half, float corner = 0) => Box(-half, -half, 2 * half, 2 * half, corner);

    public static Figure Plot(Vector2 middle, Vector2 size, float corner = 0.4f) =>
        Box(middle.X - size.X / 2, middle.Y - size.Y / 2, size.X, size.Y, corner);

    extension(Brush b)
    {
        /// <summary>Mown in stripes, with tufts and daisies.</summary>
        public Brush Lawn()
        {
            b.Fill(Square(Plots), Grass);
            // Seven stripes start at -13, -9 and so on to 11, each 2 wide, so the last ends at the
            // plots' edge.
            for (var x = -Plots; x < Plots; x += 4)
                b.Fill(Box(x, -Plots, 2, 2 * Plots), Grass.Lighter(0.09f));
            return b.Speckled(Plots, 500, 0.12f, Grass.Shaded(0.3f)).Speckled(Plots, 90, 0.11f, Color.White);
        }

        public Brush Paved(Figure area, Color color, float slab) =>
            b.Fill(area, color.Shaded(0.22f))
                .Within(
                    area,
                    inside =>
                    {
                        // Enough slabs to pass Kerb either way from the block's middle, however
                        // small the area: a slab of 1.5 gives 11, so 16.5. The dark undercoat
                        // shows between them as joints 0.1 wide.
                        var count = (int)(Kerb / slab) + 1;
                        for (var row = -count; row < count; row++)
                        for (var column = -count; column < count; column++)
                        {
                            var tone = color.Shaded(Noise.Hash(column, row) * 0.12f);
                            inside.Fill(
                                Box(column * slab + 0.05f, row * slab + 0.05f, slab - 0.1f, slab - 0.1f, 0.15f),
                                tone
                            );
                        }
                    }
                );

        // Each coat has one speck to two square units. The second count is one higher because
        // Speckled seeds its dice with the count: equal counts would put the dark specks on top of
        // the light ones.
        public Brush Asphalt(float half) =>
            b.Fill(Square(half), Tarmac)
                .Speckled(half, (int)(half * half * 2), 0.09f, Tarmac.Lighter(0.13f))
                .Speckled(half, (int)(half * half * 2) + 1, 0.11f, Tarmac.Darker(0.09f));

        /// <summary>The shade round a building, and the bare earth that it leaves behind.</summary>
        public Brush Foundation(Vector2 middle, Vector2 size) =>
            b.Soft(Plot(middle, size + new Vector2(1.2f)), Color.Hex(0x1E2A4A, 0.45f), 0.6f)
                .Fill(Plot(middle, size, 0.1f), Paints.Stone)
                .Fill(Plot(middle, size - new Vector2(0.9f)), Color.Hex(0xA9825A));

        private Brush Speckled(float half, int count, float radius, Color color)
        {
            var dice = new Dice(count);
            for (var i = 0; i < count; i++)
                b.Fill(
                    Circle(dice.Range(-half, half), dice.Range(-half, half), radius * dice.Range(0.6f, 1.3f)),
                    color
                );
            return b;
        }
    }

    private static void PaintStreets(Brush b)
    {
        // The shade goes down before the pavement, which leaves only its rim showing on the road.
        b.Asphalt(Half + 1).Soft(Square(Kerb + 0.25f, 2.7f), Color.Hex(0x1E2A4A, 0.6f), 0.15f);
        for (var turn = 0; turn < 360; turn += 90)
            b.At(0, 0, 1, PaintMarkings, turn);
    }

    private static void PaintMarkings(Brush b)
    {
        // Five dashes centred on the picture's edge, which cuts them in half; the next block
        // supplies the rest. They lie evenly about x = 0, so they match whichever quarter turn
        // either block is laid in.
        for (var x = -8f; x <= 8; x += 4)
            b.Fill(Plot(new(x, Half), new(2.2f, 0.45f), 0.2f), Paints.Yellow);
        // Bars at 17.4, 18.8, 20.2, 21.6 and 23; the last straddles the edge as the dashes do.
        for (var y = Kerb + 1.4f; y < Half + 1; y += 1.4f)
            b.Fill(Plot(new(13, y), new(3, 0.75f), 0.15f).Paired(0), RoadPaint);
        // Three parking bays between 16.6 and 19, which the Parking distance in Blocks has to fall
        // within.
        b.Line("M-9.5 16.6V19H9.5V16.6M-3.2 19V16.6M3.2 19V16.6", 0.14f, RoadPaint.WithAlpha(0.6f))
            .Fill(Circle(5.5f, 21, 0.8f), Tarmac.Darker(0.25f))
            .Line(Circle(5.5f, 21, 0.5f), 0.12f, Tarmac.Lighter(0.1f));
    }
}
