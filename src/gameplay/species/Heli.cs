using Blabbit.Gameplay.Controllers;

namespace Blabbit.Gameplay.Stock;

/// <summary>Helicoprion. It has no neck, so its whole body curls into a turn.</summary>
public sealed class Heli() : SpeciesController(Species)
{
    private static readonly SpeciesProfile Species = Swimmers.Liople with
    {
        Prefix = "Heli",
        Locomotion = new Paddling(Nose: Vector3.Down),
        BonePaths = BonePaths.Swimmer(),
        Bends =
        [
            new(["Root"], c => new(Swimmers.Tilt(c), 0, 0)),
            new([.. Bend.Chain("Spine", 0, 7), "Head"], c => new(c.spineY, 0, c.spineX)),
            new(Bend.Chain("Tail", 0, 8), c => new(-c.spineY, 0, -c.spineX)),
        ],
    };
}
