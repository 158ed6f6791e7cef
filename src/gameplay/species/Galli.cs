/*
 * Sets up a species by copying Troo.Species, swapping the parts that differ and passing the result
 * to the SpeciesController constructor. Pushes, BonePaths and Bends are not set here, so they come
 * from Troo and change along with it. The state table and the cues are replaced whole, and they
 * belong together, because the rows built by States() ask for cues by name.
 */
using Blabbit.Gameplay.Controllers;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Cue;
using static Blabbit.Gameplay.Controllers.Marks;
using static Blabbit.Gameplay.Controllers.StateRow;

namespace Blabbit.Gameplay.Stock;

/// <summary>Gallimimus: built like a <see cref="Troo"/>, but it has no attacks, and it sits.</summary>
public sealed class Galli() : SpeciesController(Species)
{
    /// <summary>
    /// GrowlA, GrowlB, Food, Repose and Bite are named both in Cues and in the rows of States(), so
    /// a rename has to be made in both. Ids gives 0 for the fourth idle, which counts as none:
    /// IdleCount comes to 1 + 1 + 1 + 0 = 3, and Idle(4) returns 0.
    /// </summary>
    private static readonly SpeciesProfile Species = Troo.Species with
    {
        Prefix = "Galli",
        States = States(),
        Cues = new(
            Voice("GrowlA", Bright, 1, Galli1, Galli2),
            Voice("GrowlB", Bright, 1, Galli3, Galli4),
            Voice("Food", (3, 3.5f), 0.5f, Chew),
            Voice("Repose", (3, 3.5f), 0.25f, Idlecarn),
            Noise("Bite", Bright, 0.75f, Bite),
            Step(Smallsplash, Smallstep),
            Thud(Cue.Die, (0.8f, 1), 1, Smallsplash, Smallstep)
        ),
        Pains = [Galli1, Galli2, Galli3, Galli4],
        Limits = (3, 16, 9),
        Ids = new(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
    };

    // csharpier-ignore
    private static StateTable States() => new([
        Death("Die").Cue(Cue.Die, 12),
        Row("IdleA").OrNext(),
        .. Runners.Jumps,
        Row("JumpIdle").Turn().Do(runner => Runners.Soar(runner, PushMode.Force)),
        Row("Walk").Push(Gait.Walk).Cue("Step", 6, 14),
        Row("WalkGrowl").Push(Gait.Walk).Cue("GrowlB", 2).Cue("Step", 6, 14),
        Next("Walk").Push(Gait.Walk),
        Row("Walk-").Move(Runners.HopBack).Cue("Step", 6, 13),
        Row("Run").Lean().Push(Gait.Run).Cue("Step", 4, 12),
        Row("RunGrowl").OrNext("Run").Lean().Push(Gait.Run).Cue("GrowlB", 2).Cue("Step", 4, 12),
        Row("Strafe-").OrNext().Push(Gait.Right).Cue("Step", 6, 14),
        Row("Strafe+").OrNext().Push(Gait.Left).Cue("Step", 6, 14),
        Row("Sleep").Set(Still).Cue("Repose", 1),
        Row("SitGrowl").Set(Constrained).Cue("GrowlB", 3),
        Row("SitIdle", "ToSit").Set(Constrained),
        Row("EatA").Set(Reset).Cue("Food", 5, 7),
        Row("EatB").Set(Reset).Cue("Step", 3, 6, 11),
        Row("EatC").Set(Reset),
        Row("IdleC").Cue("GrowlB", 4).Cue("Bite", 3, 8),
        Row("IdleD").Cue("GrowlA", 1, 4, 8),
        Revival("Die-").Set(Reset).Cue("GrowlB", 1),
    ]);
}
