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
                Head = new((9.7, 1.6, 2.2))
                {
                    Muzzle = (-0.38, 1.12, 0.54),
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
        Coat = new(0x5DBE45, 0xFBE9B0, 0x2E9147, 0xFF9A2E, Patterns.Stripes),
        Cry = Cry.Roar,
        Iris = Iris.Amber,
        Features =
        [
            new Ridge((-0.75, -0.2), 0.55, 0.75, 0.8),
            new Ridge((0.7, 2.88), 0.9, 1, 0.95, 0.85, 0.7, 0.55, 0.42),
        ],
    };
}
