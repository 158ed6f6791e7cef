/*
 * Reworks Builds.LongNeck in trunk, neck, tail and head, on a skeleton copy whose Neck is 17. The
 * chest's first number, 5.0, stands above the hips' 4.4, which makes the high shoulders.
 * WithHipsAt comes after the with block, so it acts on these new hips and not on the preset's.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>The giant: high shoulders, a towering neck and a studded back.</summary>
    public static readonly Species Argentinosaurus = new(
        "Argentinosaurus",
        "Arge",
        Skeleton.Quadruped with
        {
            Neck = 17,
        },
        (
            Builds.LongNeck with
            {
                Hips = (4.4, -2.4, 2.3),
                Chest = (5.0, 1.2, 2.35),
                Neck = [(5.7, 2.0, 1.75), (7.6, 3.1, 1.25), (10.0, 3.5, 0.95), (12.0, 3.6, 0.78)],
                Tail = [(4.4, -3.6, 1.7), (3.7, -5.8, 1.05), (3.3, -7.8, 0.56), (3.7, -9.6, 0.18)],
                Head = new((13.4, 4.2, 1.5))
                {
                    Muzzle = (-0.38, 1.12, 0.52),
                    Tilt = 9,
                    Proportions = new(0.98f, 1.02f, 1.05f),
                    MuzzleWidth = 1.3f,
                    EyeBearing = new(31, 23),
                },
            }
        ).WithHipsAt(9.5f)
    )
    {
        // Both ridges set Flat to 1 for low studs, and Around moves the second one by 0.1.
        Coat = new(0xE3B268, 0xFFF5DA, 0xB06F3C, 0x8A5A44, Patterns.Patches),
        Cry = Cry.Bellow,
        VoiceSize = 0.6f,
        Iris = Iris.Brown,
        Features =
        [
            new Ridge((-0.75, -0.2), 0.35, 0.42, 0.4) { Flat = 1 },
            new Ridge((1.1, 2.4), 0.4, 0.5, 0.5, 0.45, 0.35) { Around = 0.1f, Flat = 1 },
        ],
    };
}
