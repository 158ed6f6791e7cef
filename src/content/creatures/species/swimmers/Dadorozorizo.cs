/*
 * Defines a swimmer from a whole anatomy of its own, not from a shared build. Leg and Arm are each
 * written once, and the four flippers come from those two chains. Editions plays it at size 0.45,
 * so the figures here are not its size in the open world.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A pliosaur: long jaws, and four flippers to row with.</summary>
    public static readonly Species Dadorozorizo = new(
        "Dadorozorizo",
        "Liople",
        Skeleton.Swimmer,
        new Anatomy
        {
            Hips = (2.2, -1.8, 1.75),
            Chest = (2.3, 1.2, 2.0),
            Width = 1.1f,
            Neck = [(2.4, 2.2, 1.7)],
            Tail = [(2.2, -2.8, 1.4), (2.2, -4.8, 0.85), (2.4, -6.6, 0.42), (2.7, -7.8, 0.18)],
            Head = new((3.1, 4.6, 1.95))
            {
                Muzzle = (-0.38, 1.55, 0.45),
                Proportions = new(1.1f, 0.9f, 1.06f),
                Bridge = 0.48f,
                MuzzleWidth = 1.35f,
                EyeSize = 0.4f,
                Teeth = 3,
            },
            Leg = new(
                Extremity.Flipper,
                (1.3, 1.7, -1.7, 0.65),
                (2.5, 1.4, -2.1, 0.8),
                (3.6, 1.15, -2.8, 0.68),
                (4.5, 1.0, -3.8, 0.2)
            ),
            Arm = new(
                Extremity.Flipper,
                (1.6, 1.7, 1.5, 0.75),
                (3.0, 1.4, 1.3, 0.98),
                (4.4, 1.15, 0.6, 0.82),
                (5.6, 1.0, -0.6, 0.22)
            ),
        }.WithHipsAt(2.2f)
    )
    {
        // The two ridges leave a gap between -0.4 and 0.9. The last two fins sit almost together,
        // at 2.78 and 2.8, and are told apart by their second argument, 0 or 1, so keep one of
        // each.
        Coat = new(0xFF8A3D, 0xFFF3DE, 0xD9482B, 0xFFD45E, Patterns.Dapples),
        Cry = Cry.Song,
        Hide = Hide.Smooth,
        Iris = Iris.Aqua,
        Features =
        [
            new Ridge((-0.7, -0.4), 0.4, 0.5),
            new Ridge((0.9, 2.55), 0.55, 0.7, 0.7, 0.6, 0.5, 0.4),
            Ridge.OneFin(2.78, 0, 1.25),
            Ridge.OneFin(2.8, 1, 0.9),
        ],
    };
}
