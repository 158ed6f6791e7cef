/*
 * Holds ready-made anatomies that species copy with a with-expression, alter in part and then size
 * through WithHipsAt. Body points read as height, forward distance and thickness; limb joints put
 * a sideways distance first and lie on the positive side only. Neck and tail points run outward
 * from the trunk, and limb joints from the body to the tip. A leg's last joint is as high as it is
 * thick, 0.46 and 0.46 in Hunter, so its underside lies at height zero. Static fields are set in
 * written order, so Runner must stay above Strider, and Grazer above Plated.
 */
namespace Blabbit.Content.Creatures;

/// <summary>The proportions that kindred species start from. Each then gets its own head, and its size.</summary>
internal static class Builds
{
    /// <summary>Upright and pot-bellied, on thick thighs.</summary>
    public static readonly Anatomy Hunter = new()
    {
        Hips = (4.4, -0.2, 2.3),
        Chest = (6.5, 0.7, 1.8),
        Paunch = 1.14f,
        Width = 1.08f,
        Neck = [(7.1, 0.9, 1.45)],
        Tail = [(4.2, -1.6, 1.75), (3.5, -3.9, 1.15), (3.3, -6.0, 0.65), (3.9, -7.8, 0.22)],
        Head = new((9.7, 1.6, 2.2)),
        Leg = new(
            Extremity.Talons,
            (1.75, 3.9, -0.3, 1.5),
            (2.0, 2.3, 0.55, 1.0),
            (2.0, 0.8, -0.25, 0.78),
            (2.2, 0.46, 1.4, 0.46)
        ),
        Arm = new(
            Extremity.Hand,
            (1.65, 6.6, 1.3, 0.58),
            (2.35, 5.9, 1.95, 0.46),
            (2.1, 6.0, 2.9, 0.42),
            (2.0, 5.75, 3.5, 0.23)
        ),
    };

    /// <summary>Light, with a level back and a long tail to balance it.</summary>
    public static readonly Anatomy Runner = new()
    {
        Hips = (4.2, -0.3, 1.5),
        Chest = (5.1, 1.1, 1.25),
        Neck = [(5.5, 1.4, 0.98), (6.5, 1.85, 0.72)],
        Tail = [(4.2, -1.2, 1.18), (4.1, -3.3, 0.74), (4.5, -5.3, 0.44), (5.3, -7.0, 0.16)],
        Head = new((8.2, 2.3, 1.7)),
        Leg = new(
            Extremity.Talons,
            (1.05, 3.9, -0.2, 1.05),
            (1.3, 2.4, 0.7, 0.6),
            (1.3, 0.6, -0.3, 0.44),
            (1.4, 0.29, 1.0, 0.29)
        ),
        Arm = new(
            Extremity.Hand,
            (0.98, 5.1, 1.5, 0.42),
            (1.5, 4.3, 1.65, 0.31),
            (1.35, 4.25, 2.55, 0.27),
            (1.3, 4.05, 3.1, 0.15)
        ),
    };

    /// <summary>All neck and legs.</summary>
    public static readonly Anatomy Strider = Runner with
    {
        Hips = (5.2, -0.4, 1.6),
        Chest = (5.7, 1.0, 1.35),
        Neck = [(6.1, 1.5, 0.9), (7.2, 2.2, 0.56), (8.7, 2.2, 0.48)],
        Tail = [(5.3, -1.3, 1.2), (5.5, -3.1, 0.68), (5.9, -4.7, 0.38), (6.5, -6.0, 0.16)],
        Head = new((10.4, 2.6, 1.5)),
        Leg = new(
            Extremity.Talons,
            (1.1, 4.9, -0.3, 1.05),
            (1.3, 3.0, 0.7, 0.48),
            (1.3, 0.55, -0.3, 0.35),
            (1.4, 0.26, 1.0, 0.26)
        ),
        Arm = new(
            Extremity.Hand,
            (1.1, 5.7, 1.4, 0.38),
            (1.65, 4.9, 1.4, 0.27),
            (1.5, 4.7, 2.3, 0.23),
            (1.45, 4.45, 2.8, 0.13)
        ),
    };

    /// <summary>A barrel on four stumps.</summary>
    public static readonly Anatomy Grazer = new()
    {
        Hips = (4.0, -2.4, 2.15),
        Chest = (3.8, 1.2, 2.0),
        Neck = [(4.1, 2.0, 1.55)],
        Tail = [(4.0, -3.5, 1.6), (3.4, -5.5, 0.95), (3.1, -7.1, 0.52), (3.5, -8.4, 0.2)],
        Head = new((5.6, 4.2, 1.95)),
        Leg = new(
            Extremity.Pad,
            (1.45, 3.6, -2.4, 1.3),
            (1.65, 2.05, -1.8, 0.9),
            (1.65, 0.75, -2.45, 0.75),
            (1.65, 0.3, -1.7, 0.3)
        ),
        Arm = new(
            Extremity.Pad,
            (1.35, 3.4, 1.4, 1.05),
            (1.55, 2.0, 0.9, 0.8),
            (1.55, 0.72, 1.5, 0.72),
            (1.55, 0.3, 2.2, 0.3)
        ),
    };

