/*
 * Defines the one species that All leaves out and WithHatchling appends. WithPrefix searches All,
 * so asking it for "Hatch" throws instead of finding this one. Its anatomy starts from no shared
 * build, and its head, 2.15 thick, outdoes hips of 1.55 and a chest of 1.25, the reverse of
 * Hunter, whose hips are thicker than its head. Hips drawn at 2.3 are sized to 0.8.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>Nearly all head, with a piece of its shell still on it.</summary>
    public static readonly Species Hatchling = new(
        "Hatchling",
        "Hatch",
        Skeleton.Biped,
        new Anatomy
        {
            Hips = (2.3, -0.2, 1.55),
            Chest = (3.3, 0.2, 1.25),
            Neck = [(3.7, 0.3, 1.05)],
            Tail = [(2.1, -1.0, 1.1), (1.7, -2.2, 0.66), (2.1, -3.3, 0.22)],
            Head = new((6.0, 0.6, 2.15))
            {
                Muzzle = (-0.44, 0.84, 0.4),
                Bridge = 0.44f,
                EyeSize = 0.42f,
                EyeBearing = new(29, 10),
                MouthCorner = 0.74f,
            },
            Leg = new(
                Extremity.Talons,
                (1.05, 2.0, -0.1, 0.92),
                (1.25, 1.25, 0.4, 0.64),
                (1.25, 0.55, -0.1, 0.52),
                (1.35, 0.32, 0.9, 0.32)
            ),
            Arm = new(
                Extremity.Hand,
                (1.05, 3.4, 0.5, 0.42),
                (1.6, 2.9, 0.85, 0.34),
                (1.5, 2.95, 1.5, 0.3),
                (1.45, 2.9, 1.9, 0.17)
            ),
        }.WithHipsAt(0.8f)
    )
    {
        // The ridge is highest at its second value, 0.6, and falls to 0.35 at its last.
        Coat = new(0x8FDB5A, 0xFFF5C8, 0x56B24F, 0xFFA94D, Patterns.Spots),
        Cry = Cry.Chirp,
        Iris = Iris.Brown,
        Features = [new Ridge((1, 2.8), 0.5, 0.6, 0.55, 0.45, 0.35), new EggCap()],
    };
}
