/*
 * Builds a species from a copy of Builds.Grazer, replacing hips, chest, neck, tail and head while
 * the limbs stay those of the shared build. WithHipsAt then works on the altered copy.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A woolly hump, and two horns on its nose.</summary>
    public static readonly Species WoollyRhinoceros = new(
        "WoollyRhinoceros",
        "Woolly",
        Skeleton.Quadruped,
        (
            Builds.Grazer with
            {
                Hips = (3.9, -2.4, 2.0),
                Chest = (4.2, 1.0, 2.25),
                Neck = [(4.4, 1.9, 1.7)],
                Tail = [(4.4, -3.9, 0.48), (4.2, -4.7, 0.28), (3.4, -5.1, 0.2)],
                Head = new((5.3, 4.0, 1.9))
                {
                    Muzzle = (-0.38, 1.15, 0.52),
                    Bridge = 0.47f,
                    EyeBearing = new(33, 23),
                },
            }
        ).WithHipsAt(3.4f)
    )
    {
        // The coat is layered from several Fur entries. The spans 0.4 to 1.7 and 1.7 to 2.4 meet
        // end to end, so moving one end alone opens a gap or an overlap. The two long layers that
        // start at 0.6 cover nearly the same stretch and differ in their later figures and in
        // Droop, 0.85 against 0.95.
        Coat = new(0xB89C88, 0xF2E3CF, 0x7A5A4C, 0x7D655C, Patterns.Plain),
        Cry = Cry.Grunt,
        Hide = Hide.Fur,
        Iris = Iris.Sky,
        Features =
        [
            Horn.Ear((0.55, 0.7, -0.2, 0.18), (0.8, 1.05, -0.2, 0.26), (0.98, 1.35, -0.2, 0.08)),
            new Horn((-0.05, 1.35, 0.22), (0.35, 1.65, 0.15), (0.85, 1.72, 0.05)),
            new Horn((0.1, 0.95, 0.14), (0.36, 1.1, 0.05)),
            new Fur((-0.8, -0.25), 3, 1.1f, 0, 0.07)
            {
                Lift = 0.45f,
                Droop = 0,
                Paint = Paint.Mane,
            },
            new Fur((0.4, 1.7), 5, 1.5f, 0, 0.1) { Lift = 0.5f, Paint = Paint.Mane },
            new Fur((1.7, 2.4), 3, 1.5f, 0.05) { Droop = 0.6f },
            new Fur((0.6, 2.45), 7, 1.6f, 0.22, 0.4) { Droop = 0.85f },
            new Fur((0.6, 2.3), 6, 1.7f, 0.6) { Droop = 0.95f, Paint = Paint.Mane },
            Horn.CheekTuft(-0.3, -0.42),
            new Fur((2.93, 2.99), 1, 1.0f, 0, 0.5, 1) { Droop = 0.9f, Paint = Paint.Mane },
        ],
    };
}
