/*
 * Draws the creature icons from path strings and simple shapes, on a square of about 100 units
 * with y running down. Most are painted by a brush in layers, where a later call covers an earlier
 * one, so the order of calls decides what lies in front. The others hand a single figure to
 * Icon.Glyph. Track and PaintWing hold the shapes that more than one icon needs.
 */
using static Blabbit.Content.Figure;
using static Blabbit.Content.Theme;

namespace Blabbit.Content;

// What a creature does and needs.
public static partial class Icons
{
    public static readonly Icon Footprint = Icon.Glyph(() => Track);

    /// <summary>
    /// The mouth's box appears twice, once painted and once to clip the teeth, and the two must
    /// stay equal. The teeth start at 24 and end at 76, just outside the box's 25 to 75, so that
    /// clipping trims them flush with its edge.
    /// </summary>
    public static readonly Icon Bite = new(b =>
        b.Solid(Box(10, 12, 80, 76, 30), Green)
            .Inked(Box(20, 25, 60, 50, 18), Color.Hex(0xA32436), 2)
            .Within(
                Box(20, 25, 60, 50, 18),
                mouth =>
                    mouth.Fill(
                        "M20 24 30 47 40 28 50 48 60 28 70 47 80 24ZM28 76 39 56 50 74 61 56 72 76Z",
                        Color.White
                    )
            )
    );

    /// <summary>
    /// The horns come first, so that the head covers their roots. The second horn mirrors the first
    /// about x = 50: 26 becomes 74 and 4 becomes 96.
    /// </summary>
    public static readonly Icon Horns = new(b =>
        b.Solid("M26 56Q4 40 14 8 22 34 42 40ZM74 56Q96 40 86 8 78 34 58 40Z", Cream)
            .Inked("M22 56Q22 34 50 34 78 34 78 56 78 72 66 86 50 96 34 86 22 72 22 56Z", Green)
            .Inked("M43 80 50 58 57 80Q50 84 43 80Z", Cream, 2)
            .Fill(Circle(36, 58, 4.5f) + Circle(64, 58, 4.5f), Ink)
    );

    /// <summary>
    /// The spikes are painted before the tail, which then hides their bases.
    /// </summary>
    public static readonly Icon TailSwipe = new(b =>
        b.Solid("M62 52 92 50 70 38ZM68 38 90 18 66 26ZM54 50 30 32 58 36ZM60 34 44 10 68 24Z", Cream)
            .Inked("M8 58Q52 66 60 26 66 16 72 26 76 90 8 90Z", Green)
            .Line("M12 44Q16 24 30 16", 6, Yellow)
    );

    public static readonly Icon Claws = Icon.Glyph(() =>
        Of("M44 12Q36 44 10 66 16 32 44 12ZM74 12Q62 60 24 88 36 40 74 12ZM90 36Q82 68 56 88 62 56 90 36Z").Grown(1)
    );

    /// <summary>
    /// The pupil sits 2 units right of the eye's centre, so the creature looks the way it roars.
    /// </summary>
    public static readonly Icon Roar = new(b =>
        b.Solid("M10 86V42Q10 14 38 16L62 20Q72 24 68 38L36 54 62 70Q62 82 48 82L34 80 32 86Z", Green)
            .Fill("M62 41 59 51 53 45 49 54 44 50ZM58 68 56 59 50 63Z", Color.White)
            .Inked(Circle(31, 32, 6), Color.White, 2)
            .Fill(Circle(33, 32, 3.2f), Ink)
            .Line("M78 42 89 35M78 55H92M77 68 88 75", 6, Yellow)
    );

    /// <summary>
    /// Line and circles are joined into one figure, so the bone gets a single outline with no
    /// seams. The meat then covers the bone's upper end.
    /// </summary>
    public static readonly Icon Meat = new(b =>
        b.Solid(Line("M50 50 24 76", 12) + Circle(17, 73, 9) + Circle(27, 83, 9), Cream)
            .Inked("M36 64C22 44 46 6 72 12 86 14 92 30 88 42 80 66 50 76 36 64Z", Color.Hex(0xD9622B))
            .Line("M50 32Q57 22 68 22", 5, Glint)
    );

    /// <summary>
    /// The first vein starts at (13, 88), outside the blade, and so doubles as the stalk.
    /// </summary>
    public static readonly Icon Leaf = new(b =>
        b.Solid("M22 76C4 30 46 12 88 12 90 56 70 94 22 76Z", Green)
            .Line("M13 88Q36 54 68 32M37 59 36 42M48 49 66 54", 5, Green.Shaded(0.7f))
    );

