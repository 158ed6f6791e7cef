/*
 * Gives Builds.Runner a new tail and head and covers the result in fur. The tail list replaces the
 * preset's list as a whole, so it must describe the full tail from root to tip. Its first number
 * climbs from 4.2 to 9.7, which holds the tail high, while the second turns back from -5.5 to -4.5
 * and bends the end over.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>Ginger fuzz, and a long ringed tail held high.</summary>
    public static readonly Species Sinosauropteryx = new(
        "Sinosauropteryx",
        "Sino",
        Skeleton.Biped,
        (
            Builds.Runner with
            {
                Tail =
                [
                    (4.2, -1.2, 1.15),
                    (4.3, -3.2, 0.8),
                    (5.5, -4.9, 0.78),
                    (7.4, -5.5, 0.85),
                    (8.8, -5.2, 0.6),
                    (9.7, -4.5, 0.14),
                ],
                Head = new((8.2, 2.3, 1.8))
                {
                    Muzzle = (-0.42, 0.98, 0.36),
                    Bridge = 0.42f,
                    MouthCorner = 0.72f,
                    EyeSize = 0.42f,
                    HasPaleMuzzle = true,
                    Teeth = 1,
                },
            }
        ).WithHipsAt(1.9f)
    )
    {
        // The trailing numbers of a Fur entry are a list of rows. Those at 0.86 and 1 use
        // Paint.Down, while the rows from 0 to 0.32 keep the default paint.
        Coat = new(0xEE8434, 0xFFF6E6, 0xFFF1DC, 0xB5471F, Patterns.RingedTail),
        Cry = Cry.Chirp,
        Hide = Hide.Fur,
        Iris = Iris.Emerald,
        Features =
        [
            new Fur((-0.85, -0.3), 3, 1.0f, 0, 0.07) { Lift = 0.55f, Droop = 0 },
            Horn.CheekTuft(-0.22, -0.2),
            Horn.CheekTuft(-0.48, -0.56),
            new Fur((0.4, 2.2), 6, 1.0f, 0) { Lift = 0.55f, Droop = 0 },
            new Fur((0.7, 1.1), 2, 0.9f, 0.86, 1) { Paint = Paint.Down },
            new Fur((1.0, 2.1), 4, 1.1f, 0.16, 0.32) { Lift = 0.25f },
        ],
    };
}
