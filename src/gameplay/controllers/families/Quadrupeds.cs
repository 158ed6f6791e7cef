/*
 * Supplies state rows, cues and bone bends that the four-legged families splice into their own
 * tables and profiles. The members are computed properties, so each read builds new rows and a
 * family can chain onto them. The rows refer to cues by name, and the family's own cue set has to
 * provide those names.
 */
using Blabbit.Gameplay.Walk;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Cue;
using static Blabbit.Gameplay.Controllers.Marks;
using static Blabbit.Gameplay.Controllers.StateRow;

namespace Blabbit.Gameplay.Controllers;

/// <summary>What the four-legged families have in common.</summary>
public static class Quadrupeds
{
    /// <summary>Most begin with these rows: their two deaths, and their two stances, which silence all else.</summary>
    public static StateRow[] DeathsAndStances =>
        [
            Death("Die1").Cue("Growl", 2).Cue(Die, 12),
            Death("Die2").Cue("Growl", 2).Cue(Die, 10),
            Row("Idle1A", "Idle2A").OrNext(),
        ];

    /// <summary>
    /// The two rows push and step alike; only the growl at frame 1 sets them apart.
    /// </summary>
    public static StateRow[] Walks =>
        [
            Row("Walk").Push(Gait.Walk).Cue("Step", 6, 13),
            Row("WalkGrowl").Push(Gait.Walk).Cue("Growl", 1).Cue("Step", 6, 13),
        ];

    /// <summary>
    /// Needs "Chew", "Repose" and "Growl"; `Noises` has the first two, and the family adds its
    /// growl.
    /// </summary>
    public static StateRow[] MealsAndRests =>
        [
            Row("EatA").Cue("Chew", 10),
            Row("EatB").Cue("Chew", 1, 4, 8, 12),
            Row("EatC").Set(Reset),
            Row("ToSit", "SitIdle").Set(Constrained),
            Row("Sleep").Set(Still).Cue("Repose", 2),
            Row("SitGrowl").Set(Constrained).Cue("Growl", 2),
        ];

    /// <summary>
    /// A single row for both deaths, so tables list it without a spread.
    /// </summary>
    public static StateRow Revivals => Revival("Die1-", "Die2-").Cue("Growl", 3);

    /// <summary>A grazer's cues, all but its cries.</summary>
    public static CueSet Noises =>
        new(
            Voice("Chew", Bright, 0.5f, Chew),
            Voice("Repose", Bright, 0.25f, Idleherb),
            Voice("Sniff", Bright, 0.5f, Sniff2),
            Step(Medsplash, Medstep),
            Thud("Hit", Bright, 1),
            Thud(Die, Bright, 1)
        );

    /// <summary>
    /// Turns Spine0 to Spine4 by `spineX`; `Bend.Tail` uses the same value negated.
    /// </summary>
    public static Bend Spine => new(Bend.Chain("Spine", 0, 4), c => new(0, 0, c.spineX));

    /// <summary>
    /// Turns the bones about their own axes, unlike `Bend.Look`, which adds to world angles.
    /// </summary>
    public static Bend Neck => new(Bend.NeckAndHead(0, 3), c => new(c.headY, Bend.Twist(c), c.headX));

    /// <summary>The legs brace against the roll of a run.</summary>
    public static Bend[] Legs =>
        [
            new(["Right_Hips", "Left_Hips", "Right_Arm0"], c => new(-c.roll, 0, 0)),
            new(["Left_Arm1"], c => new(0, c.roll, 0)),
        ];

    /// <summary>
    /// Covers 23 bones: five of the spine, four of the neck, the head, nine of the tail and four of
    /// the legs.
    /// </summary>
    public static Bend[] WholeSkeleton => [Spine, Neck, Bend.Tail(0, 8), .. Legs];

    /// <summary>
    /// The caller matches clips to sides, since "Strafe1+" goes right in one family and left in
    /// another.
    /// </summary>
    public static StateRow SideStep(Gait side, params string[] states) => Row(states).Push(side).Cue("Step", 5, 12);
}
