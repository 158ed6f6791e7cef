/*
 * Sets up a species from Horned.Family, with a state table and a set of cues of its own in place
 * of the family's. The static profile calls States() once while it is being built, and the
 * constructor then gives that same profile to SpeciesController for each creature. The table mixes
 * rows written here with groups spliced in from Quadrupeds, so a change to those shared groups
 * changes this species as well.
 */
using Blabbit.Gameplay.Controllers;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Cue;
using static Blabbit.Gameplay.Controllers.Marks;
using static Blabbit.Gameplay.Controllers.StateRow;

namespace Blabbit.Gameplay.Stock;

/// <summary>Protoceratops.</summary>
public sealed class Proto() : SpeciesController(Species)
{
    /// <summary>
    /// The rows written in States() use Growl, Sniff, Step, Slip and Die, but not Chew or Repose,
    /// so look through the spliced Quadrupeds rows before dropping either cue. The condition on
    /// IdleB is a lambda that gets the creature as its argument, so it tests the ground under that
    /// creature and not anything known when the table is built.
    /// </summary>
    private static readonly SpeciesProfile Species = Horned.Family with
    {
        Prefix = "Proto",
        States = States(),
        Cues = new(
            Cue.Growl(Proto1, Proto2, Proto3, Proto4),
            Voice("Chew", (2, 2.25f), 0.5f, Chew),
            Voice("Repose", (3.5f, 3.75f), 0.25f, Idleherb),
            Voice("Sniff", (2, 2.5f), 0.25f, Sniff2),
            Step(Medsplash, Smallstep),
            Thud("Slip", (2, 2.25f), 0.5f, dry: Slip),
            Thud(Cue.Die, Bright, (0.5f, 0.75f), Medsplash, Smallstep)
        ),
        Pains = [Proto1, Proto2, Proto3, Proto4],
        Pushes = new(Walk: 15, Run: 80, Back: 15, Strafe: 8),
        Limits = (2, 20, 15),
        Easing = 0.04f,
        BonePaths = BonePaths.Quadruped(),
        Bends = Quadrupeds.WholeSkeleton,
    };

    // csharpier-ignore
    private static StateTable States() => new([
        Death("Die").Set(Constrained).Cue("Growl", 2).Cue(Cue.Die, 12),
        Row("IdleA").OrNext(),
        .. Quadrupeds.Walks,
        Row("Run").OrNext().Lean().Push(Gait.Run).Cue("Step", 3, 6),
        Row("RunGrowl").Lean().Push(Gait.Run).Cue("Growl", 2).Cue("Step", 3, 6),
        Row("RunAtk1").Set(Attack).Lean().Push(Gait.Run).Cue("Growl", 2).Cue("Step", 3, 6),
        Row("RunAtk2").Before(0.5f).Set(Attack).Lean().Push(Gait.Run).Cue("Growl", 2).Cue("Slip", 6),
        Row("Walk-").Push(Gait.Back).Cue("Step", 4, 11),
        Row("WalkGrowl-").Push(Gait.Back).Cue("Growl", 1).Cue("Step", 4, 11),
        Quadrupeds.SideStep(Gait.Right, "Strafe-").OrNext(),
        Quadrupeds.SideStep(Gait.Left, "Strafe+").OrNext(),
        .. Quadrupeds.MealsAndRests,
        Row("ToSit-").Set(Constrained),
        Row("IdleB").When(creature => creature.IsOnGround).Set(Still).Cue("Sniff", 2, 5, 8),
        Row("IdleC").Cue("Growl", 2).Cue("Step", 5, 6).Cue("Sniff", 9),
        Row("IdleD").Cue("Growl", 2).Cue("Slip", 3),
        Row("IdleE").Cue("Sniff", 1).Cue("Growl", 4).Cue("Step", 9, 11),
        Row("IdleAtk").Set(Attack).Cue("Growl", 2).Cue("Step", 5, 6),
        Revival("Die-").Set(Constrained).Cue("Growl", 3),
    ]);
}
