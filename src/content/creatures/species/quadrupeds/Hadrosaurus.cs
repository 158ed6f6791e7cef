/*
 * Puts a new head on Builds.Browser and adds the crest as a feature. The bill comes from the head
 * alone, chiefly from a MuzzleWidth of 1.75, against 1.15 on Iguanodon.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A duck's bill, and a long crest to trumpet through.</summary>
    public static readonly Species Hadrosaurus = new(
        "Hadrosaurus",
        "Hadro",
        Skeleton.Quadruped,
        (
            Builds.Browser with
            {
                Head = new((8.3, 3.9, 1.8))
                {
                    Muzzle = (-0.44, 1.3, 0.36),
                    Tilt = 6,
                    MuzzleWidth = 1.75f,
                    Bridge = 0.36f,
                    BeakFrom = 1.1f,
                },
            }
        ).WithHipsAt(4.6f)
    )
    {
        // The crest's second number runs from 0.22 back to -1.8, while the fourth-point width of
        // 0.24 is hardly less than the 0.27 before it, so the crest ends blunt.
        Coat = new(0xF5B83D, 0xFFF6D6, 0xD9702B, 0xE8483F, Patterns.Stripes) { Beak = Color.Hex(0xFF9147) },
        Cry = Cry.Honk,
        Iris = Iris.Sapphire,
        Features =
        [
            Horn.Crest(0.85f, (0.68, 0.22, 0.33), (1.15, -0.25, 0.27), (1.45, -1.0, 0.23), (1.42, -1.8, 0.24)),
            new Ridge((0.7, 2.8), 0.4, 0.5, 0.55, 0.55, 0.5, 0.45, 0.4, 0.3),
        ],
    };
}
