/*
 * Builds a species from a copy of Builds.Grazer with a new head, which replaces the shared head
 * whole, so settings left out here do not carry over from it.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A crown of long spikes and one tall horn on its nose.</summary>
    public static readonly Species Styracosaurus = new(
        "Styracosaurus",
        "Styra",
        Skeleton.Quadruped,
        (
            Builds.Grazer with
            {
                Head = new((5.6, 4.2, 1.9))
                {
                    Muzzle = (-0.38, 1.05, 0.46),
                    MuzzleWidth = 1.2f,
                    Bridge = 0.52f,
                    BeakFrom = 1.3f,
                },
            }
        ).WithHipsAt(3.3f)
    )
    {
        // The Beak colour goes with BeakFrom in the head. The horn is a chain of three points,
        // thinning from 0.2 to 0.045.
        Coat = new(0xE0793C, 0xFFEBC2, 0x9E4230, 0x37B8A8, Patterns.Stripes) { Beak = Color.Hex(0xF7E3B5) },
        Cry = Cry.Grunt,
        Iris = Iris.Teal,
        Features =
        [
            new Frill(1.55f, 8) { Spikes = 1.0f },
            new Horn((-0.02, 1.15, 0.2), (0.45, 1.42, 0.13), (0.95, 1.48, 0.045)),
        ],
    };
}
