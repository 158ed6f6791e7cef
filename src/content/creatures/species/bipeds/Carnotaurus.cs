/*
 * Defines a species as a copy of Builds.Hunter with its own hips, arms and head, so edits to that
 * build's chest, neck, tail or legs show up here too. The parentheses make WithHipsAt act on the
 * altered copy, whose hips are at 4.5, and not on Hunter's 4.4.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A bull's horns over a short, deep face.</summary>
    public static readonly Species Carnotaurus = new(
        "Carnotaurus",
        "Carn",
        Skeleton.Biped,
        (
            Builds.Hunter with
            {
                Hips = (4.5, -0.3, 2.15),
                Arm = new(
                    Extremity.Hand,
                    (1.65, 6.5, 1.4, 0.5),
                    (2.15, 6.0, 1.9, 0.4),
                    (2.1, 5.9, 2.5, 0.35),
                    (2.05, 5.75, 2.95, 0.19)
                ),
                Head = new((9.6, 1.7, 2.1))
                {
                    Muzzle = (-0.38, 0.9, 0.52),
                    Tilt = 6,
                    Bridge = 0.48f,
                    EyeBearing = new(31, 24),
                    Chin = 0.95f,
                    Teeth = 2,
                },
            }
        ).WithHipsAt(4.8f)
    )
    {
        // The horn's points move outward from 0.58 to 1.2 and thin from 0.27 to 0.06. The second
        // ridge's span, 0.9 to 2.5, lies inside the first's.
        Coat = new(0xE8573F, 0xFFE3B8, 0xA62F35, 0x6B2E3A, Patterns.Saddle),
        Cry = Cry.Roar,
        Iris = Iris.Gold,
        Features =
        [
            new Horn((0.58, 0.7, 0.1, 0.27), (1.02, 0.98, 0.15, 0.19), (1.2, 1.42, 0.25, 0.06)),
            new Ridge((0.6, 2.85), 0.5, 0.6, 0.65, 0.65, 0.6, 0.5, 0.45, 0.35),
            new Ridge((0.9, 2.5), 0.3, 0.36, 0.36, 0.32, 0.28) { Around = 0.17f, Flat = 1 },
        ],
    };
}
