/*
 * Builds a small flyer from Builds.Flier with its own neck, tail, wing and head. The neck is a
 * list with a single point, which replaces the preset's neck however many points that has. The
 * tail's first number sinks to 2.0 and then rises to 4.2, so the tail swings up before its thin
 * tip.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A little lizard that sails on a fan of ribs.</summary>
    public static readonly Species Glider = new(
        "Glider",
        "Glider",
        Skeleton.Flyer,
        (
            Builds.Flier with
            {
                Neck = [(4.2, 0.9, 0.98)],
                Tail = [(2.5, -1.1, 0.9), (2.0, -2.8, 0.5), (2.2, -4.6, 0.3), (3.3, -5.8, 0.2), (4.2, -5.3, 0.12)],
                Arm = new(
                    Extremity.Wing,
                    (0.9, 4.0, 0.6, 0.42),
                    (2.1, 4.2, 0.85, 0.27),
                    (3.3, 4.35, 0.95, 0.22),
                    (4.4, 4.35, 0.6, 0.17),
                    (5.3, 3.5, -0.1, 0.1)
                ),
                Head = new((6.1, 1.5, 1.7))
                {
                    Muzzle = (-0.4, 0.88, 0.42),
                    MuzzleWidth = 1.45f,
                    Bridge = 0.44f,
                    EyeSize = 0.44f,
                    EyeBearing = new(32, 19),
                },
            }
        ).WithHipsAt(1.5f)
    )
    {
        // OneFin returns a finished ridge, so IsBroadside is switched on through a copy. The Cry
        // is the one Diplodocus uses, and VoiceSize 0.6 sets this voice apart from it.
        Coat = new(0x3AD1B4, 0xF4FFD9, 0x1B8A8F, 0xFF5C8A, Patterns.Spots),
        Cry = Cry.Song,
        VoiceSize = 0.6f,
        Iris = Iris.Orchid,
        Features =
        [
            new WingSkin(3.3f),
            Ridge.OneFin(-0.66, 0.4f, 1.1) with
            {
                IsBroadside = true,
            },
            new Ridge((-0.75, -0.25), 0.5, 0.6, 0.5),
            new Ridge((1.1, 2.6), 0.35, 0.42, 0.42, 0.35, 0.3),
        ],
    };
}
