/*
 * Adapts Runners.Hunter by adding two rows and its own cries, then passes the profile to
 * SpeciesController. Galli copies this profile too, so changes to its bends or bone paths reach
 * both species.
 */
using Blabbit.Gameplay.Controllers;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Marks;
using static Blabbit.Gameplay.Controllers.StateRow;

namespace Blabbit.Gameplay.Stock;

/// <summary>Troodon.</summary>
public sealed class Troo() : SpeciesController(Species)
{
    /// <summary>
    /// The arms exaggerate the head's movement: a headY of 5 turns each by 40 degrees, Arm1 on the
    /// first angle and Arm2 on the second.
    /// </summary>
    internal static readonly SpeciesProfile Species = Runners.Hunter with
    {
        Prefix = "Troo",
        States = Runners.Hunter.States.With(Row("IdleAtk3").Set(Attack).Turn().Cue("AtkB", 1), Row("EatC").Set(Reset)),
        Cues = Runners.Hunter.Cues.With(Runners.Cries(Troo1, Troo2, Troo3, Troo4, Troo5, Troo6)),
        Pains = [Troo1, Troo2, Troo3, Troo5],
        BonePaths = BonePaths.Runner(),
        Bends =
        [
            new([.. Bend.Chain("Spine", 0, 5), .. Bend.NeckAndHead(0, 3)], c => new(-c.headY, -Bend.Twist(c), c.headX)),
            new(["Arm1"], c => new(8 * c.headY, 0, 0)),
            new(["Arm2"], c => new(0, 8 * c.headY, 0)),
            Bend.Tail(0, 11),
            new(["Right_Hips"], c => new(-c.roll, 0, 0)),
            new(["Left_Hips"], c => new(0, c.roll, 0)),
        ],
    };
}