    public static readonly Icon Fish = new(b =>
        b.Solid(Of("M8 50Q36 6 70 44L90 30Q84 50 90 70L70 56Q36 94 8 50Z").Grown(1), Orange)
            .Line("M42 32Q52 50 42 68", 7, Color.White)
            .Fill(Circle(26, 46, 4), Ink)
    );

    /// <summary>
    /// The arc's ends lie 62 apart, twice its x radius of 31, so it is exactly half an ellipse and
    /// its bottom is at 62 + 30 = 92. Change the ends and the radius together.
    /// </summary>
    public static readonly Icon Water = new(b =>
        b.Solid("M50 8C62 30 81 44 81 62A31 30 0 0 1 19 62C19 44 38 30 50 8Z", Color.Hex(0x56C8FF))
            .Line("M31 62Q32 75 44 79", 6, Glint)
    );

    /// <summary>
    /// Taking a second circle away leaves a crescent, 31 units thick at its widest, and makes room
    /// for the Z at the upper right.
    /// </summary>
    public static readonly Icon Sleep = new(b =>
        b.Solid(Circle(44, 55, 36) - Circle(64, 40, 30), Yellow).Line("M60 16H84L60 42H84", 8, Color.White)
    );

    /// <summary>
    /// A quarter turn points the arrow up. Moving comes after scaling, so the shift of 10 is not
    /// shrunk.
    /// </summary>
    public static readonly Icon Jump = Icon.Glyph(() =>
        Arrow.Turned(90).Scaled(0.8f).Moved(0, -10) + Line("M20 88Q50 78 80 88", 8)
    );

    public static readonly Icon RearUp = new(b =>
        b.Solid(
                Of(
                        "M8 84Q30 78 36 58 42 42 52 36L54 20Q58 8 74 12 84 18 72 26L68 44 84 46 86 56 66 56Q64 68 56 74L60 90H42L40 82Q24 90 8 84Z"
                    )
                    .Grown(1),
                Green
            )
            .Fill(Circle(66, 17, 2.5f), Ink)
            .Line("M20 48V20M11 29 20 19 29 29", 7, Color.White)
    );

    public static readonly Icon Wing = new(b => PaintWing(b));

    /// <summary>
    /// The wing is shrunk and set low to leave the upper right free for the rising arrow. Dive does
    /// the reverse, with the wing higher and the arrow below.
    /// </summary>
    public static readonly Icon Climb = new(b =>
        b.At(0, 22, 0.72f, PaintWing).Inked(Arrow.Turned(90).Scaled(0.5f).Moved(23, -18), Yellow)
    );

    public static readonly Icon Dive = new(b =>
        b.At(0, 6, 0.72f, PaintWing).Inked(Arrow.Turned(-90).Scaled(0.5f).Moved(23, 18), Yellow)
    );

    /// <summary>
    /// The same chevron twice, 34 units apart, which is double the line's width.
    /// </summary>
    public static readonly Icon Dash = Icon.Glyph(() => Line("M20 22 46 50 20 78M54 22 80 50 54 78", 17));

    /// <summary>
    /// Both patches are cut from the ball's own circle, so their outer edges follow its rim. A new
    /// radius must go into all three.
    /// </summary>
    public static readonly Icon Ball = new(b =>
        b.Solid(Circle(50, 50, 41), Color.White)
            .Solid(Circle(50, 50, 41) - Circle(78, 62, 50), Red)
            .Solid(Circle(50, 50, 41) & Circle(98, 74, 48), Blue)
            .Line("M22 36Q27 24 38 19", 5, Glint)
    );

    /// <summary>
    /// As with the drop of water, the arc spans twice its x radius (84 - 16 = 2 * 34), which makes
    /// the bottom half an ellipse.
    /// </summary>
    public static readonly Icon Egg = new(b =>
        b.Solid("M50 8C72 8 84 44 84 60A34 32 0 0 1 16 60C16 44 28 8 50 8Z", Cream)
            .Fill(Circle(58, 30, 7) + Circle(35, 54, 9) + Circle(63, 68, 10), Green)
    );

    /// <summary>A three-toed footprint.</summary>
    public static Figure Track =>
        Of("M50 10Q62 30 59 50 70 36 87 30 82 58 66 72 62 90 50 90 38 90 34 72 18 58 13 30 30 36 41 50 38 30 50 10Z")
            .Grown(2);

    /// <summary>
    /// Shared by Wing, Climb and Dive, so a change here shows in all three; the last two paint it
    /// at 0.72 of its size.
    /// </summary>
    private static void PaintWing(Brush b) =>
        b.Solid("M12 74C12 30 50 26 90 14Q92 36 72 44 82 56 60 62 64 76 42 76 30 88 12 74Z", Color.White)
            .Line("M72 44 50 48M60 62 40 62", 3, Grey);
}