    /// <summary>High in the hips, low in the shoulders, with its tail held up.</summary>
    public static readonly Anatomy Plated = Grazer with
    {
        Hips = (4.5, -2.1, 2.35),
        Chest = (3.8, 1.3, 1.9),
        Paunch = 1.12f,
        Neck = [(3.8, 2.2, 1.4), (3.9, 3.6, 1.0)],
        Tail = [(4.5, -3.3, 1.75), (4.1, -5.6, 1.05), (4.0, -7.6, 0.62), (4.5, -9.4, 0.26)],
        Head = new((4.9, 5.0, 1.6)),
        Leg = Grazer.Leg with { Joints = [(1.55, 3.9, -2.2, 1.4), .. Grazer.Leg.Joints[1..]] },
    };

    /// <summary>Strong behind and slender in front, so that it can rear up.</summary>
    public static readonly Anatomy Browser = new()
    {
        Hips = (4.9, -2.1, 2.15),
        Chest = (4.9, 1.3, 1.8),
        Neck = [(5.3, 2.0, 1.35), (6.5, 3.1, 0.98)],
        Tail = [(4.9, -3.2, 1.65), (4.5, -5.5, 1.05), (4.3, -7.5, 0.58), (4.8, -9.2, 0.2)],
        Head = new((8.3, 3.9, 1.8)),
        Leg = new(
            Extremity.Talons,
            (1.45, 4.4, -2.1, 1.45),
            (1.7, 2.6, -1.2, 0.9),
            (1.7, 0.8, -2.1, 0.68),
            (1.8, 0.42, -0.9, 0.42)
        ),
        Arm = new(
            Extremity.Pad,
            (1.25, 4.4, 1.6, 0.85),
            (1.4, 2.5, 1.05, 0.6),
            (1.4, 0.6, 1.8, 0.54),
            (1.4, 0.25, 2.3, 0.25)
        ),
    };

    /// <summary>
    /// A nearly level trunk on four pillars, with a neck that climbs far more than it reaches: from
    /// its first point to its last it gains 4.9 in height but only 2.0 forward, and thins from 1.5
    /// to 0.74. The head at 11.6 carries that climb on, so it has to move along with the last neck
    /// point. The tail sinks to 3.9 and then lifts to 6.0 as it thins to 0.12. Fore and hind feet
    /// both end at height 0.3 with thickness 0.3; changing one number without the other would make
    /// a foot float or sink.
    /// </summary>
    public static readonly Anatomy LongNeck = new()
    {
        Hips = (4.4, -2.3, 2.15),
        Chest = (4.6, 1.2, 2.1),
        Paunch = 1.1f,
        Neck = [(5.1, 2.1, 1.5), (6.6, 3.5, 1.05), (8.5, 4.0, 0.82), (10.0, 4.1, 0.74)],
        Tail = [(4.4, -3.4, 1.6), (3.9, -5.8, 0.95), (3.9, -8.2, 0.5), (4.8, -10.2, 0.27), (6.0, -11.1, 0.12)],
        Head = new((11.6, 4.7, 1.6)),
        Leg = new(
            Extremity.Pad,
            (1.4, 3.9, -2.3, 1.3),
            (1.55, 2.2, -1.75, 0.9),
            (1.55, 0.8, -2.35, 0.8),
            (1.55, 0.3, -1.6, 0.3)
        ),
        Arm = new(
            Extremity.Pad,
            (1.35, 4.0, 1.4, 1.1),
            (1.5, 2.3, 0.9, 0.84),
            (1.5, 0.78, 1.5, 0.78),
            (1.5, 0.3, 2.2, 0.3)
        ),
    };

    /// <summary>A small body between two spread spars.</summary>
    public static readonly Anatomy Flier = new()
    {
        Hips = (2.7, -0.5, 1.2),
        Chest = (3.8, 0.6, 1.25),
        Neck = [(4.2, 0.9, 0.92), (5.0, 1.25, 0.68)],
        Tail = [(2.5, -1.1, 0.85), (2.2, -2.2, 0.42), (2.3, -3.2, 0.14)],
        Head = new((6.5, 1.6, 1.55)),
        Leg = new(
            Extremity.Talons,
            (0.8, 2.4, -0.4, 0.72),
            (0.95, 1.45, 0.2, 0.42),
            (0.95, 0.45, -0.35, 0.31),
            (1.05, 0.21, 0.6, 0.21)
        ),
        Arm = new(
            Extremity.Wing,
            (0.9, 4.1, 0.6, 0.48),
            (2.4, 4.2, 0.6, 0.32),
            (4.0, 4.6, 0.95, 0.27),
            (5.6, 4.5, 0.75, 0.19),
            (7.4, 3.7, -0.1, 0.08)
        ),
    };
}
