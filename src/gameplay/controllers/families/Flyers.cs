/*
 * Builds the profiles of flying creatures around a `Flight`, which holds the tuning and also the
 * methods that move the body. The same flight is handed to the state rows, which call it in the
 * air, and to `Locomotion`, so both work from the same settings. `Large` makes a whole profile,
 * and `Small` asks it for one and swaps the voices, pains and limits. The helpers `Aloft`,
 * `Hovering` and `Flying` keep the airborne rows alike.
 */
using Blabbit.Gameplay.Walk;
using static Blabbit.Gameplay.Controllers.Clip;
using static Blabbit.Gameplay.Controllers.Cue;
using static Blabbit.Gameplay.Controllers.Marks;
using static Blabbit.Gameplay.Controllers.StateRow;

namespace Blabbit.Gameplay.Controllers;

/// <summary>The creatures that take off, fly, glide, hover and land. The cue "Sniff" is their wing beat.</summary>
public static class Flyers
{
    /// <summary>
    /// Sets only the wind speed and the scream; whatever `SmallWings` sets beyond these keeps its
    /// default here.
    /// </summary>
    public static readonly Flight LargeWings = new() { WindSpeed = 40, Scream = Ptera2 };

    /// <summary>
    /// Differs from `LargeWings` in how it falls, banks, hovers and stops, and has a wind speed of
    /// 25 against 40.
    /// </summary>
    public static readonly Flight SmallWings = new()
    {
        DeadFall = 128,
        Bank = -3,
        HoverLift = 20,
        WindSpeed = 25,
        StopsDead = false,
        Scream = Dimo2,
    };

    /// <summary>Pitches and banks the whole body.</summary>
    public static readonly Bend Attitude = new(["Root"], c => new(c.roll, c.pitch, 0));

    /// <summary>
    /// Every call builds a new table bound to the given flight. `growlFrame` reaches a single row,
    /// FlightGrowl, where it is the frame of the "Atk" cue.
    /// </summary>
    public static SpeciesProfile Large(Flight flight, int growlFrame = 3) =>
        new()
        {
            Prefix = "Ptero",
            States = States(flight, growlFrame),
            Cues = new(
                Growl(Ptera2),
                Voice("Atk", (1.5f, 1.75f), 1, Ptera1, Ptera3, Silence, Silence),
                Voice("Repose", (3, 3.25f), 0.25f, Idlecarn),
                Voice("Food", (3, 3.25f), 0.1f, Swallow),
                Noise("Bite", (1.5f, 1.75f), 0.5f, Bite),
                new(
                    "Sniff",
                    SoundChannel.Body,
                    (1.5f, 1.75f),
                    new(Waterflush, (0.25f, 0.5f)),
                    new(Sniff2, (0.1f, 0.2f))
                )
                {
                    // The number is an index into the sounds listed above: 0 is Waterflush, 1 is
                    // Sniff2. Reordering those sounds means changing this line too.
                    Choice = flyer => flyer.IsInWater ? 0 : 1,
                },
                Step(Smallsplash, Smallstep),
                Thud(Die, (0.8f, 1), 1, dry: Bigstep)
            ),
            Pains = [Ptera1, Ptera2, Ptera3],
            Locomotion = flight,
            Limits = (2.5f, 12, 10),
            Easing = 0.05f,
            Aim = (32, 0, true, 0.5f),
            Footing = Creature.IkType.Flying,
            Ids = new(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
        };

    /// <summary>
    /// The cues given to `With` are the growl, the attack cry and the fall of the body; the rest,
    /// such as the wing beat and the bite, come from `Large`. So do the prefix, the ids and the
    /// flight itself.
    /// </summary>
    public static SpeciesProfile Small(Flight flight)
    {
        // The growl frame must be given here, because the `with` below copies a table that is
        // already built.
        var large = Large(flight, growlFrame: 2);
        return large with
        {
            Cues = large.Cues.With(
                Voice("Growl", (1.5f, 1.75f), 0.5f, Dimo1, Dimo3),
                Voice("Atk", (1, 1.75f), 1, Dimo1, Dimo2, Silence, Silence),
                Thud(Die, (0.8f, 1), 0.5f, Medsplash, Medstep)
            ),
            Pains = [Dimo1, Dimo2, Dimo3],
            Limits = (0.8f, 20, 12),
        };
    }

    /// <summary>
    /// Turns and hovers. A caller may chain more onto the row, as FlyAtk does with `Strike`.
    /// </summary>
    public static StateRow Hovering(string state, Flight flight) => Aloft(state).Turn().Do(flight.Hover);

    /// <summary>
    /// Puts the Levitation mark on a row. Run, Takeoff and Landing carry it too, not just the
    /// states of full flight.
    /// </summary>
    private static StateRow Aloft(params string[] states) => Row(states).Set(Levitation);

    /// <summary>
    /// The counterpart of `Hovering` for forward flight: the same mark and turn, but moved by
    /// `flight.Fly`.
    /// </summary>
    private static StateRow Flying(string state, Flight flight) => Aloft(state).Turn().Do(flight.Fly);

    // csharpier-ignore
    private static StateTable States(Flight flight, int growlFrame) => new(
        Death("Die1").Cue("Growl", 1).Cue(Die, 11),
        Death("Die2").Do(flight.Crash).Cue(Die, 0),
        Aloft("Fall").OrNext().Set(Reset).Do(flight.Drop).OnEntry(flight.Cry),
        Row("IdleA").OrNext(),
        Row("Walk").OrNext().Push(Gait.Walk).Cue("Step", 5, 12),
        Aloft("Run").OrNext().Push(Gait.Run).Cue("Step", 5, 6).Cue("Sniff", 7, 8),
        Row("Walk-").OrNext().Push(Gait.Back).Cue("Step", 5, 12),
        Row("Strafe+").OrNext().Push(Gait.Right).Cue("Step", 5, 12),
        Row("Strafe-").OrNext().Push(Gait.Left).Cue("Step", 5, 12),
        Aloft("Takeoff").Do(flight.TakeOff).Cue("Sniff", 7, 8),
        Aloft("RunToFlight").OrNext().Turn().Do(flight.RunIntoAir).Cue("Step", 5, 6).Cue("Sniff", 7, 8),
        Aloft("FlightToRun").OrNext().Push(Gait.Run).Cue("Step", 5, 6).Cue("Sniff", 7, 8),
        Flying("Flight", flight).Cue("Sniff", 5, 6),
        Flying("FlightGrowl", flight).Cue("Atk", growlFrame).Cue("Sniff", 5),
        Flying("GlideGrowl", flight).Cue("Growl", 2),
        Flying("Glide", flight).OrNext("Flight", "FlightGrowl", "Glide", "GlideGrowl"),
        Hovering("Statio", flight).Cue("Sniff", 5, 6),
        Hovering("StatioGrowl", flight).Cue("Atk", 2),
        Hovering("IdleD", flight).Cue("Atk", 2).Cue("Step", 10),
        Hovering("FlyAtk", flight).Set(Attack).Do(flight.Strike).Cue("Atk", 3).Cue("Bite", 8),
        Aloft("Landing").Cue("Step", 2, 3),
        Row("IdleB").Cue("Atk", 2),
        Row("IdleC", "ToSleep").Set(Still),
        Row("EatA").Set(Still).Cue("Food", 1),
        Row("EatB").Set(Still).Cue("Bite", 0),
        Row("EatC").Set(Reset),
        Row("Sleep").Set(Still).Cue("Repose", 1),
        Revival("Die-").Set(Constrained).Cue("Atk", 2)
    );
}
