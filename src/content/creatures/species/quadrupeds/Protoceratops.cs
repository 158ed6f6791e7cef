/*
 * Changes the hips, chest and head of Builds.Grazer, which Mammuthus also starts from, and keeps
 * the preset's limbs and tail. Frill and tail brush are added as features.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>A hornless little cousin, with a parrot's beak and a brush on its tail.</summary>
    public static readonly Species Protoceratops = new(
        "Protoceratops",
        "Proto",
        Skeleton.Quadruped,
        (
            Builds.Grazer with
            {
                Hips = (3.9, -2.2, 1.95),
                Chest = (3.7, 1.1, 1.8),
                Head = new((5.6, 4.0, 2.1))
                {
                    Muzzle = (-0.38, 0.88, 0.42),
                    MuzzleWidth = 1.05f,
                    BeakFrom = 1.05f,
                    MouthCorner = 0.7f,
                    EyeSize = 0.41f,
                },
            }
        ).WithHipsAt(1.7f)
    )
    {
        // Spikes is set to 0 to leave the frill's edge bare, in keeping with a hornless head. The
        // brush's sizes rise from 1.0 to 1.4 and fall to 0.9, so it is fullest in the middle.
        Coat = new(0xE8C26A, 0xFFF7DF, 0xB98640, 0xE8607A, Patterns.Dapples) { Beak = Color.Hex(0xF5A04A) },
        Cry = Cry.Grunt,
        Iris = Iris.Hazel,
        Features =
        [
            new Frill(1.7f, 7) { Spikes = 0 },
            Ridge.OfQuills((2.3, 2.8), 0, 1.0, 1.3, 1.4, 1.2, 0.9) with
            {
                Lean = 0.4f,
            },
        ],
    };
}
