/*
 * Defines icons as drawing functions on a canvas of about 100 by 100 units, with y growing
 * downward. Each brush call paints over the ones before it, so the order of a chain is its
 * stacking order. Paired adds a shape's mirror image across x = 50, and Fruit is the drawing that
 * Apple and Stack share.
 */
using static Blabbit.Content.Figure;
using static Blabbit.Content.Theme;

namespace Blabbit.Content.Pet;

/// <summary>The pictures on the action buttons, for the shows that no common icon fits.</summary>
internal static class ShowIcons
{
    public static readonly Icon Apple = new(b => Fruit(b, Red));

    /// <summary>
    /// The yellow fruit comes second and higher up, at y = 4 against 40, so it rests on the red
    /// one.
    /// </summary>
    public static readonly Icon Stack = new(b =>
        b.At(20, 40, 0.6f, fruit => Fruit(fruit, Red)).At(32, 4, 0.5f, fruit => Fruit(fruit, Yellow), degrees: 8)
    );

    /// <summary>
    /// Intersecting with a box that starts at the circles' centre, y = 32, keeps their lower
    /// halves. The radii 44, 37 and 33 leave a green rind 7 wide and a cream band 4 wide.
    /// </summary>
    public static readonly Icon Melon = new(b =>
        b.Solid(Circle(50, 32, 44) & Box(0, 32, 100, 60), Green)
            .Fill(Circle(50, 32, 37) & Box(0, 32, 100, 60), Cream)
            .Solid(Circle(50, 32, 33) & Box(0, 32, 100, 60), Red)
            .Fill(Oval(33, 44, 2.5f, 4).Paired() + Oval(50, 52, 2.5f, 4), Ink)
    );

    public static readonly Icon Butterfly = new(b =>
        b.Solid(Oval(32, 68, 17, 15).Paired(), Purple)
            .Solid(Oval(29, 38, 21, 22).Paired(), Pink)
            .Fill(Circle(26, 36, 8).Paired(), Yellow)
            .Inked(Box(45, 28, 10, 52, 5), Cocoa, 2)
    );

    /// <summary>
    /// The centre is drawn last to hide the inner ends of the petals: the top petal reaches down to
    /// y = 42 and the circle begins at 35.
    /// </summary>
    public static readonly Icon Flower = new(b =>
        b.Solid(Oval(50, 25, 14, 17).Around(6), Color.White).Inked(Circle(50, 50, 15), Yellow, 2)
    );

    /// <summary>
    /// The pupils are placed singly, since mirroring would make the eyes squint. Each sits 3 right
    /// of its eye's centre, 40 against 37 and 66 against 63. The bush comes last and hides the
    /// bottom of the eyes.
    /// </summary>
    public static readonly Icon Peek = new(b =>
        b.Inked(Oval(37, 30, 13, 17).Paired(), Color.White, 2)
            .Fill(Circle(40, 32, 6) + Circle(66, 32, 6), Ink)
            .Inked(Circle(26, 68, 19) + Circle(50, 63, 22) + Circle(74, 68, 19), Green, 2)
    );

    public static readonly Icon Bubbles = new(b =>
        b.Solid(Circle(40, 60, 30) + Circle(74, 24, 15) + Circle(83, 66, 8), Color.Hex(0xBDEBFF))
            .Line("M22 56Q24 42 38 40", 6, Color.White)
    );

    public static readonly Icon Gum = new(b =>
        b.Solid(Circle(54, 46, 36) + Oval(22, 80, 12, 9), Pink).Line("M34 40Q38 24 54 22", 7, Color.White)
    );

    public static readonly Icon Yarn = new(b =>
        b.Line("M60 82Q80 92 90 76", 5, Red)
            .Solid(Circle(46, 48, 36), Red)
            .Line("M18 32Q52 30 74 66M14 52Q42 50 58 80M36 16Q64 22 80 46M44 36Q34 20 26 24", 3.5f, Red.Shaded(0.7f))
    );

    /// <summary>
    /// Paired binds before the plus signs, so it doubles the eye at x = 44 but not the two buttons
    /// on the middle line.
    /// </summary>
    public static readonly Icon Snowman = new(b =>
        b.Solid(Circle(50, 70, 23) + Circle(50, 38, 17), Color.White)
            .Solid(Box(38, 8, 24, 16, 3) + Box(30, 21, 40, 6, 3), Purple)
            .Fill(Circle(44, 35, 2.5f).Paired() + Circle(50, 66, 3) + Circle(50, 78, 3), Ink)
            .Fill("M49 39 70 44 49 46Z", Orange)
    );

    public static readonly Icon Chest = new(b =>
        b.Solid("M10 84V44Q10 18 34 18H66Q90 18 90 44V84Z", Wood)
            .Fill(Box(22, 20, 9, 64).Paired() + Box(10, 46, 80, 7), Yellow)
            .Inked(Box(42, 42, 16, 20, 4), Yellow, 2)
    );

    /// <summary>
    /// The strings go first, so that the balloons cover their upper ends.
    /// </summary>
    public static readonly Icon Balloons = new(b =>
        b.Line("M32 58 50 92 66 54", 3, Color.White)
            .Solid(Oval(31, 38, 21, 25), Yellow)
            .Inked(Oval(66, 33, 22, 26), Red, 2)
    );

    public static readonly Icon Drum = new(b =>
        b.Solid("M16 30 26 80Q50 94 74 80L84 30Z", Red)
            .Line("M20 38 36 80 50 44 64 80 80 38", 4, Yellow)
            .Inked(Oval(50, 29, 35, 15), Cream, 2)
    );

    public static readonly Icon Toadstool = new(b =>
        b.Solid(Box(36, 50, 28, 40, 10), Cream)
            .Inked("M8 56Q10 12 50 12T92 56Q50 68 8 56Z", Red, 2)
            .Fill(Circle(30, 40, 8) + Circle(56, 28, 7) + Circle(72, 46, 7), Color.White)
    );

    /// <summary>
    /// Line turns the chute's path into a shape 13 wide, which Solid can then paint like any other
    /// figure.
    /// </summary>
    public static readonly Icon Slide = new(b =>
        b.Line("M16 88V22M34 88V30M16 48H34M16 68H34", 6, Wood).Solid(Line("M18 26H34C58 26 56 82 86 82", 13), Yellow)
    );

    /// <summary>
    /// The colour reaches only the body, two overlapping ovals that form the lobes. The body is
    /// painted last to cover the foot of the stalk.
    /// </summary>
    private static void Fruit(Brush brush, Color color) =>
        brush
            .Line("M50 32Q50 18 56 12", 5, Cocoa)
            .Solid("M54 22Q66 6 80 14Q72 28 54 22Z", Green)
            .Solid(Oval(38, 58, 26, 31).Paired(), color);
}
