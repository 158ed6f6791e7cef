/*
 * Rebuilds Builds.Grazer with a new trunk, neck, tail and head, and gets its shaggy outline from
 * layers of fur. The elephant's trunk is the head's Proboscis, a list of six points. Its first
 * number sinks from -0.15 to -1.5 and comes back to -1.15, so it hangs down and curls up at the
 * tip, thinning from 0.36 to 0.16.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>Shaggy, with a trunk and great curved tusks.</summary>
    public static readonly Species Mammuthus = new(
        "Mammuthus",
        "Mamm",
        Skeleton.Quadruped,
        (
            Builds.Grazer with
            {
                Hips = (4.3, -2.3, 2.15),
                Chest = (4.8, 1.0, 2.4),
                Neck = [(5.3, 1.7, 1.8)],
                Tail = [(4.9, -3.9, 0.5), (4.5, -4.8, 0.3), (3.5, -5.2, 0.22)],
                Head = new((6.9, 3.7, 2.15))
                {
                    Muzzle = (-0.48, 0.64, 0.42),
                    Bridge = 0.42f,
                    HasNostrils = false,
                    MouthCorner = 0.5f,
                    Proportions = new(1.04f, 1.02f, 1),
                    EyeSize = 0.36f,
                    EyeBearing = new(31, 18),
                    Proboscis =
                    [
                        (-0.15, 0.75, 0.36),
                        (-0.4, 1.25, 0.29),
                        (-1.0, 1.5, 0.22),
                        (-1.5, 1.75, 0.18),
                        (-1.45, 2.2, 0.16),
                        (-1.15, 2.35, 0.16),
                    ],
                },
            }
        ).WithHipsAt(4.6f)
    )
    {
        // The three Fur entries that start at 0.6 share out the body by their row numbers: 0.03 to
        // 0.32, then 0.47 to 0.62, then 0.76 to 1. Taking one out or narrowing it leaves a bare
        // band. The entry at 2.93 is the tuft on the tail. The tusk is the plain Horn, which
        // swells from 0.13 to 0.15 before it tapers to 0.045.
        Coat = new(0xB06F42, 0xCF9A68, 0x7A4429, 0x8C5130, Patterns.Plain),
        Cry = Cry.Trumpet,
        Hide = Hide.Fur,
        Iris = Iris.Hazel,
        Features =
        [
            Horn.Ear((0.85, 0.35, -0.22, 0.36), (1.15, 0.12, -0.28, 0.55), (1.2, -0.3, -0.28, 0.4)) with
            {
                Paint = Paint.Mane,
                Flat = 0.3f,
            },
            new Horn(
                (0.36, -0.42, 0.72, 0.13),
                (0.62, -0.95, 1.15, 0.15),
                (1.0, -1.15, 1.7, 0.13),
                (1.25, -0.8, 2.1, 0.095),
                (1.15, -0.35, 2.2, 0.045)
            ),
            new Fur((-0.8, -0.2), 3, 1.3f, 0, 0.08, 0.16)
            {
                Lift = 0.4f,
                Droop = 0,
                Paint = Paint.Mane,
            },
            new Fur((0.6, 2.4), 6, 1.7f, 0.03, 0.17, 0.32) { Droop = 0.75f },
            new Fur((0.6, 2.2), 7, 1.8f, 0.47, 0.62) { Droop = 0.95f, Paint = Paint.Mane },
            new Fur((0.6, 1.0), 2, 1.5f, 0.76, 0.88, 1) { Droop = 0.9f },
            new Fur((2.93, 2.99), 1, 1.1f, 0, 0.5, 1) { Droop = 0.9f, Paint = Paint.Mane },
        ],
    };
}
