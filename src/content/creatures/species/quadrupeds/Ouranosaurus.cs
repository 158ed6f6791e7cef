/*
 * Puts a wide-billed head on Builds.Browser and adds the sail as a feature, so the body plan
 * itself knows nothing of it.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A duck-bill with a long, low sail.</summary>
    public static readonly Species Ouranosaurus = new(
        "Ouranosaurus",
        "Oura",
        Skeleton.Quadruped,
        (
            Builds.Browser with
            {
                Head = new((8.1, 4.0, 1.7))
                {
                    Muzzle = (-0.44, 1.4, 0.35),
                    MuzzleWidth = 1.6f,
                    Bridge = 0.38f,
                    BeakFrom = 1.3f,
                },
            }
        ).WithHipsAt(4.2f)
    )
    {
        // The sail's second argument is 2.5, against 4.6 on Spinosaurus, which keeps it low.
        // Hadrosaurus has the same Cry, and VoiceSize 1.4 sets this one apart.
        Coat = new(0xD98E5B, 0xFFF0D2, 0x96503A, 0x4FC3E8, Patterns.Spots) { Beak = Color.Hex(0xFFE0A3) },
        Cry = Cry.Honk,
        VoiceSize = 1.4f,
        Iris = Iris.Aqua,
        Features =
        [
            new Sail((0.85, 2.7), 2.5f, 10) { Sag = 0.04f },
            new Ridge((-0.9, -0.9), 0.4) { Around = 0.07f, Flat = 1 },
        ],
    };
}
