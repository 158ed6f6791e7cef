/*
 * Turns Builds.Hunter into a dragon with a new tail and head, and leaves horns, ear fins and back
 * fin to Features. The tail's first number dips from 4.2 to 3.4 and rises to 5.0 at the tip, so
 * the end lifts, while the third thins from 1.7 to 0.22.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>Our own storm dragon: sky blue, with swept horns, fins for ears and a finned tail.</summary>
    public static readonly Species Zephyrex = new(
        "Zephyrex",
        "Zephyrex",
        Skeleton.Biped,
        (
            Builds.Hunter with
            {
                Tail = [(4.2, -1.6, 1.7), (3.4, -4.0, 1.05), (3.6, -6.3, 0.6), (5.0, -8.2, 0.22)],
                Head = new((9.7, 1.6, 2.2))
                {
                    Muzzle = (-0.38, 1.0, 0.48),
                    Tilt = 6,
                    Bridge = 0.46f,
                    EyeSize = 0.41f,
                    EyeBearing = new(30, 20),
                    Teeth = 1,
                },
            }
        ).WithHipsAt(5.0f)
    )
    {
        // The two quill ridges at -0.68 are the ear fins, parted by 0.37 and 0.47. OfQuills hands
        // back a finished ridge, so its paint is changed on a copy through with, whereas the ridge
        // made by new sets its options in its own initializer. The back fin stops at 2.55, short
        // of the tail fin's start at 2.8.
        Coat = new(0x4DB5F2, 0xF2FBFF, 0x2B6FD6, 0xFFD23F, Patterns.Saddle),
        Cry = Cry.Trumpet,
        Iris = Iris.Violet,
        Features =
        [
            new Horn(
                (0.45, 0.75, -0.1, 0.22),
                (0.66, 1.25, -0.45, 0.16),
                (0.7, 1.5, -1.05, 0.1),
                (0.72, 1.8, -1.4, 0.045)
            ),
            Ridge.OfQuills((-0.68, -0.68), 0.37f, 1.4) with
            {
                Paint = Paint.Accent,
            },
            Ridge.OfQuills((-0.68, -0.68), 0.47f, 1.15) with
            {
                Paint = Paint.Accent,
            },
            new Ridge((0.7, 2.55), 1.2, 1.5, 1.4, 1.2, 0.9)
            {
                Outline = Ridge.Fin,
                Flat = 0.4f,
                Lean = 0.6f,
            },
            Ridge.OfQuills((2.8, 2.97), 0.36f, 1.1, 1.5, 1.3) with
            {
                Paint = Paint.Accent,
            },
        ],
    };
}
