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
                Hips = (4.3, -1.5, 2.15),
                Chest = (4.8, 1.0, 2.4),
                Neck = [(5.3, 1.7, 1.8)],
                Tail = [(4.9, -3.1, 0.5), (4.5, -4.0, 0.3), (3.5, -4.4, 0.22)],
                Head = new((6.9, 3.7, 2.15))
                {
                    Muzzle = (-0.48, 0.58, 0.4),
                    Bridge = 0.42f,
                    HasNostrils = false,
                    EyeSize = 0.35f,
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
        Coat = new(0xB06F42, 0xE0B283, 0x7A4429, 0x8C5130, Patterns.Plain),
        Cry = Cry.Trumpet,
        Hide = Hide.Fur,
        Iris = Iris.Hazel,
        Features =
        [
            Horn.Ear((0.8, 0.2, -0.2, 0.3), (1.2, 0.1, -0.25, 0.52), (1.35, -0.2, -0.25, 0.36)),
            new Horn(
                (0.45, -0.5, 0.7, 0.16),
                (0.7, -1.0, 1.2, 0.17),
                (0.98, -1.0, 1.9, 0.14),
                (0.95, -0.45, 2.3, 0.1),
                (0.72, -0.05, 2.3, 0.045)
            ),
            new Fur((-0.95, -0.3), 3, 1.3f, 0, 0.09)
            {
                Lift = 0.65f,
                Droop = 0,
                Paint = Paint.Mane,
            },
            new Fur((0.6, 2.2), 6, 1.7f, 0.04, 0.18, 0.32) { Droop = 0.75f },
            new Fur((0.6, 2.2), 7, 1.8f, 0.47, 0.62) { Droop = 0.95f, Paint = Paint.Mane },
            new Fur((0.6, 1.0), 2, 1.5f, 0.78, 0.9, 1) { Droop = 0.9f, Paint = Paint.Mane },
            new Fur((2.93, 2.99), 1, 1.1f, 0, 0.5, 1) { Droop = 0.9f, Paint = Paint.Mane },
        ],
    };
}
