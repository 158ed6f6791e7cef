/*
 * Draws the symbols for getting about, mostly as white glyphs made of a single figure. Glyph takes
 * a function, so the figure is built when the picture is painted and not when the class loads.
 * Symbols with more than one colour use the brush directly. Arrow and Speaker are outlines that
 * several symbols share, so a change to either shows in all of those.
 */
using static Blabbit.Content.Figure;
using static Blabbit.Content.Theme;

namespace Blabbit.Content;

/// <summary>Every icon of the game, a file to a subject. This one has the symbols for getting about.</summary>
public static partial class Icons
{
    /// <summary>
    /// Arrow points left, and its neighbours mirror or turn it. Turned goes clockwise, so 90 points
    /// it up and -90 down.
    /// </summary>
    public static readonly Icon Back = Icon.Glyph(() => Arrow);
    public static readonly Icon Next = Icon.Glyph(() => Arrow.Mirrored());
    public static readonly Icon Up = Icon.Glyph(() => Arrow.Turned(90));
    public static readonly Icon Down = Icon.Glyph(() => Arrow.Turned(-90));
    public static readonly Icon Close = Icon.Glyph(() => Line("M23 23 77 77M77 23 23 77", 21));
    public static readonly Icon Check = Icon.Glyph(() => Line("M18 53 40 75 83 27", 21));
    public static readonly Icon Play = Icon.Glyph(() => Of("M29 19 82 50 29 81Z").Grown(8));
    public static readonly Icon Pause = Icon.Glyph(() => Box(18, 14, 24, 72, 8).Paired());
    public static readonly Icon Menu = Icon.Glyph(() => Line("M20 22H80M20 50H80M20 78H80", 16));
    public static readonly Icon Skip = Icon.Glyph(() => Of("M18 24 58 50 18 76Z").Grown(6) + Line("M78 25V75", 16));
    public static readonly Icon Grid = Icon.Glyph(() => Box(12, 12, 33, 33, 9).Around(4));

    /// <summary>
    /// The door is cut down to y = 102, past the wall's grown foot at 89, so that it stays open at
    /// the bottom.
    /// </summary>
    public static readonly Icon Home = Icon.Glyph(() =>
        Of("M50 14 88 50H76V84H24V50H12Z").Grown(5) - Box(40, 58, 20, 44, 9)
    );

    public static readonly Icon Restart = Icon.Glyph(() =>
        Line("M78 64A30 30 0 1 1 69 29", 17) + Of("M86 14 87 46 55 44Z").Grown(3)
    );

    public static readonly Icon Exit = Icon.Glyph(() =>
        Line("M52 15H84V85H52", 13) + Arrow.Scaled(0.66f).Moved(-12, 0)
    );

    /// <summary>
    /// The operators run from left to right, so the hole is cut last, from teeth and disc together.
    /// A tooth starts at y = 8 and the disc at 19, so 11 units stick out.
    /// </summary>
    public static readonly Icon Settings = Icon.Glyph(() =>
        Box(41, 8, 18, 24, 5).Around(8) + Circle(50, 50, 31) - Circle(50, 50, 14)
    );

    public static readonly Icon Share = Icon.Glyph(() =>
        Line("M72 23 26 50 72 77", 10) + Circle(73, 23, 15) + Circle(25, 50, 15) + Circle(73, 77, 15)
    );

    public static readonly Icon SoundOn = Icon.Glyph(() => Speaker + Line("M65 38Q73 50 65 62M78 25Q96 50 78 75", 8));

    public static readonly Icon SoundOff = new(b =>
        b.Solid(Speaker, Color.White).Solid(Line("M67 39 88 61M88 39 67 61", 10), Red)
    );

    public static readonly Icon Music = Icon.Glyph(() =>
        Line("M38 74V24L80 15V66", 10) + "M38 22 80 13V34L38 43Z" + Oval(27, 76, 16, 13) + Oval(69, 68, 16, 13)
    );

    public static readonly Icon Copy = new(b =>
        b.Solid(Box(14, 10, 50, 60, 8), Sand).Inked(Box(36, 30, 50, 60, 8), Color.White, 4)
    );

    /// <summary>The badge on what is selected.</summary>
    public static readonly Icon Chosen = new(b =>
        b.Solid(Circle(50, 50, 42), Green).Line("M30 52 44 66 71 36", 14, Color.White)
    );

    /// <summary>A pointing glove, its fingertip at (42, 8).</summary>
    public static readonly Icon Hand = new(b =>
        b.Solid(Line("M42 16V60M20 55 38 76", 16) + Box(34, 40, 48, 44, 16), Color.White)
            .Line("M52 42V54M66 43V54", 3, Ink)
            .Inked(Box(38, 81, 40, 11, 4), Blue, 2)
    );

    private static Figure Arrow => Of("M13 50 47 18V39H84V61H47V82Z").Grown(5);

    /// <summary>
    /// Keeps to the left, ending at x = 49 + 4 = 53, so that the waves or the cross fit beside it.
    /// </summary>
    private static Figure Speaker => Of("M13 39H28L49 20V80L28 61H13Z").Grown(4);
}
