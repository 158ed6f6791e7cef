/*
 * Describes the jumping hunter and holds the movement code behind its rows. In a jump, `TakeOff`
 * raises `OnJump` during the crouch and then pushes upward, `Soar` or `Pounce` carries the body
 * through the air, and `Land` stops the vertical motion and lowers the flag. `OnJump` is the state
 * these steps share, so a start row needs an end row to clear it. `Jumps`, `Cries`, `Soar` and
 * `HopBack` are public for use in other tables.
 */
using Blabbit.Gameplay.Walk;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Cue;
using static Blabbit.Gameplay.Controllers.Marks;
using static Blabbit.Gameplay.Controllers.StateRow;

namespace Blabbit.Gameplay.Controllers;

/// <summary>The small, fast bipeds, which are the only creatures that jump.</summary>
public static class Runners
{
    /// <summary>The speed gained in every step of a take-off, once the crouch before it is over.</summary>
    private const float JumpLift = 8;
    /// <summary>
    /// A share of the take-off clip; at exactly 0.4 the creature still crouches.
    /// </summary>
    private const float CrouchEnd = 0.4f;
    /// <summary>
    /// Equal to the `Run` push of `Hunter`, and used for the run-up, the flight and the running
    /// landing.
    /// </summary>
    private const float JumpPush = 160;

    /// <summary>
    /// `Cries` picks its clips by position, so it needs all six in order. Growl gets Rap5 and Rap6,
    /// "Call" gets Rap4, "AtkA" gets Rap2 and Rap3, and "AtkB" gets Rap1, Rap6 and Rap4. Fewer than
    /// six would throw while the profile is being built.
    /// </summary>
    public static readonly SpeciesProfile Hunter = new()
    {
        States = HunterStates(),
        Cues = new([
            .. Cries(Rap1, Rap2, Rap3, Rap4, Rap5, Rap6),
            Voice("Food", (3, 3.5f), 0.025f, Swallow),
            Voice("Repose", (3, 3.5f), 0.01f, Idlecarn),
            Noise("Bite", Bright, 0.5f, Bite),
            Step(Smallsplash, Smallstep, soundsLikeGround: false),
            Thud(Die, (0.8f, 1), 1, Smallsplash, Smallstep),
        ]),
        Pains = [Rap1, Rap2, Rap3, Rap6],
        Locomotion = new Walking { Jumps = true },
        Pushes = new(Walk: 32, Run: 160, Back: 32, Strafe: 16),
        Limits = (2.5f, 16, 9),
        Easing = 0.075f,
        Aim = (60, 0, true, 0.5f),
        Lean = (15, 0.1f, 30),
        Footing = Creature.IkType.SmBiped,
    };

    /// <summary>The rows for leaving the ground and for coming back to it.</summary>
    // csharpier-ignore
    public static StateRow[] Jumps =>
    [
        Row("IdleJumpStart").Turn().Do(TakeOff).Cue("Step", 1, 2),
        Row("RunJumpStart").Turn().Do(TakeOff).Do(RunUp).Cue("Step", 1, 2),
        Row("IdleJumpEnd").Turn().Do(Land).Cue("Step", 3, 4),
        Row("RunJumpEnd").Turn().Do(runner => runner.Drive(runner.dir * JumpPush)).Do(Land).Cue("Step", 3, 4),
    ];

    /// <summary>A hunter's cues for its six voice clips, in the order of their numbers.</summary>
    public static Cue[] Cries(params Clip[] voice) =>
        [
            Growl(voice[4], voice[5]),
            Voice("Call", (0.9f, 1.1f), 1, voice[3]),
            Voice("AtkA", Bright, 1, voice[1], voice[2]),
            Voice("AtkB", Bright, 1, voice[0], voice[5], voice[3]),
        ];

    /// <summary>In the air it keeps going the way it took off for as long as it wants to walk or run.</summary>
    public static void Soar(SpeciesController runner, PushMode mode)
    {
        // At any other pace nothing is pushed, and the body keeps the motion it has.
        if (runner.Inputs.Move is Pace.Walk or Pace.Run)
            runner.Drive(runner.dir * JumpPush, mode);
    }

    /// <summary>It backs away in two hops.</summary>
    public static void HopBack(SpeciesController runner)
    {
        // The bounds are exclusive: 0.3 and 0.8 fall within a hop, while 0.25, 0.5 and 0.9 do not.
        // Outside the hops the method does nothing.
        if (runner.CurrAnm.NormalizedTime is not ((> 0.25f and < 0.45f) or (> 0.75f and < 0.9f)))
            return;
        // Pushes only while a hop lasts, which gives two separate thrusts per clip instead of a
        // steady slide.
        runner.Drive(Gait.Back);
        // Steering is tied to the hops as well, so the heading is not turned here between them.
        runner.Turn();
    }

