/*
 * Defines a swimmer on a copy of the swimmer skeleton whose Spine is set to 8, with an anatomy
 * written out in full. Both limb chains are flippers that taper to a thin tip, and the front pair
 * reaches further out, 3.9 against 2.0. WithHipsAt adjusts the anatomy before Species receives it.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A shark with a wheel of teeth in its chin.</summary>
    public static readonly Species Helicoprion = new(
        "Helicoprion",
        "Heli",
        Skeleton.Swimmer with
        {
            Spine = 8,
        },
        new Anatomy
        {
            Hips = (2.6, -1.4, 1.55),
            Chest = (2.6, 1.2, 1.9),
            Width = 0.92f,
            Neck = [(2.75, 2.3, 1.8)],
            Tail = [(2.6, -2.3, 1.3), (2.6, -4.0, 0.75), (2.7, -5.5, 0.4), (2.8, -6.2, 0.3)],
            Head = new((2.85, 3.4, 1.8))
            {
                Muzzle = (-0.25, 1.1, 0.42),
                Bridge = 0.55f,
                HasNostrils = false,
                EyeBearing = new(36, 22),
            },
            Leg = new(
                Extremity.Flipper,
                (0.8, 1.7, -1.5, 0.45),
                (1.3, 1.3, -1.8, 0.46),
                (1.7, 1.05, -2.2, 0.32),
                (2.0, 0.9, -2.7, 0.1)
            ),
            Arm = new(
                Extremity.Flipper,
                (1.3, 1.9, 1.4, 0.8),
                (2.3, 1.5, 1.1, 0.78),
                (3.2, 1.15, 0.5, 0.5),
                (3.9, 0.9, -0.4, 0.12)
            ),
        }.WithHipsAt(2.2f)
    )
    {
        // The whorl is a feature of its own, apart from the head's measures. Two fins share the
        // place 2.9 and differ in their second argument and in size, 2.7 against 1.9; the fin at
        // 1.3 stands alone.
        Coat = new(0xE8607A, 0xFFF4F2, 0xA8325C, 0xC94570, Patterns.Stripes),
        Cry = Cry.Grunt,
        Hide = Hide.Smooth,
        Iris = Iris.Silver,
        Features =
        [
            new ToothWhorl(0.42f),
            Ridge.OneFin(1.3, 0, 2.5),
            Ridge.OneFin(2.9, 0, 2.7),
            Ridge.OneFin(2.9, 1, 1.9),
        ],
    };
}
