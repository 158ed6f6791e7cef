/*
 * Describes a deer from a bare Anatomy instead of a copied preset, so a part left out has no build
 * to fall back on. Leg and Arm both name Extremity.Hoof and list four points. Each ends with 0.2
 * as its second number, which keeps hind and front hooves level; change the two together.
 * WithHipsAt is then called on the finished object, as it is for the preset builds.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A dappled deer under enormous antlers.</summary>
    public static readonly Species Megaloceros = new(
        "Megaloceros",
        "Mega",
        Skeleton.Quadruped,
        new Anatomy
        {
            Hips = (4.7, -2.1, 1.5),
            Chest = (4.8, 1.0, 1.62),
            Paunch = 1,
            Neck = [(5.3, 1.6, 1.2), (6.5, 2.3, 0.92)],
            Tail = [(5.3, -3.1, 0.5), (5.8, -3.7, 0.46), (6.4, -3.9, 0.16)],
            Head = new((8.2, 2.8, 1.7))
            {
                Muzzle = (-0.42, 1.05, 0.38),
                Bridge = 0.44f,
                MuzzleWidth = 1.15f,
                HasPaleMuzzle = true,
                HasNostrils = false,
                EyeSize = 0.4f,
                MouthCorner = 0.78f,
                Proportions = new(1.02f, 0.98f, 1),
            },
            Leg = new(
                Extremity.Hoof,
                (0.9, 4.4, -2.2, 1.05),
                (1.05, 2.6, -1.55, 0.5),
                (1.05, 0.6, -2.35, 0.37),
                (1.05, 0.2, -1.85, 0.2)
            ),
            Arm = new(
                Extremity.Hoof,
                (0.98, 4.4, 1.2, 0.8),
                (1.05, 2.55, 0.7, 0.46),
                (1.05, 0.6, 1.35, 0.37),
                (1.05, 0.2, 1.85, 0.2)
            ),
        }.WithHipsAt(3.9f)
    )
    {
        // Horn.Nose supplies the nose, as the head turns HasNostrils off. The first Fur entry
        // covers the rows from 0.7 to 1 in Paint.Down, and the last raises a short tuft with Lift
        // 0.7 and no Droop.
        Coat = new(0xCF8A4A, 0xFFF3DE, 0x96562D, 0x7A4429, Patterns.Dapples),
        Cry = Cry.Bellow,
        Hide = Hide.Fur,
        Iris = Iris.Brown,
        Features =
        [
            new Antlers(),
            Horn.Ear((0.8, 0.35, -0.15, 0.16), (1.25, 0.48, -0.15, 0.29), (1.7, 0.55, -0.15, 0.07)),
            Horn.Nose(-0.2, 1.33, 0.13),
            new Fur((0.45, 1.0), 3, 1.1f, 0.7, 0.85, 1) { Paint = Paint.Down, Droop = 0.7f },
            new Fur((-0.9, -0.6), 2, 0.7f, 0) { Lift = 0.7f, Droop = 0 },
        ],
    };
}