    // csharpier-ignore
    private static StateTable HunterStates() => new([
        Death("Die").Cue("AtkB", 2).Cue(Die, 12),
        Row("IdleA").OrNext(),
        .. Jumps,
        Row("JumpAtk").Set(Attack).Turn().Do(Pounce).Cue("AtkB", 1).Cue("Bite", 9),
        Row("JumpIdle").Turn().Do(runner => Soar(runner, PushMode.Acceleration)),
        Row("Walk").Push(Gait.Walk).Cue("Step", 6, 14),
        Row("WalkGrowl").Push(Gait.Walk).Cue("Growl", 2).Cue("Step", 6, 14),
        Next("Walk").Push(Gait.Walk),
        Row("Run").Lean().Push(Gait.Run).Cue("Step", 4, 12),
        Row("RunGrowl").Lean().Push(Gait.Run).Cue("AtkB", 2).Cue("Step", 4, 12),
        Row("RunAtk1").Set(Attack).Lean().Push(Gait.Run).Cue("AtkB", 2).Cue("Step", 4, 12),
        Lunge(Row("RunAtk2").Before(0.9f)),
        Lunge(Row("IdleAtk3").Between(0.5f, 0.9f)),
        Lunge(Row("RunAtk2", "IdleAtk3").Into("Run")),
        Next("Run").Lean().Push(Gait.Run),
        Row("WalkGrowl-").Move(HopBack).Cue("Growl", 1).Cue("Step", 6, 13),
        Row("Walk-").OrNext("Walk-", "WalkGrowl-").Move(HopBack).Cue("Step", 6, 13),
        Row("Strafe-").OrNext().Push(Gait.Right).Cue("Step", 6, 14),
        Row("Strafe+").OrNext().Push(Gait.Left).Cue("Step", 6, 14),
        Row("IdleAtk3").Set(Attack).Do(runner => runner.Turn()).Cue("AtkA", 1),
        Row("GroundAtk").Set(Attack).Cue("AtkB", 2).Cue("Bite", 4),
        Row("IdleAtk1", "IdleAtk2").Set(Attack).Do(runner => runner.Turn()).Cue("AtkB", 2).Cue("Bite", 9),
        Row("ToSleep").Set(Still),
        Row("Sleep").Set(Still).Cue("Repose", 1),
        Row("EatA").Set(Still).Cue("Food", 1),
        Row("EatB").Set(Still).Cue("Bite", 3),
        Row("EatC").Set(Still),
        Row("IdleC").Cue("Growl", 1),
        Row("IdleD").Cue("Call", 1, 4, 8),
        Row("IdleE").Set(Reset).Cue("Bite", 4, 7, 9),
        Revival("Die-").Set(Reset).Cue("AtkA", 1),
    ]);

    /// <summary>
    /// Gives the running part of RunAtk2 and IdleAtk3 the same push, cries and bite. IdleAtk3 uses
    /// it only between 0.5 and 0.9 and on its way into Run; its plain row further down just turns
    /// on the spot.
    /// </summary>
    private static StateRow Lunge(StateRow row) =>
        row.Set(Attack).Lean().Push(Gait.Run).Cue("AtkA", 2).Cue("Step", 4, 12).Cue("Bite", 9);

    /// <summary>
    /// Runs on every step of a start clip. The upward push repeats, so three steps past the crouch
    /// ask for 24 in all, and a longer clip or a smaller `CrouchEnd` means a higher jump.
    /// </summary>
    private static void TakeOff(SpeciesController runner)
    {
        // The flag goes up during the crouch, before the first upward push.
        if (runner.CurrAnm.NormalizedTime <= CrouchEnd)
            runner.OnJump = true;
        else
            runner.Push(Vector3.Up * JumpLift, PushMode.VelocityChange);
    }

    /// <summary>
    /// Runs beside `TakeOff` in RunJumpStart and does not wait for the crouch to end.
    /// </summary>
    private static void RunUp(SpeciesController runner)
    {
        // Any pace but standing counts, whereas `Soar` accepts only walking and running.
        if (runner.Inputs.Move != Pace.Stand)
            runner.Drive(runner.dir * JumpPush);
    }

    /// <summary>An attack in the air breaks its fall.</summary>
    private static void Pounce(SpeciesController runner)
    {
        // The forward push comes first; the next line then lifts a negative vertical speed to 0,
        // so -5 becomes 0 and 3 stays 3.
        Soar(runner, PushMode.Acceleration);
        runner.body.Velocity = runner.body.Velocity with { Y = MathF.Max(runner.body.Velocity.Y, 0) };
    }

    /// <summary>
    /// Repeated on every step of a landing clip, which does no harm since it sets fixed values.
    /// </summary>
    private static void Land(SpeciesController runner)
    {
        // Cancels upward speed as well as downward, unlike `Pounce`, and leaves the horizontal
        // motion alone.
        runner.body.Velocity = runner.body.Velocity with { Y = 0 };
        runner.OnJump = false;
    }
}
