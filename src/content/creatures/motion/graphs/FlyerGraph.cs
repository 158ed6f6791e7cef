/*
 * Adds the states of a flyer to a Chart in three groups: on foot, at rest and in the air. Takeoff
 * and RunToFlight lead up into Flight or Statio, and FlightToRun and Landing lead back down;
 * Pitch, Move and OnGround choose between them. The wing beat worked out in Draw sets the length
 * of most flying states. Draw also changes the overriding death exit between the groups, so the
 * order of its calls decides whether a state dies by Die1 or by Fall.
 */
using static Blabbit.Content.Creatures.Exit;
using static Blabbit.Content.Creatures.Orders;

namespace Blabbit.Content.Creatures;

/// <summary>The flyers. A negative "Pitch" climbs, and takes them off the ground.</summary>
internal static class FlyerGraph
{
    private const int Eat = 4,
        Drink = 5,
        Sleep = 6;

    private static readonly Condition Climb = When.Below("Pitch", -0.3f);
    /// <summary>
    /// A Pitch between -0.3 and -0.15 is neither Climb nor NoClimb. The gap keeps a value that
    /// wavers around one limit from switching between going up and coming down.
    /// </summary>
    private static readonly Condition NoClimb = When.Above("Pitch", -0.15f);
    private static readonly Condition Dive = When.Above("Pitch", 0.2f);
    /// <summary>
    /// On the ground the same two values start IdleD and IdleB.
    /// </summary>
    private static readonly Condition Cry = Idle(1, 2);
    private static readonly Condition InPlace = When.IsNot("Move", 1, 2);

    private static readonly Gait Walking = Gait.Walk(5, 12);
    private static readonly Gait Hopping = Gait.Gallop(5, 5);

    /// <summary>
    /// Run stands before Takeoff, so that one told to run and climb together gets into Run first
    /// and leaves the ground by RunToFlight. An attack leads to the bite in the air even from the
    /// ground.
    /// </summary>
    private static readonly Exit[] Urgent =
    [
        To("FlyAtk", Attack),
        To("Statio", Airborne),
        To("Run", Run),
        To("Takeoff", Climb),
        To("Walk", Walk),
        To("Walk-", Back),
        To("Strafe+", TurnPlus),
        To("Strafe-", TurnMinus),
    ];

    public static void Draw(Chart chart)
    {
        // The bigger the wings, the slower they beat.
        var beat = Maths.Clamp(0.3f * MathF.Sqrt(chart.Figure.Rig.Arms[1].Tip.X), 0.56f, 1);
        chart.Overriding = [To("Die1", Dead)];
        OnFoot(chart, beat);
        AtRest(chart);
        // Added while the exit to Die1 is in force, so one that dies again as it revives keels
        // over on the ground.
        chart.Once("Die-", 1.3f, p => p.Revive(1), Then("IdleA"));

        chart.Overriding = [To("Fall", Dead)];
        OnTheWing(chart, beat);
        Hovering(chart, beat);

        // Idle is still -1 in the states below. With the exit to Fall left in place, Die1 and Die2
        // would leave for it at once.
        chart.Overriding = [];
        chart.Loop("Fall", 0.9f, p => p.Plummet(), [.. Revival("Die-"), To("Die2", Grounded)]);
        chart.Once("Die1", 1.4f, p => p.KeelOver(11, 1), Revival("Die-"));
        chart.Once(
            "Die2",
            0.9f,
            p => p.LieStill(1, 1).Carry(y: 0.3f * p.Arc(0, 0.35f)).Spread(0.6f * p.Arc(0, 0.6f)),
            Revival("Die-")
        );
    }

    private static void OnFoot(Chart chart, float beat)
    {
        Exit[] pastimes = [To("IdleD", Idle(1)), To("IdleB", Idle(2)), To("IdleC", Idle(3))];
        Exit[] needs = [To("EatB", Idle(Eat)), To("EatC", Idle(Drink)), To("ToSleep", Idle(Sleep))];
        Exit[] moving = [.. Urgent, To("IdleA", Halt)];
        chart.Loop("IdleA", 3.6f, p => p.Stand(), [.. Urgent, .. pastimes, .. needs]);
        chart.Cycle("Walk", Walking, null, moving);
        chart.Cycle("Walk-", Walking, p => p.Spread(0.25f).Look(0, 8), moving);
        chart.Strafe("Strafe+", Gait.Sidle(5, 12), -24, 0, moving);
        chart.Strafe("Strafe-", Gait.Sidle(5, 12), 24, 0, moving);
        // The first two must come before the shared exits, which send Climb to Takeoff and
        // Airborne to Statio. Behind those they would not be reached, and a runner would lose its
        // way on into Flight.
        chart.Cycle("Run", Hopping, Flutter, [To("RunToFlight", Climb), To("Flight", Airborne), .. moving]);

        Exit[] aloft = [Then("Flight", Ahead), Then("Statio")];
        // Lasts about 0.89 seconds with the quickest beat, 0.56, and 1.2 seconds with the slowest,
        // 1. Its exits wait for the end, so of all orders only death breaks it off.
        chart.Once("Takeoff", 0.5f + beat * 0.7f, p => p.TakeOff(), aloft);
        // The controller lifts it hard for as long as this lasts.
        chart.Steps("RunToFlight", 0.45f, Hopping, p => Flutter(p.Aloft(p.Ramp(0.4f, 1), 0.7f)), aloft);
        chart.Steps(
            "FlightToRun",
            beat,
            Hopping,
            p => Flutter(p.Aloft(1 - p.Ramp(0, 0.3f), 0.7f)),
            Then("Run", Run),
            Then("IdleA")
        );
        // One that is told to go ahead walks on after 0.4 of the clip, which is 0.32 seconds.
        chart.Once("Landing", 0.8f, p => p.Land(), After(0.4f, "Walk", Ahead), Then("IdleA"));

        static void Flutter(Poser p) => p.Spread(1).Beat(1, 0.7f, 7.5f);
    }

