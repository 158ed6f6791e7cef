/*
 * Combines a changed skeleton with a changed build. Neck on the skeleton is a whole number, set to
 * 7 on a copy of Skeleton.Flyer, while Neck in a build is a list of points, which stays as
 * Builds.Flier has it.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A long beak in front and a long crest behind.</summary>
    public static readonly Species Pterosaurus = new(
        "Pterosaurus",
        "Ptero",
        Skeleton.Flyer with
        {
            Neck = 7,
        },
        (
            Builds.Flier with
            {
                Head = new((6.5, 1.6, 1.55))
                {
                    Muzzle = (-0.42, 2.1, 0.17),
                    Bridge = 0.46f,
                    MouthCorner = 0.72f,
                    BeakFrom = 0.84f,
                    HasNostrils = false,
                    EyeSize = 0.4f,
                },
            }
        ).WithHipsAt(2.2f)
    )
    {
        // The crest's second number runs from -0.1 to -1.9, opposite in sign to the muzzle's 2.1,
        // so it sweeps back as the beak reaches forward.
        Coat = new(0xF0764B, 0xFFEFD0, 0xC9483C, 0xFFB43D, Patterns.Stripes),
        Cry = Cry.Screech,
        Hide = Hide.Smooth,
        Iris = Iris.Sapphire,
        Features =
        [
            new WingSkin(3.0f),
            Horn.Crest(0.45f, (0.55, -0.1, 0.5), (1.15, -0.95, 0.33), (1.6, -1.9, 0.08)) with
            {
                Paint = Paint.Marking,
            },
        ],
    };
}
