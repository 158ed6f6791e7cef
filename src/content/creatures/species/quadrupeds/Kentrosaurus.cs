/*
 * Sets Tail to 6 on a copy of Skeleton.Quadruped and puts a new head on Builds.Plated. That Tail
 * is a number on the skeleton; the tail's shape stays with the build.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>Plates in front, long spikes behind and on its shoulders.</summary>
    public static readonly Species Kentrosaurus = new(
        "Kentrosaurus",
        "Kent",
        Skeleton.Quadruped with
        {
            Tail = 6,
        },
        (
            Builds.Plated with
            {
                Head = new((4.8, 5.0, 1.55))
                {
                    Muzzle = (-0.42, 1.2, 0.38),
                    Proportions = new(1, 0.88f, 1.08f),
                    EyeSize = 0.4f,
                    HasPaleMuzzle = true,
                },
            }
        ).WithHipsAt(3.1f)
    )
    {
        // The plates grow from 0.9 to 1.7 and stop at 1.6, and the spikes take over from 1.95. The
        // shoulder spike sits at 1.15, inside the plates' span, and 0.33 moves it off their line.
        Coat = new(0xC98BD9, 0xFFF0E0, 0x8551B0, 0xFFC53D, Patterns.Stripes),
        Cry = Cry.Grunt,
        Iris = Iris.Emerald,
        Features =
        [
            Ridge.OfPlates((-0.62, -0.62), 0.65),
            Ridge.OfPlates((0.55, 1.6), 0.9, 1.2, 1.5, 1.7),
            Ridge.OfSpikes((1.95, 2.92), 0.13f, 2.4, 2.6, 2.4, 2.2, 2.0),
            Ridge.OfSpikes((1.15, 1.15), 0.33f, 2.6) with
            {
                Lean = 0.6f,
            },
        ],
    };
}
