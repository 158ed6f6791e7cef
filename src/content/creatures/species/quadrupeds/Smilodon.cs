/*
 * Defines one species as a static value: a skeleton, an anatomy of measured body parts, then the
 * coat, voice and features set on top. The anatomy is built in full here and passed through
 * WithHipsAt, so Species receives the adjusted result and not the figures as typed. Editions reads
 * the field when it builds the Smilodon role. The initializer uses no other species, which matters
 * because C# leaves the order of static fields in separate parts of a partial class undefined.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A big spotted kitten with two sabres.</summary>
    public static readonly Species Smilodon = new(
        "Smilodon",
        "Smilo",
        Skeleton.Quadruped,
        new Anatomy
        {
            Hips = (3.7, -2.2, 1.45),
            Chest = (3.9, 1.0, 1.7),
            Paunch = 0.98f,
            Neck = [(4.3, 1.7, 1.35)],
            Tail = [(4.1, -3.1, 0.55), (4.4, -4.1, 0.4), (5.2, -4.7, 0.42), (6.0, -4.7, 0.36)],
            Head = new((6.0, 3.1, 1.95))
            {
                Muzzle = (-0.4, 0.86, 0.36),
                MuzzleWidth = 1.5f,
                Bridge = 0.38f,
                Cheeks = 0.54f,
                HasPaleMuzzle = true,
                HasNostrils = false,
                MouthCorner = 0.76f,
                Proportions = new(1.14f, 0.95f, 0.96f),
                EyeBearing = new(28, 15),
            },
            Leg = new(
                Extremity.Paw,
                (1.0, 3.4, -2.3, 1.1),
                (1.15, 2.0, -1.65, 0.66),
                (1.15, 0.6, -2.4, 0.54),
                (1.15, 0.28, -1.7, 0.28)
            ),
            Arm = new(
                Extremity.Paw,
                (1.1, 3.5, 1.2, 0.92),
                (1.2, 2.0, 0.7, 0.66),
                (1.2, 0.62, 1.35, 0.6),
                (1.2, 0.28, 2.0, 0.28)
            ),
        }.WithHipsAt(2.7f)
    )
    {
        // The head has HasNostrils off, and the nose comes from Horn.Nose here instead, copied
        // with a pink Paint that ignores its argument. The tooth-painted Horn is the sabre: its
        // second figure falls from -0.44 to -1.04 while its last narrows from 0.085 to 0.035.
        Coat = new(0xF2B04E, 0xFFF6E3, 0x9A5426, 0xC9772F, Patterns.Spots),
        Cry = Cry.Snarl,
        Hide = Hide.Fur,
        Iris = Iris.Emerald,
        Features =
        [
            Horn.Ear((0.55, 0.66, 0, 0.36), (0.72, 0.98, 0, 0.27)),
            Horn.Nose(-0.19, 1.15, 0.1) with
            {
                Paint = Paint.Fade(_ => Color.Hex(0xF28C96), _ => Color.Hex(0xD9647A)),
            },
            new Horn((0.3, -0.44, 0.98, 0.085), (0.31, -0.74, 1.09, 0.08), (0.29, -1.04, 1.05, 0.035))
            {
                Paint = Paint.Tooth,
            },
            Horn.CheekTuft(-0.22, -0.2),
            Horn.CheekTuft(-0.48, -0.56),
            new Fur((-0.85, -0.6), 2, 0.7f, 0) { Lift = 0.7f, Droop = 0 },
            new Fur((0.7, 1.1), 2, 1.0f, 0.76, 0.88, 1) { Paint = Paint.Down, Droop = 0.6f },
        ],
    };
}
