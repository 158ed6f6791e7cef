/*
 * Builds a species from a copy of Builds.Grazer, which the Styracosaurus and the woolly rhinoceros
 * also start from, so a change to that build reaches all three.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>Three horns and a great frill.</summary>
    public static readonly Species Triceratops = new(
        "Triceratops",
        "Tric",
        Skeleton.Quadruped,
        (
            Builds.Grazer with
            {
                Head = new((5.6, 4.2, 1.95))
                {
                    Muzzle = (-0.38, 1.0, 0.46),
                    MuzzleWidth = 1.2f,
                    Bridge = 0.52f,
                    BeakFrom = 1.3f,
                },
            }
        ).WithHipsAt(3.6f)
    )
    {
        // Two Horn entries make three horns: the one with four figures to a point stands off the
        // middle and counts as a pair, the one with three figures is single.
        Coat = new(0x5AA9E6, 0xF4F1DA, 0x3572BF, 0xFF8A4C, Patterns.Spots) { Beak = Color.Hex(0xF7E3B5) },
        Cry = Cry.Bellow,
        Iris = Iris.Brown,
        Features =
        [
            new Frill(2.0f, 9),
            new Horn((0.46, 0.82, 0.12, 0.2), (0.62, 1.25, 0.42, 0.15), (0.68, 1.62, 0.9, 0.05)),
            new Horn((-0.05, 1.08, 0.17), (0.15, 1.22, 0.12), (0.3, 1.27, 0.06)),
            new Ridge((1.5, 2.8), 0.45, 0.5, 0.5, 0.45, 0.38, 0.3),
        ],
    };
}
