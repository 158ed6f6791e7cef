/*
 * Describes this species as data: one static profile, copied from Bipeds.Medium with its own
 * values put in, which the constructor hands to SpeciesController for each creature.
 */
using Blabbit.Gameplay.Controllers;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Cue;

namespace Blabbit.Gameplay.Stock;

/// <summary>Carnotaurus.</summary>
public sealed class Carn() : SpeciesController(Species)
{
    /// <summary>
    /// States is not set here, so it stays as Bipeds.Medium has it, and a change there reaches this
    /// species too.
    /// </summary>
    private static readonly SpeciesProfile Species = Bipeds.Medium with
    {
        Prefix = "Carn",
        Cues = Bipeds.Medium.Cues.With(Growl(Carn1, Carn2), Voice("Atk", (0.75f, 1.75f), 0.5f, Carn3, Carn4)),
        Pains = [Carn1, Carn3, Carn4],
        Pushes = new(Walk: 48, Run: 128, Back: 48, Strafe: 25),
        Limits = (7, 25, 12),
        BonePaths = BonePaths.Biped(),
        Bends =
        [
            new(Bend.Chain("Spine", 0, 2), c => new(-c.headY, 0, c.headX)),
            new(Bend.NeckAndHead(0, 2), c => new(-c.headY, -Bend.Twist(c), c.headX)),
            Bend.Tail(2, 6),
            new(["Right_Hips", "Left_Hips"], c => new(-c.roll, 0, 0)),
        ],
    };
}
