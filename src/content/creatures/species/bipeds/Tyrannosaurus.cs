/*
 * Puts a new head on Builds.Hunter and changes nothing else in the build, so the arms are the
 * preset's own. Editing Hunter's arms would also alter Morvane and Zephyrex, but not Spinosaurus,
 * which brings its own.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A huge head, tiny arms and a row of orange nubs.</summary>
    public static readonly Species Tyrannosaurus = new(
        "Tyrannosaurus",
        "Rex",
        Skeleton.Biped,
        (
            Builds.Hunter with
            {
                Head = new((9.75, 1.7, 2.35))
                {
                    Muzzle = (-0.38, 1.1, 0.54),
                    Tilt = 7,
                    Smile = 0.3f,
                    Bridge = 0.46f,
                    EyeBearing = new(30, 22),
                    Chin = 0.85f,
                    MouthCorner = 0.5f,
                    Teeth = 2,
                },
            }
        ).WithHipsAt(5.2f)
    )
    {
        // The back ridge peaks at its second size, 1, and then falls to 0.42, so the nubs dwindle
        // towards the 2.88 end.
        Coat = new(0x24B884, 0xFFECB3, 0x12788A, 0xFF8F26, Patterns.Stripes),
        Cry = Cry.Roar,
        Iris = Iris.Amber,
        Features =
        [
            new Ridge((-0.75, -0.2), 0.55, 0.75, 0.8),
            new Ridge((0.7, 2.88), 0.9, 1, 0.95, 0.85, 0.7, 0.55, 0.42),
        ],
    };
}
