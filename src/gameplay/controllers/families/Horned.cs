/*
 * Builds the profiles of charging quadrupeds from one table, in which an attack row drives the
 * body forward and marks it as attacking. `States` takes optional exception rows and places them
 * ahead of the family's own rows for the stepping attacks. `Family` and `Grazer` share the table
 * without exceptions, while `SteeredGrazer` builds a second one with a single extra row. Each
 * profile copies the one before, so their order as static fields matters.
 */
using Blabbit.Gameplay.Walk;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Cue;
using static Blabbit.Gameplay.Controllers.Marks;
using static Blabbit.Gameplay.Controllers.StateRow;

namespace Blabbit.Gameplay.Controllers;

/// <summary>The quadrupeds that charge: horned, tusked and sabre-toothed.</summary>
public static class Horned
{
    /// <summary>The share of a stepping attack in which it drives forward.</summary>
    private const float LungeEnd = 0.3f;

    /// <summary>
    /// Lists its own cues instead of taking `Quadrupeds.Noises`. The rows borrowed from
    /// `Quadrupeds` name "Growl", "Chew", "Repose", "Step" and Die, so a change to this set has to
    /// keep those names.
    /// </summary>
    public static readonly SpeciesProfile Family = new()
    {
        States = States(),
        Cues = new(
            Growl(Tric1, Tric2, Tric3, Tric4),
            Voice("Chew", Bright, 0.5f, Chew),
            Voice("Sniff", (1.2f, 1.5f), 0.25f, Sniff2),
            Voice("Repose", (1.5f, 1.75f), 0.25f, Idleherb),
            Step(Medsplash, Medstep),
            Thud("Slip", Bright, 0.5f, dry: Slip),
            Thud(Die, (1.5f, 1.75f), 1)
        ),
        Pains = [Tric1, Tric2, Tric3, Tric4],
        Limits = (4, 20, 7.5f),
        Easing = 0.03f,
        Aim = (55, 0, true, 0.5f),
        Lean = (10, 0.1f, 20),
        Footing = Creature.IkType.Quad,
    };

    /// <summary>Left to itself, it rests on its feet.</summary>
    public static readonly SpeciesProfile Grazer = Family with { WildIds = Family.Ids with { Sleep = 0 } };

    /// <summary>Its stepping attacks hurt only while they lunge.</summary>
    public static readonly SpeciesProfile SteeredGrazer = Grazer with
    {
        States = States(Row("StepAtk1", "StepAtk2").When(HasLunged).Lean()),
    };

    /// <summary>
    /// True from 0.3 of the clip on: 0.29 is still the lunge, 0.3 is past it. It is the other side
    /// of `Before(LungeEnd)` in the table, so both use the same constant. The exception row of
    /// `SteeredGrazer` tests it and carries neither the Attack mark nor a turn.
    /// </summary>
    private static bool HasLunged(Creature creature) => creature.CurrAnm.NormalizedTime >= LungeEnd;

    /// <summary>
    /// Adds what the attack rows share, the Attack mark and a growl at frame 2, to a row whose
    /// states, time limits and pushes are already set. The row that leads from a stepping attack
    /// into Run does not pass through here, so it has neither.
    /// </summary>
    private static StateRow Charge(StateRow row) => row.Set(Attack).Cue("Growl", 2);

    // csharpier-ignore
    private static StateTable States(params StateRow[] exceptions) => new([
        .. Quadrupeds.DeathsAndStances,
        .. Quadrupeds.Walks,
        Row("Step1", "Step2", "ToEatA", "ToEatC", "ToIdle2C").Push(Gait.Walk).Cue("Step", 9),
        .. exceptions,
        Row("StepAtk1", "StepAtk2").Into("Run").When(HasLunged).Lean().Turn().Cue("Step", 3, 6),
        Row("Run").OrNext().Lean().Push(Gait.Run).Cue("Step", 3, 6),
        Row("RunGrowl").Lean().Push(Gait.Run).Cue("Growl", 2).Cue("Step", 3, 6),
        Charge(Row("RunAtk1").Lean().Push(Gait.Run)).Cue("Step", 3, 6),
        Charge(Row("RunAtk2").Before(0.5f).Lean().Push(Gait.Run)).Cue("Slip", 6),
        Charge(Row("StepAtk1", "StepAtk2").Before(LungeEnd).Lean().Push(Gait.Run)).Cue("Step", 3, 6),
        Charge(Row("StepAtk1", "StepAtk2").Lean().Turn()).Cue("Step", 3, 6),
        Row("Step1-", "Step2-", "ToSit1", "ToIdle1C", "ToIdle1D").Push(Gait.Back).Cue("Step", 9),
        Quadrupeds.SideStep(Gait.Right, "Strafe1-", "Strafe2+"),
        Quadrupeds.SideStep(Gait.Left, "Strafe1+", "Strafe2-"),
        .. Quadrupeds.MealsAndRests,
        Row("Idle1B", "Idle2B").Cue("Growl", 2).Cue("Slip", 3),
        Row("Idle1C").Cue("Growl", 2).Cue("Step", 5, 6).Cue("Sniff", 9),
        Row("Idle1D").Cue("Sniff", 1).Cue("Growl", 4).Cue("Step", 9, 11),
        Row("Idle2C").Set(Reset).Cue("Sniff", 1),
        Charge(Row("IdleAtk1", "IdleAtk2")).Cue("Step", 5, 6),
        Quadrupeds.Revivals,
    ]);
}
