/*
 * Takes Builds.Runner and replaces its head, leaving trunk, tail and limbs to the preset. The big
 * eyes come from EyeSize 0.48, against 0.42 on Sinosauropteryx, which starts from the same build.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A clever little night hunter with the biggest eyes, and an owl's tufts.</summary>
    public static readonly Species Troodon = new(
        "Troodon",
        "Troo",
        Skeleton.Runner,
        (
            Builds.Runner with
            {
                Head = new((8.3, 2.3, 1.85))
                {
                    Muzzle = (-0.46, 1.1, 0.33),
                    Bridge = 0.4f,
                    MouthCorner = 0.72f,
                    EyeSize = 0.48f,
                    EyeBearing = new(32, 16),
                    Teeth = 1,
                },
            }
        ).WithHipsAt(2.2f)
    )
    {
        // The first two ridges are the owl's tufts: each has a span of no length and one size.
        // They sit almost together, at -0.68 and -0.66, with second arguments 0.19 and 0.27, and
        // the second is shorter, 1.0 against 1.4.
        Coat = new(0x6F86E0, 0xEAF0FF, 0x3F4AA8, 0xFFCF45, Patterns.Dapples),
        Cry = Cry.Screech,
        Hide = Hide.Feathers,
        Iris = Iris.Gold,
        Features =
        [
            Ridge.OfQuills((-0.68, -0.68), 0.19f, 1.4),
            Ridge.OfQuills((-0.66, -0.66), 0.27f, 1.0),
            new ArmFeathers(3, 1.3f),
            Ridge.OfQuills((2.8, 2.98), 0.36f, 0.9, 1.2, 1.1),
            new Fur((0.7, 1.1), 2, 0.9f, 0.86, 1) { Paint = Paint.Down },
        ],
    };
}
