/*
 * Defines a species from Builds.Strider, replacing the tail and head; trunk, neck and limbs follow
 * any edit to that build. The new tail reaches back to -7.6 where Strider's ends at -6.0. Hips
 * stay at Strider's 5.2 until they are sized to 3.8.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A long-legged sprinter with a flat beak.</summary>
    public static readonly Species Gallimimus = new(
        "Gallimimus",
        "Galli",
        Skeleton.Runner,
        (
            Builds.Strider with
            {
                Tail = [(5.3, -1.3, 1.2), (5.3, -3.5, 0.7), (5.5, -5.6, 0.38), (6.0, -7.6, 0.13)],
                Head = new((10.4, 2.7, 1.4))
                {
                    Muzzle = (-0.42, 1.4, 0.3),
                    Bridge = 0.4f,
                    MuzzleWidth = 1.55f,
                    BeakFrom = 0.95f,
                    MouthCorner = 0.72f,
                    Proportions = new(1, 0.94f, 1.05f),
                    EyeSize = 0.42f,
                },
            }
        ).WithHipsAt(3.8f)
    )
    {
        // The beak's color belongs to the coat, while BeakFrom is set on the head above.
        Coat = new(0xE9C04E, 0xFFF8DE, 0xB0702F, 0x3FA7D6, Patterns.Saddle) { Beak = Color.Hex(0xFF9147) },
        Cry = Cry.Honk,
        Iris = Iris.Sky,
        Features = [new Ridge((-0.75, -0.3), 0.45, 0.6, 0.5), new Ridge((0.25, 0.8), 0.35, 0.4, 0.4, 0.35)],
    };
}