    private static void AtRest(Chart chart)
    {
        Exit[] done = [.. Urgent, Then("IdleA")];
        chart.Once("IdleB", 1.8f, p => p.Bark(2, 5.8f).Spread(0.7f * p.Hold(0, 0.15f, 0.7f, 1)), done);
        chart.Once("IdleC", 2.4f, p => p.Groom(1, 4, 6, 8), done);
        chart.Once(
            "IdleD",
            1.3f,
            p => p.Hop(0.8f, 0.22f, Poser.Cue(10)).Spread(p.Hold(0, 0.2f, 0.7f, 1)).Beat(3, p.Arc(0.1f, 0.85f)).Cry(),
            done
        );
        chart.Once("EatB", 1, p => p.Tear(1.5f), [.. Urgent, Then("EatA")]);
        chart.Once("EatA", 1.2f, p => p.Gulp(), [.. Urgent, Then("EatB", Idle(Eat)), Then("IdleA")]);
        chart.Loop("EatC", 1.3f, p => p.Drink(), [.. Urgent, To("IdleA", NotIdle(Drink))]);
        chart.Once("ToSleep", 1.2f, p => p.LieDown(), [.. Urgent, Then("Sleep")]);
        // Urgent orders skip Wake and are obeyed at once. A change of Idle waits for the loop to
        // end and then goes through Wake.
        chart.Loop("Sleep", 2.6f, p => p.Sleep(), [.. Urgent, Then("Wake", NotIdle(Sleep))]);
        chart.Once("Wake", 0.7f, p => p.GetUp(), done);
    }

    private static void OnTheWing(Chart chart, float beat)
    {
        // Wings alone do not get it off the ground: one that has touched down in a climb has to leap again.
        var leap = To("RunToFlight", Grounded) with
        {
            Patience = 0.3f,
        };
        // The leap comes after FlightToRun, so it is left for those on the ground without NoClimb.
        // At a Pitch of -0.2, for example, FlightToRun is barred, and after 0.3 seconds on the
        // ground RunToFlight follows.
        Exit[] flying = [To("FlyAtk", Attack), To("FlightToRun", Grounded, NoClimb), To("Statio", InPlace), leap];
        // In level flight, with Pitch at 0, it beats its wings four times, glides for about one
        // loop of Glide and then beats again. A dive goes into Glide at the end of a beat and
        // stays there while Pitch is above 0.2.
        chart.Loop(
            "Flight",
            beat,
            p => p.Fly(),
            [.. flying, Then("FlightGrowl", Cry), Then("Glide", Dive), After(4, "Glide", NoClimb)]
        );
        chart.Once("FlightGrowl", beat, p => p.Fly().Cry(), [.. flying, Then("Flight")]);
        chart.Loop(
            "Glide",
            2,
            p => p.Glide(),
            [.. flying, To("Flight", Climb), To("GlideGrowl", Cry), Then("Flight", When.Below("Pitch", 0.2f))]
        );
        chart.Once("GlideGrowl", 1.6f, p => p.Glide().Cry(), [.. flying, To("Flight", Climb), Then("Glide")]);
    }

    private static void Hovering(Chart chart, float beat)
    {
        Exit[] hovering = [To("FlyAtk", Attack), To("Landing", Grounded, NoClimb), To("Flight", Ahead)];
        chart.Loop("Statio", beat * 0.9f, p => p.Hover(), [.. hovering, Then("StatioGrowl", Cry)]);
        // Takes as long as two rounds of Statio, so the wings keep their pace through the cry.
        chart.Once("StatioGrowl", beat * 1.8f, p => p.Hover(2).Cry(), [.. hovering, Then("Statio")]);
        // The exit to itself is kept because it waits for the end, so bites follow one another
        // while Attack is true. One that bit from the ground then passes through Statio to
        // Landing, unless it climbs or moves ahead.
        chart.Once(
            "FlyAtk",
            MathF.Max(0.7f, beat),
            p => p.Hover().Bite(8, 1, 0.35f),
            Then("FlyAtk", Attack),
            Then("Statio")
        );
    }
}
