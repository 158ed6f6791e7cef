/*
 * Gives Builds.Flier a new tail, wing and head. The wing is an Arm whose Extremity is Wing,
 * followed by five points from shoulder to tip; the fourth number falls from 0.5 to 0.2 along the
 * way. Both lists replace the preset's, so no point of Flier's tail or arm is left.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>Half bird already: feathered wings and a long feathered tail.</summary>
    public static readonly Species Archaeopteryx = new(
        "Archaeopteryx",
        "Archae",
        Skeleton.Flyer,
        (
            Builds.Flier with
            {
                Tail = [(2.6, -1.1, 0.85), (2.5, -2.6, 0.42), (2.9, -4.6, 0.16)],
                Arm = new(
                    Extremity.Wing,
                    (0.9, 4.1, 0.6, 0.5),
                    (2.0, 4.3, 0.55, 0.4),
                    (3.1, 4.45, 0.9, 0.36),
                    (4.1, 4.45, 0.8, 0.3),
                    (5.0, 4.2, 0.55, 0.2)
                ),
                Head = new((6.5, 1.6, 1.65))
                {
                    Muzzle = (-0.4, 1.2, 0.22),
                    Bridge = 0.4f,
                    MouthCorner = 0.76f,
                    BeakFrom = 0.86f,
                    HasNostrils = false,
                    EyeSize = 0.42f,
                },
            }
        ).WithHipsAt(1.4f)
    )
    {
        // ArmFeathers makes the wing surface here, so there is no WingSkin as on Dimorphodon,
        // Glider, Pterosaurus and Quetzalcoatlus. Its arguments, 8 and 2.8, are well above the 4
        // and 1.6 that give Raptor mere arm plumes.
        Coat = new(0x3D8FE8, 0xF0F8FF, 0x2552B8, 0xFF6F4F, Patterns.Saddle),
        Cry = Cry.Chirp,
        Hide = Hide.Feathers,
        Iris = Iris.Amber,
        Features =
        [
            new ArmFeathers(8, 2.8f),
            Ridge.OfQuills((2.42, 2.98), 0.36f, 1.0, 1.2, 1.4, 1.5, 1.3),
            Ridge.OfQuills((-0.7, -0.4), 0, 1.3, 1.0),
            Ridge.OfQuills((-0.66, -0.66), 0.1f, 1.0),
            new Fur((0.6, 1.2), 2, 0.9f, 0.76, 0.88, 1) { Paint = Paint.Down },
        ],
    };
}
