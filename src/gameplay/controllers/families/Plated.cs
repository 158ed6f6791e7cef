/*
 * Describes a quadruped that fights with its tail, combining the common rows of `Quadrupeds` with
 * tail attacks. The two sweeps come from `Sweep`, which binds a signed angle to `Spin`, and `Spin`
 * then turns the whole body while the clip plays.
 */
using Blabbit.Gameplay.Walk;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Cue;
using static Blabbit.Gameplay.Controllers.Marks;
using static Blabbit.Gameplay.Controllers.StateRow;

namespace Blabbit.Gameplay.Controllers;

/// <summary>The quadrupeds whose weapon is the tail.</summary>
public static class Plated
{
    /// <summary>Degrees that a sweep turns the body in each physics step, and the share of it in which it does.</summary>
    private const float SweepTurn = 5;
    /// <summary>
    /// Compared with the clip's normalized time, so the last tenth of a sweep no longer turns the
    /// body.
    /// </summary>
    private const float SweepEnd = 0.9f;

    /// <summary>
    /// `WildIds` repeats `Ids` except for `Sleep`, which is 0, so a new id has to be entered in
    /// both.
    /// </summary>
    public static readonly SpeciesProfile Steg = new()
    {
        Prefix = "Steg",
        States = States(),
        Cues = Quadrupeds.Noises.With(Growl(Steg1, Steg2, Steg3), Voice("Sniff", Bright, 0.5f, Sniff1)),
        Pains = [Steg1, Steg2, Steg3],
        Limits = (4, 25, 10),
        Easing = 0.025f,
        Aim = (40, 0, true, 0.5f),
        Lean = (10, 0.1f, 20),
        Bends = [Bend.Look(1, 3, twistSign: 1)],
        Footing = Creature.IkType.Quad,
        Ids = new(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
        WildIds = new(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 0),
        SweepsTail = true,
    };

    // csharpier-ignore
    private static StateTable States() => new([
        .. Quadrupeds.DeathsAndStances,
        .. Quadrupeds.Walks,
        Row("Step1", "Step2", "ToIdle2C", "ToEatA").OrNext("Step1", "Step2").Push(Gait.Walk).Cue("Step", 9),
        Row("ToEatC").Before(0.9f).Push(Gait.Walk).Cue("Step", 9),
        Row("Run").OrNext().Lean().Push(Gait.Run).Cue("Step", 3, 9),
        Row("RunGrowl").Lean().Push(Gait.Run).Cue("Growl", 2).Cue("Step", 3, 9),
        Row("Step1-", "Step2-", "ToIdle1C", "ToSit1").Push(Gait.Back).Cue("Step", 9),
        Quadrupeds.SideStep(Gait.Right, "Strafe1-", "Strafe2+").OrNext(),
        Quadrupeds.SideStep(Gait.Left, "Strafe1+", "Strafe2-").OrNext(),
        Row("AtkIdle").Set(TailAttack),
        Row("AtkGrowl").Set(TailAttack).Cue("Growl", 2),
        Row("AtkA").Set(TailAttack | Attack).Cue("Growl", 2).Cue("Sniff", 3),
        Sweep("AtkB-", -SweepTurn),
        Sweep("AtkB+", SweepTurn),
        Row("SitGrowl").Set(Constrained).Cue("Growl", 2).Cue("Step", 8),
        .. Quadrupeds.MealsAndRests,
        Row("Idle1B", "Idle1C", "Idle2B").Cue("Growl", 2),
        Row("Idle2C").Set(Reset).Cue("Sniff", 1),
        Quadrupeds.Revivals,
    ]);

    /// <summary>
    /// The sign of `degrees` picks the side: "AtkB-" gets -5, "AtkB+" gets 5. The row is not marked
    /// Attack as AtkA is, because `Spin` raises `OnAttack` itself.
    /// </summary>
    private static StateRow Sweep(string state, float degrees) =>
        Row(state)
            .Set(TailAttack)
            .Do(creature => Spin(creature, degrees))
            .Cue("Growl", 2)
            .Cue("Sniff", 3)
            .Cue("Hit", 8, 10);

    /// <summary>
    /// Turns by a fixed angle on each call, so 18 calls make a quarter turn.
    /// </summary>
    private static void Spin(SpeciesController creature, float degrees)
    {
        // Leaves `OnAttack` and the turn input as they are; it does not clear them.
        if (creature.CurrAnm.NormalizedTime >= SweepEnd)
            return;
        // Rotates before `Yaw` is read below, so that the turn input follows the sweep instead of
        // asking for the old heading.
        creature.Transform.Rotate(0, degrees, 0);
        (creature.OnAttack, creature.Inputs.Turn) = (true, creature.Yaw);
    }
}
