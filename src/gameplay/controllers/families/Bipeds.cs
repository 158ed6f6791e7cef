/*
 * Profiles shared by the two-legged species, layered by copying: Medium starts from Large, and the
 * named species start from one of those two. States builds the table that ties animation names to
 * pushes, flags and sound cues, and the profile's Cues give those sounds their clips. Large and
 * Medium set no Prefix, so a species built straight on them supplies its own.
 */
using Blabbit.Gameplay.Walk;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Cue;
using static Blabbit.Gameplay.Controllers.Marks;
using static Blabbit.Gameplay.Controllers.StateRow;

namespace Blabbit.Gameplay.Controllers;

/// <summary>The two-legged hunters, which step into and out of most of their poses.</summary>
public static class Bipeds
{
    /// <summary>
    /// Must stay above the profiles: static fields initialise in textual order, and Large already
    /// spreads this array through States. Each name lands in two rows there, one for After(0.5f)
    /// and one for Before(0.5f), so an added name gets both behaviours.
    /// </summary>
    private static readonly string[] Steps =
    [
        "Step1+",
        "Step2+",
        "ToIdle1C",
        "ToIdle2B",
        "ToIdle2D",
        "ToEatA",
        "ToEatC",
    ];

    /// <summary>
    /// Cue names such as "Atk" and "Bite" are repeated in States, so rename them in both places.
    /// </summary>
    public static readonly SpeciesProfile Large = new()
    {
        States = States(runningBite: 9),
        Cues = new(
            Growl(Rex1, Rex2, Rex5),
            Voice("Atk", (0.75f, 1.75f), 0.5f, Rex3, Rex4),
            Voice("Sniff", Bright, 0.5f, Sniff1),
            Voice("Food", Bright, 0.5f, Swallow),
            Voice("Repose", (0.75f, 1.25f), 0.25f, Idlecarn),
            Noise("Bite", (0.5f, 0.75f), 2, Bite),
            Step(Largesplash, Bigstep),
            Thud(Die, Bright, 1)
        ),
        Pains = [Rex2, Rex3, Rex4],
        Limits = (7, 25, 12),
        Easing = 0.035f,
        Aim = (65, 0, true, 0.5f),
        Lean = (5, 0.05f, 20),
        Bends = [Bend.Look(0, 2)],
        Footing = Creature.IkType.LgBiped,
    };

    /// <summary>
    /// The table is rebuilt only to move the bite of the walking attacks from 9 to 10. Aim, Lean,
    /// Bends and Footing carry over from Large, so changing them there changes this family too.
    /// "Atk" is written out because its clips carry different numbers, 0.5 and 0.6, while Voice
    /// takes one for all its clips.
    /// </summary>
    public static readonly SpeciesProfile Medium = Large with
    {
        States = States(runningBite: 10),
        Cues = Large.Cues.With(
            Growl(Bary1, Bary2),
            new("Atk", SoundChannel.Voice, (0.75f, 1.75f), new(Bary3, 0.5f), new(Bary4, 0.6f))
        ),
        Pains = [Bary1, Bary2, Bary3, Bary4],
        Limits = (5, 25, 12),
        Easing = 0.04f,
    };

    public static readonly SpeciesProfile Rex = Large with { Prefix = "Rex", Bends = [Bend.Look(2, 2)] };

    /// <summary>
    /// The look bend is repeated because a new list replaces Large's. The second bend gives both
    /// hips the negated roll, so a roll of 10 becomes -10 on their third axis.
    /// </summary>
    public static readonly SpeciesProfile Spino = Large with
    {
        Prefix = "Spino",
        Bends = [Bend.Look(0, 2), new(["Right_Hips", "Left_Hips"], c => new(0, 0, -c.roll))],
    };

    /// <summary>
    /// The empty list removes the look bend that Medium takes from Large; leaving Bends out would
    /// keep it.
    /// </summary>
    public static readonly SpeciesProfile Comp = Medium with { Prefix = "Comp", Bends = [] };

    // csharpier-ignore
    private static StateTable States(int runningBite) => new(
        Death("Die1").Cue("Atk", 2).Cue(Die, 12),
        Death("Die2").Cue("Atk", 2).Cue(Die, 10),
        Row("Idle1A", "Idle2A").OrNext(),
        Row([.. Steps, "StepAtk1", "StepAtk2"]).After(0.5f).Cue("Step", 9),
        Row(Steps).Before(0.5f).Push(Gait.Walk).Cue("Step", 8, 12),
        Row("Walk").Push(Gait.Walk).Cue("Step", 6, 13),
        Row("WalkGrowl").Push(Gait.Walk).Cue("Growl", 1).Cue("Step", 6, 13),
        Row("Run").Lean().Push(Gait.Run).Cue("Step", 6, 13),
        Row("RunGrowl").Lean().Push(Gait.Run).Cue("Growl", 1).Cue("Step", 6, 13),
        Row("StepAtk1", "StepAtk2").Set(Attack).Lean().Push(Gait.Run).Cue("Atk", 2).Cue("Bite", 5),
        Row("WalkAtk1", "WalkAtk2").Set(Attack).Lean().Push(Gait.Run)
            .Cue("Atk", 2).Cue("Step", 6, 13).Cue("Bite", runningBite),
        Row("Step1-", "Step2-", "ToSleep2").Before(0.8f).Push(Gait.Back).Cue("Step", 12),
        Row("Strafe1-", "Strafe2+").Push(Gait.Right).Cue("Step", 6, 13),
        Row("Strafe1+", "Strafe2-").Push(Gait.Left).Cue("Step", 6, 13),
        Row("IdleAtk1", "IdleAtk2").Set(Attack).Turn().Cue("Atk", 1).Cue("Step", 3).Cue("Bite", 6),
        Row("EatA").Set(Still).Cue("Food", 4).Cue("Bite", 5),
        Row("EatB", "EatC", "ToSleep1", "ToSleep2").Set(Still),
        Row("Sleep").Set(Still).Cue("Repose", 2),
        Row("ToIdle2A").Cue("Sniff", 1),
        Row("Idle1B", "Idle2C").Cue("Growl", 2),
        Row("Idle1C").Cue("Sniff", 4, 7, 10),
        Row("Idle2B").Set(Reset).Cue("Bite", 4, 6, 8),
        Row("Idle2D").Set(Reset).Cue("Atk", 2),
        Revival("Die1-", "Die2-").Set(Constrained).Cue("Growl", 3)
    );
}
