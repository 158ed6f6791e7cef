using Blabbit.Gameplay.Controllers;
using Blabbit.Gameplay.Walk;

namespace Blabbit.Gameplay.Stock;

/// <summary>How a pair of wings answers the body's roll and pitch. The left one mirrors the right.</summary>
internal static class WingBends
{
    /// <summary>Degrees that a wing sweeps back at the shoulder, at most.</summary>
    private const float WidestSweep = 35;

    /// <summary>The twists are limits in degrees; the folds are shares of the roll.</summary>
    public static Bend[] Both(
        float shoulderTwist,
        (float Least, float Most) elbowTwist,
        float elbowFold,
        float handFold
    )
    {
        return [.. Wing("Right", 1), .. Wing("Left", -1)];

        Bend[] Wing(string name, int side) =>
            [
                new(
                    [$"{name}_Wing0"],
                    c =>
                        new(
                            c.roll / 2,
                            Maths.Clamp(side * c.roll, -shoulderTwist, 0),
                            -side * Maths.Clamp(c.pitch, 0, WidestSweep)
                        )
                ),
                new(
                    [$"{name}_Wing0"],
                    c =>
                        new(
                            0,
                            Maths.Clamp(-side * c.roll, elbowTwist.Least, elbowTwist.Most),
                            side * Fold(c, elbowFold)
                        )
                )
                {
                    OfFirstChild = true,
                },
                new([$"{name}_Hand"], c => new(0, 0, -side * Fold(c, handFold))),
            ];
    }

    private static float Fold(Creature flyer, float share) =>
        Maths.Clamp(flyer.pitch, 0, 90) + MathF.Abs(flyer.roll) * share;
}
