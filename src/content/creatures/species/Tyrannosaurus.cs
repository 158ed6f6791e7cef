/*
 * Adds one species to the shared Bestiary class, whose All getter reads the field on each call,
 * after the static fields of every part are set.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>
    /// Spells out its whole anatomy, so edits to Builds.Hunter do not reach it, although the tails
    /// match. The hips are drawn at 4.5 and sized to 5.2.
    /// </summary>
    public static readonly Species Tyrannosaurus = new(
        "Tyrannosaurus",
        "Rex",
        Skeleton.Biped,
        new Anatomy
        {
            Hips = (4.5, -0.4, 2.25),
            Chest = (6.5, 0.7, 1.8),
            Neck = [(7.1, 0.9, 1.55)],
            Tail = [(4.2, -1.6, 1.75), (3.5, -3.9, 1.15), (3.3, -6.0, 0.65), (3.9, -7.8, 0.22)],
            Head = new((9.7, 1.6, 2.25)) { Teeth = 3 },
            Leg = new(
                Extremity.Talons,
                (1.6, 4.0, -0.3, 1.45),
                (1.9, 2.4, 0.6, 0.95),
                (1.9, 0.8, -0.3, 0.72),
                (2.05, 0.42, 1.3, 0.42)
            ),
            Arm = new(
                Extremity.Hand,
                (1.45, 6.6, 1.3, 0.55),
                (2.1, 5.8, 1.9, 0.42),
                (1.9, 5.9, 2.8, 0.38),
                (1.8, 5.7, 3.4, 0.2)
            ),
        }.WithHipsAt(5.2f)
    );
}
