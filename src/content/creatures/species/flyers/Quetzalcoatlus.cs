/*
 * Stretches Builds.Flier with a longer neck, a wider wing and a new head. Neck is set twice, as
 * the number 7 on the skeleton and as three points in the build, and changing one leaves the other
 * as it was. The wing's first number reaches 8.6 at the tip, against 5.3 on Glider.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>The largest flyer: a stork's neck and a spear of a beak.</summary>
    public static readonly Species Quetzalcoatlus = new(
        "Quetzalcoatlus",
        "Quet",
        Skeleton.Flyer with
        {
            Neck = 7,
        },
        (
            Builds.Flier with
            {
                Neck = [(4.2, 0.9, 0.9), (5.6, 1.4, 0.58), (7.2, 1.5, 0.5)],
                Arm = new(
                    Extremity.Wing,
                    (0.9, 4.1, 0.6, 0.48),
                    (2.7, 4.2, 0.6, 0.32),
                    (4.6, 4.6, 0.95, 0.27),
                    (6.5, 4.5, 0.75, 0.19),
                    (8.6, 3.7, -0.1, 0.08)
                ),
                Head = new((8.7, 1.8, 1.35))
                {
                    Muzzle = (-0.42, 2.8, 0.15),
                    Bridge = 0.46f,
                    Tilt = 8,
                    MouthCorner = 0.72f,
                    BeakFrom = 0.84f,
                    HasNostrils = false,
                    EyeSize = 0.4f,
                },
            }
        ).WithHipsAt(3.4f)
    )
    {
        // The crest swells from 0.45 to 0.55 before it narrows to 0.3, so it ends blunt. It keeps
        // the paint Horn.Crest gives it, where Pterosaurus picks Paint.Marking.
        Coat = new(0x9ADFE0, 0xFFFFFF, 0x2F8FA8, 0xFF6B6B, Patterns.Saddle),
        Cry = Cry.Honk,
        Hide = Hide.Smooth,
        Iris = Iris.Copper,
        Features = [new WingSkin(3.1f), Horn.Crest(0.25f, (0.7, 0.2, 0.45), (1.2, -0.05, 0.55), (1.5, -0.45, 0.3))],
    };
}
