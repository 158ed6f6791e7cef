/*
 * Pairs Skeleton.Runner with a copy of Builds.Runner that has a new head, then adds feathers and a
 * foot claw as features. Skeleton and build are separate choices: Sinosauropteryx puts the same
 * build on Skeleton.Biped. A change to Builds.Runner therefore reaches both species, and Troodon
 * too.
 */
namespace Blabbit.Content.Creatures;

public static partial class Bestiary
{
    /// <summary>Quick and feathered, with a sickle on each foot.</summary>
    public static readonly Species Raptor = new(
        "Raptor",
        "Rap",
        Skeleton.Runner,
        (
            Builds.Runner with
            {
                Head = new((8.1, 2.4, 1.7))
                {
                    Muzzle = (-0.38, 1.4, 0.42),
                    Tilt = 6,
                    Proportions = new(1.02f, 0.92f, 1.08f),
                    Bridge = 0.46f,
                    Teeth = 2,
                },
            }
        ).WithHipsAt(2.9f)
    )
    {
        // The sickle is a Spur tied to BoneGroup.Leg, where Iguanodon's thumb spike uses
        // BoneGroup.Arm. Its fourth number drops from 0.22 to 0.04, so it ends in a point.
        Coat = new(0xF2A03D, 0xFFF0CC, 0xB5502A, 0x2FA8E0, Patterns.Tiger),
        Cry = Cry.Screech,
        Hide = Hide.Feathers,
        Iris = Iris.Teal,
        Features =
        [
            Ridge.OfQuills((-0.72, -0.2), 0, 1.7, 1.6, 1.3),
            Ridge.OfQuills((-0.6, -0.35), 0.1f, 1.4, 1.2),
            new ArmFeathers(4, 1.6f),
            Ridge.OfQuills((2.62, 2.98), 0.36f, 0.8, 1.0, 1.25, 1.4, 1.2),
            new Spur(
                BoneGroup.Leg,
                (-0.35, 0.05, 0.5, 0.22),
                (-0.45, 0.6, 0.8, 0.17),
                (-0.48, 0.75, 1.25, 0.1),
                (-0.48, 0.5, 1.55, 0.04)
            ),
        ],
    };
}
