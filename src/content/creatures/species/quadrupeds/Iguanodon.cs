/*
 * Changes the chest and head of Builds.Browser, the build it shares with Hadrosaurus and
 * Ouranosaurus, and keeps the rest. The thumb spike is a feature and not part of the Arm.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>Sturdy and long in the face, with a spike for each thumb.</summary>
    public static readonly Species Iguanodon = new(
        "Iguanodon",
        "Igua",
        Skeleton.Quadruped,
        (
            Builds.Browser with
            {
                Chest = (4.9, 1.3, 1.95),
                Head = new((8.0, 4.0, 1.8))
                {
                    Muzzle = (-0.36, 1.25, 0.48),
                    MuzzleWidth = 1.15f,
                    HasPaleMuzzle = true,
                    Proportions = new(1, 1, 1.05f),
                },
            }
        ).WithHipsAt(4.4f)
    )
    {
        // BoneGroup.Arm ties the spur to the front limb, and its fourth number falls from 0.28 to
        // 0.05 to make the point.
        Coat = new(0x6FB0B3, 0xF5F7D4, 0x3A6E85, 0xF2D14B, Patterns.Bands),
        Cry = Cry.Bellow,
        Iris = Iris.Copper,
        Features =
        [
            new Ridge((-0.7, -0.2), 0.4, 0.5, 0.5),
            new Ridge((0.5, 2.85), 0.5, 0.6, 0.7, 0.7, 0.7, 0.6, 0.5, 0.45, 0.35),
            new Spur(BoneGroup.Arm, (-0.15, 0.25, 0.35, 0.28), (-0.3, 0.65, 0.9, 0.17), (-0.32, 1.2, 1.15, 0.05)),
        ],
    };
}
