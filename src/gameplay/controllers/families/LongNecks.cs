/*
 * Describes one giant with a table of its own, since its clips have single names such as "Walk"
 * and "Die" where the rows of `Quadrupeds` expect numbered ones. `Stride` makes the rows for
 * walking, running, backing and sidestepping, and the growling variants only chain a cry onto it.
 * Neither the profile nor any row sets a lean.
 */
using Blabbit.Gameplay.Walk;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Cue;
using static Blabbit.Gameplay.Controllers.Marks;
using static Blabbit.Gameplay.Controllers.StateRow;

namespace Blabbit.Gameplay.Controllers;

/// <summary>The giants, too heavy to lean into a turn.</summary>
public static class LongNecks
{
    /// <summary>
    /// `Bend.Look(0, 4)` turns six bones, Neck0 to Neck4 and the head. The second idle and `Rise`
    /// share the id 4.
    /// </summary>
    public static readonly SpeciesProfile Diplo = new()
    {
        Prefix = "Diplo",
        States = States(),
        Cues = new(
            Growl(Brach1, Brach2, Brach3, Brach4),
            Voice("Chew", Bright, 0.75f, Chew),
            Voice("Repose", Bright, 0.25f, Idleherb),
            Step(Largesplash, Largestep),
            Thud("Hit", Bright, 1.5f),
            Thud(Die, Bright, 1)
        ),
        Pains = [Brach1, Brach2, Brach3, Brach4],
        Limits = (8, 10, 8),
        Easing = 0.01f,
        Aim = (40, 0, true, 0.25f),
        Bends = [Bend.Look(0, 4)],
        Footing = Creature.IkType.Quad,
        Ids = new(1, 4, 0, 0, Eat: 2, Drink: 3, Sleep: 5, Rise: 4),
    };

    /// <summary>
    /// Every gait puts its feet down at frames 5 and 12, so the footfalls are fixed here. A caller
    /// that names no mode pushes with `PushMode.Force`.
    /// </summary>
    public static StateRow Stride(string state, Gait gait, PushMode mode = PushMode.Force) =>
        Row(state).Push(gait, mode).Cue("Step", 5, 12);

    // csharpier-ignore
    private static StateTable States() => new(
        Death("Die").Cue("Growl", 3).Cue(Die, 12),
        Row("IdleA").OrNext(),
        Stride("WalkGrowl", Gait.Walk).Cue("Growl", 1),
        Stride("Walk", Gait.Walk).OrNext(),
        Stride("RunGrowl", Gait.Run).Cue("Growl", 2),
        Stride("Run", Gait.Run).OrNext(),
        Stride("WalkGrowl-", Gait.Back).Cue("Growl", 4),
        Stride("Walk-", Gait.Back).OrNext(),
        Stride("Strafe-", Gait.Right).OrNext(),
        Stride("Strafe+", Gait.Left).OrNext(),
        Row("EatA").Cue("Chew", 10),
        Row("EatB", "RiseIdle").Set(Reset),
        Row("EatC").Set(Reset).Cue("Chew", 1, 4, 8, 12),
        Row("ToSit", "ToSit-", "SitIdle").Set(Constrained),
        Row("Sleep", "ToSleep").Set(Still).Cue("Repose", 2),
        Row("SitGrowl").Set(Constrained).Cue("Growl", 7),
        Row("IdleB").Cue("Growl", 2),
        Row("RiseGrowl").Set(Reset).Cue("Growl", 2),
        Row("ToRise").Set(Reset).Cue("Growl", 5),
        Row("ToRise-").Set(Reset).Cue("Growl", 1).Cue("Hit", 4),
        Revival("Die-").Cue("Growl", 3)
    );
}
