/*
 * Gives Builds.Flier a new tail and head and keeps the preset's neck and wings, over which
 * WingSkin is laid as a feature. The tail thins from 0.8 to 0.12, leaving a slender end for the
 * vane.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A puffin's big beak, and a vane at the end of its tail.</summary>
    public static readonly Species Dimorphodon = new(
        "Dimorphodon",
        "Dimo",
        Skeleton.Flyer,
        (
            Builds.Flier with
            {
                Tail = [(2.5, -1.1, 0.8), (2.3, -2.6, 0.3), (2.6, -4.4, 0.16), (3.2, -5.8, 0.12)],
                Head = new((6.6, 1.6, 1.7))
                {
                    Muzzle = (-0.28, 1.1, 0.52),
                    MuzzleWidth = 0.95f,
                    MouthCorner = 0.7f,
                    BeakFrom = 0.86f,
                    EyeBearing = new(34, 22),
                    Teeth = 2,
                },
            }
        ).WithHipsAt(1.5f)
    )
    {
        // The vane is two OneFin calls with the same place, 2.93, and size, 1.0; the second
        // argument, 0 or 1, tells them apart. Beak is set apart from the coat's four main colours.
        Coat = new(0x5B6B9E, 0xF5F5FF, 0x363F6B, 0xFF7A45, Patterns.Dapples) { Beak = Color.Hex(0xFF9A3C) },
        Cry = Cry.Screech,
        Hide = Hide.Fur,
        Iris = Iris.Gold,
        Features =
        [
            new WingSkin(2.8f),
            Ridge.OneFin(2.93, 0, 1.0),
            Ridge.OneFin(2.93, 1, 1.0),
            new Fur((-0.85, -0.4), 3, 0.8f, 0) { Lift = 0.7f, Droop = 0 },
        ],
    };
}
