/*
 * Defines a long-necked species almost wholly as data. The profile starts from that of
 * LongNecks.Diplo and replaces what differs, and the constructor hands it to SpeciesController,
 * which this class extends without overriding anything.
 */
using Blabbit.Gameplay.Controllers;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Marks;
using static Blabbit.Gameplay.Controllers.StateRow;

namespace Blabbit.Gameplay.Stock;

/// <summary>Argentinosaurus. The base of its neck turns, and the end of it lifts.</summary>
public sealed class Arge() : SpeciesController(Species)
{
    /// <summary>
    /// Built once and shared by all instances; a member not set here keeps Diplo's value. The neck
    /// ranges in Bends, 0 to 7, 8 to 9, 10 to 11 and 12 to 16, follow on without a gap and end at
    /// lastNeck, so change them together.
    /// </summary>
    private static readonly SpeciesProfile Species = LongNecks.Diplo with
    {
        Prefix = "Arge",
        States = LongNecks.Diplo.States.With(
            LongNecks.Stride("WalkGrowl", Gait.Walk, PushMode.Acceleration).Cue("Growl", 1),
            LongNecks.Stride("Walk", Gait.Walk, PushMode.Acceleration),
            Row("ToSit", "ToSit-", "SitIdle").Set(Still),
            Row("Sleep").Set(Still).Cue("Repose", 1),
            Row("SitGrowl").Set(Still).Cue("Growl", 2)
        ),
        Cues = LongNecks.Diplo.Cues.With(
            Cue.Growl(Arge1, Arge2, Arge3, Arge4),
            Cue.Voice("Repose", (0.7f, 0.8f), 0.25f, Idleherb)
        ),
        Pains = [Arge1, Arge2, Arge3, Arge4],
        Pushes = new(Walk: 15, Run: 30, Back: 15, Strafe: 10),
        Limits = (8, 16, 8),
        BonePaths = BonePaths.Quadruped(lastNeck: 16),
        Bends =
        [
            Quadrupeds.Spine,
            new(Bend.Chain("Neck", 0, 7), c => new(0, 0, c.headX)),
            new(Bend.Chain("Neck", 8, 9), c => new(c.headY, 0, c.headX)),
            new(Bend.Chain("Neck", 10, 11), c => new(c.headY, 0, 0)),
            new(Bend.NeckAndHead(12, 16), c => new(c.headY, -Bend.Twist(c), 0)),
            Bend.Tail(0, 8),
        ],
    };
}
