/*
 * Builds a species from the shared Builds.Plated, swapping in its own head and a tail setting of 6
 * on a copy of the skeleton. The parentheses make WithHipsAt act on the altered copy, and the
 * shared build stays as it was.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>Two rows of plates, and four spikes on its tail.</summary>
    public static readonly Species Stegosaurus = new(
        "Stegosaurus",
        "Steg",
        Skeleton.Quadruped with
        {
            Tail = 6,
        },
        (
            Builds.Plated with
            {
                Head = new((4.9, 5.0, 1.7))
                {
                    Muzzle = (-0.4, 1.08, 0.44),
                    Proportions = new(1.08f, 0.88f, 1.05f),
                    EyeSize = 0.4f,
                },
            }
        ).WithHipsAt(4.2f)
    )
    {
        // The plates rise from 1.2 to 2.6 and sink back to 1.2, and the spikes start at 2.78, past
        // the plates' end at 2.58.
        Coat = new(0x6CC9C0, 0xFFF6D2, 0x34859B, 0xFF7043, Patterns.Saddle),
        Cry = Cry.Grunt,
        VoiceSize = 1.25f,
        Iris = Iris.Copper,
        Features =
        [
            Ridge.OfPlates((-0.62, -0.62), 0.8),
            Ridge.OfPlates((0.62, 2.58), 1.2, 1.8, 2.4, 2.6, 2.3, 1.7, 1.2),
            Ridge.OfSpikes((2.78, 2.92), 0.28f, 2.0, 1.7),
        ],
    };
}
