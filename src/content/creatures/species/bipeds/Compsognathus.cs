/*
 * Defines a species from Builds.Runner, keeping that build's limbs and replacing its trunk, neck,
 * tail and head. The skeleton is a changed copy as well, so its Neck of 15 leaves the other users
 * of Skeleton.Biped alone. Hips drawn at 4.1 are sized to 1.6.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>The smallest of all: big eyes on a thin neck, and a whip of a tail.</summary>
    public static readonly Species Compsognathus = new(
        "Compsognathus",
        "Comp",
        Skeleton.Biped with
        {
            Neck = 15,
        },
        (
            Builds.Runner with
            {
                Hips = (4.1, -0.3, 1.35),
                Chest = (4.9, 1.0, 1.1),
                Neck = [(5.3, 1.3, 0.85), (6.6, 1.9, 0.58)],
                Tail = [(4.1, -1.1, 1.05), (3.9, -3.4, 0.6), (4.4, -5.8, 0.34), (5.9, -7.6, 0.12)],
                Head = new((8.5, 2.3, 1.75))
                {
                    Muzzle = (-0.44, 1.05, 0.36),
                    Bridge = 0.42f,
                    MouthCorner = 0.7f,
                    EyeSize = 0.44f,
                    EyeBearing = new(31, 17),
                    Teeth = 1,
                },
            }
        ).WithHipsAt(1.6f)
    )
    {
        // The two ridges leave a gap between -0.35 and 0.9. VoiceSize sets its chirp apart from
        // the Hatchling's, which has the same Cry.
        Coat = new(0xD3E041, 0xFFF8CF, 0x2F8F5B, 0xFF8A3C, Patterns.Bands),
        Cry = Cry.Chirp,
        VoiceSize = 0.7f,
        Iris = Iris.Brown,
        Features = [new Ridge((-0.8, -0.35), 0.4, 0.5, 0.4), new Ridge((0.9, 2.5), 0.35, 0.42, 0.45, 0.42, 0.35, 0.3)],
    };
}
