/*
 * Describes grazers through two static profiles that share one table builder, `States`, whose
 * `call` argument names the cue for the long cries. The builder splices the common rows of
 * `Quadrupeds` around its own rows for walking, idling and rearing. `Hadro` copies `Family` and
 * then overrides parts of it, and static fields are initialised in the order they are written, so
 * `Family` has to stay above it.
 */
using Blabbit.Gameplay.Walk;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Cue;
using static Blabbit.Gameplay.Controllers.Marks;
using static Blabbit.Gameplay.Controllers.StateRow;

namespace Blabbit.Gameplay.Controllers;

/// <summary>The grazers that have no weapon, and rear up in two poses.</summary>
public static class Duckbills
{
    /// <summary>It only ever growls; a crested one also calls.</summary>
    public static readonly SpeciesProfile Family = new()
    {
        States = States(call: "Growl"),
        Cues = Quadrupeds.Noises,
        Pains = [],
        Limits = (4, 20, 15),
        Easing = 0.03f,
        Aim = (50, 0, true, 0.5f),
        Lean = (10, 0.1f, 20),
        Footing = Creature.IkType.Quad,
        Ids = new(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7, Rise: 4),
    };

    /// <summary>
    /// `Family.Cues` brings noises but no cries, so both "Growl" and "Call" are added here. Passing
    /// "Call" rebuilds the table so that Idle1C, Idle2C and Rise1Growl cue it, where `Family`
    /// growls. `WildIds` changes one id only: `Idle4` becomes 0, while `Rise` stays at 4.
    /// </summary>
    public static readonly SpeciesProfile Hadro = Family with
    {
        Prefix = "Hadro",
        States = States(call: "Call"),
        Cues = Family.Cues.With(Growl(Para1, Para2), Voice("Call", Bright, 1, Para3, Para4)),
        Pains = [Para1, Para2, Para3, Para4],
        Bends = [Bend.Look(1, 3)],
        WildIds = Family.Ids with { Idle4 = 0 },
    };

    // csharpier-ignore
    private static StateTable States(string call) => new([
        .. Quadrupeds.DeathsAndStances,
        .. Quadrupeds.Walks,
        Row("Step1", "Step2", "ToEatA", "ToEatC", "ToIdle1D").Push(Gait.Walk).Cue("Step", 9),
        Row("RunGrowl").Lean().Push(Gait.Run).Cue("Growl", 2).Cue("Step", 5, 12),
        Row("Run").OrNext().Lean().Push(Gait.Run).Cue("Step", 5, 12),
        Row("Step1-", "Step2-", "ToSit1").Push(Gait.Back).Cue("Step", 9),
        Quadrupeds.SideStep(Gait.Right, "Strafe1+", "Strafe2+"),
        Quadrupeds.SideStep(Gait.Left, "Strafe1-", "Strafe2-"),
        .. Quadrupeds.MealsAndRests,
        Row("Idle1B", "Idle2B").Cue("Growl", 2),
        Row("Idle1C").Cue(call, 1),
        Row("Idle1D").Set(Reset).Cue("Sniff", 1),
        Row("Idle2C").Cue(call, 2),
        Row("ToRise1", "ToRise2").Set(Reset).Cue("Growl", 1).Cue("Sniff", 3),
        Row("ToRise1-", "ToRise2-").Set(Reset).Cue("Hit", 7),
        Row("Rise1Growl").Set(Reset).Cue(call, 1),
        Row("Rise2Growl").Set(Reset).Cue("Growl", 1),
        Row("Rise1Idle", "Rise2Idle").Set(Reset),
        Quadrupeds.Revivals,
    ]);
}
