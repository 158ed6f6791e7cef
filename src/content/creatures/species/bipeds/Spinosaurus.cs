/*
 * Reshapes Builds.Hunter more than its sister species do, with its own chest, neck, tail, arm and
 * head, and keeps the preset's legs. The arm is replaced whole, so it has to name its Extremity
 * again along with its four points. The sail is no part of the body plan; it comes in through
 * Features.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A sail on its back and a crocodile's snout.</summary>
    public static readonly Species Spinosaurus = new(
        "Spinosaurus",
        "Spino",
        Skeleton.Biped,
        (
            Builds.Hunter with
            {
                Chest = (6.0, 1.3, 1.75),
                Neck = [(6.5, 1.8, 1.4), (7.6, 2.5, 1.1)],
                Tail = [(4.3, -1.6, 1.75), (3.7, -4.2, 1.15), (3.5, -6.6, 0.68), (4.0, -8.8, 0.22)],
                Arm = new(
                    Extremity.Hand,
                    (1.6, 6.0, 1.9, 0.62),
                    (2.4, 5.2, 2.4, 0.49),
                    (2.15, 5.2, 3.6, 0.44),
                    (2.05, 4.9, 4.3, 0.24)
                ),
                Head = new((9.4, 3.1, 1.9))
                {
                    Muzzle = (-0.42, 1.9, 0.38),
                    Proportions = new(1, 0.94f, 1.05f),
                    Bridge = 0.45f,
                    Tilt = 8,
                    Teeth = 3,
                    MouthCorner = 0.48f,
                },
            }
        ).WithHipsAt(5.3f)
    )
    {
        // The sail runs from 0.7 to 2.6 and the next ridge starts at 2.55, so they overlap by 0.05
        // and the back line has no gap. Move the two ends together.
        Coat = new(0x3C9CC4, 0xFFF0C4, 0x25649C, 0xFF6A45, Patterns.Stripes),
        Cry = Cry.Snarl,
        Iris = Iris.Gold,
        Features =
        [
            new Sail((0.7, 2.6), 4.6f, 7),
            new Ridge((2.55, 2.9), 0.6, 0.5, 0.4),
            new Ridge((-0.9, -0.6), 0.5, 0.65),
        ],
    };
}
