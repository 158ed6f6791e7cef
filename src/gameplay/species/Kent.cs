/*
 * Builds one static profile from Plated.Steg and passes it to SpeciesController, keeping the
 * base's States.
 */
using Blabbit.Gameplay.Controllers;
using static Blabbit.Gameplay.Controllers.Clip;

namespace Blabbit.Gameplay.Stock;

/// <summary>Kentrosaurus.</summary>
public sealed class Kent() : SpeciesController(Species)
{
    /// <summary>
    /// WildIds is cleared by name, since the copy would otherwise keep the base's value. The tail's
    /// middle angle grows with both bends: at spineX = yaw_max / 2 it is half of spineY, so yaw_max
    /// must not be zero.
    /// </summary>
    private static readonly SpeciesProfile Species = Plated.Steg with
    {
        Prefix = "Kent",
        Cues = Plated.Steg.Cues.With(Cue.Growl(Kent1, Kent2, Kent3)),
        Pains = [Kent1, Kent2, Kent3],
        Pushes = new(Walk: 15, Run: 60, Back: 15, Strafe: 8),
        Limits = (2.25f, 25, 10),
        BonePaths = BonePaths.Quadruped(lastTail: 5),
        Bends =
        [
            Quadrupeds.Spine,
            Quadrupeds.Neck,
            new(Bend.Chain("Tail", 0, 5), c => new(c.spineY, c.spineY * c.spineX / c.yaw_max, -c.spineX)),
            .. Quadrupeds.Legs,
        ],
        WildIds = null,
    };
}
