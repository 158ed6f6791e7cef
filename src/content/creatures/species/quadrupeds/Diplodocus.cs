/*
 * Sets Neck to 5 on a copy of Skeleton.Quadruped and puts a new head on Builds.LongNeck. The long
 * neck and whip tail are the preset's, so edits to them show here but not on Argentinosaurus,
 * which replaces both.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A neck for the treetops, and a whip of a tail.</summary>
    public static readonly Species Diplodocus = new(
        "Diplodocus",
        "Diplo",
        Skeleton.Quadruped with
        {
            Neck = 5,
        },
        (
            Builds.LongNeck with
            {
                Head = new((11.6, 4.7, 1.7))
                {
                    Muzzle = (-0.38, 1.1, 0.48),
                    Tilt = 9,
                    MuzzleWidth = 1.35f,
                    Proportions = new(1.04f, 0.9f, 1.06f),
                    EyeSize = 0.4f,
                    EyeBearing = new(30, 21),
                },
            }
        ).WithHipsAt(8.2f)
    )
    {
        // The long ridge lists twelve sizes that rise to 0.65 at the sixth and then sink to 0.3.
        Coat = new(0x9B8CF0, 0xF6EEFF, 0x6A56C9, 0xFFB3D1, Patterns.Spots),
        Cry = Cry.Song,
        Iris = Iris.Teal,
        Features =
        [
            new Ridge((-0.7, -0.25), 0.35, 0.45, 0.45),
            new Ridge((0.2, 2.75), 0.4, 0.45, 0.5, 0.55, 0.6, 0.65, 0.6, 0.55, 0.5, 0.42, 0.35, 0.3),
        ],
    };
}
