/*
 * Adds one species to the shared Bestiary class in two stages. The constructor takes two names, a
 * skeleton and a body plan copied from Builds.Hunter with new hips, chest and head; the
 * initializer then sets the looks, the cry and the add-on features. C# fixes no order between
 * static fields in different parts of a partial class, so one entry must not read another while it
 * is being built.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>Our own night prowler: purple, with a ram's horns and a glowing crest.</summary>
    public static readonly Species Morvane = new(
        "Morvane",
        "Morvane",
        Skeleton.Biped,
        (
            Builds.Hunter with
            {
                Hips = (4.4, -0.2, 2.1),
                Chest = (6.3, 0.8, 1.7),
                Head = new((9.4, 1.7, 2.15))
                {
                    Muzzle = (-0.38, 0.92, 0.46),
                    Tilt = 6,
                    MuzzleWidth = 1.4f,
                    Bridge = 0.46f,
                    EyeSize = 0.4f,
                    Teeth = 1,
                },
            }
        ).WithHipsAt(4.0f)
    )
    {
        // The third number of the horn's points runs 0, -0.25, -0.45, -0.25, 0.2: it goes out,
        // turns and comes back past its start, which gives the curl. The fourth shrinks from 0.28
        // to 0.06 for the taper.
        Coat = new(0x8A5CD6, 0xF3DDFF, 0x54339E, 0x5CF2C2, Patterns.Patches),
        Cry = Cry.Snarl,
        Iris = Iris.Lime,
        Features =
        [
            new Horn(
                (0.55, 0.68, 0, 0.28),
                (1.0, 1.08, -0.25, 0.25),
                (1.42, 0.78, -0.45, 0.2),
                (1.42, 0.25, -0.25, 0.14),
                (1.3, 0.15, 0.2, 0.06)
            ),
            new Ridge((-0.85, -0.3), 0.8, 1.1, 1.0) { Outline = Ridge.Fin, Lean = 0.4f },
            new Ridge((0.7, 2.7), 1.1, 1.3, 1.2, 1.0, 0.8, 0.7) { Outline = Ridge.Fin, Lean = 0.4f },
            Ridge.OfSpikes((2.86, 2.95), 0.4f, 1.2, 1.0) with
            {
                Paint = Paint.Accent,
            },
        ],
    };
}
