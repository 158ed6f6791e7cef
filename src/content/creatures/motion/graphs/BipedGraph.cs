/*
 * Adds the states of a two-legged hunter to a Chart, which joins them by name later, in ToGraph,
 * so a state may lead to one that is added after it. For each stance, Draw sets the exit to a
 * death, adds the states that die that way, and then adds the death itself. The exit lists are
 * shared between states and their order decides, so a narrower condition stands before a wider
 * one. Forward steps and bites end in the other stance, which makes the sides alternate when they
 * repeat.
 */
using static Blabbit.Content.Creatures.Exit;
using static Blabbit.Content.Creatures.Orders;

namespace Blabbit.Content.Creatures;

/// <summary>The large and medium two-legged hunters. They stand in two ways, each with its own steps and bites.</summary>
internal static class BipedGraph
{
    private const int Eat = 5,
        Drink = 6,
        Sleep = 7;

    private static readonly Gait Walking = Gait.Walk(6, 13);
    private static readonly Gait Running = Gait.Run(6, 13);
    private static readonly Gait Stepping = Gait.Walk(1, 8.5f);
    private static readonly Gait Backing = Gait.Walk(4.5f, 12);
    private static readonly Gait Sidling = Gait.Sidle(6, 13);

    /// <param name="walkingBite">The cue frame on which a bite on the move lands.</param>
    public static void Draw(Chart chart, float walkingBite)
    {
        // Chart puts this before the exits of the states added until it is replaced. Die1
        // therefore ends the first stance, the walk and the meals, and Die2 the second stance, the
        // run and the naps.
        chart.Overriding = [To("Die1", Dead)];
        Stance(chart, 1, p => p.Stand(), 4, walkingBite);
        FirstPastimes(chart);
        chart.GaitWithGrowl("Walk", "WalkGrowl", Walking, Idle(1, 2), OnTheMove(1));
        Meals(chart);
        chart.Death("Die1", 12, 1, "Idle1A");

        chart.Overriding = [To("Die2", Dead)];
        Stance(chart, 2, p => p.Watch(), 6, walkingBite);
        SecondPastimes(chart);
        chart.GaitWithGrowl("Run", "RunGrowl", Running, Idle(1, 2), OnTheMove(2));
        Naps(chart);
        chart.Death("Die2", 10, -1, "Idle2A");
    }

    /// <summary>
    /// The exits that cut short what stance n does at rest. StepAtk needs Ahead as well as Attack
    /// and must stand before IdleAtk, which would otherwise also take the attacks made while Move
    /// is 1 or 2.
    /// </summary>
    private static Exit[] Urgent(int n) =>
        [
            To($"StepAtk{n}", Attack, Ahead),
            To($"IdleAtk{n}", Attack),
            To($"Step{n}+", Walk),
            To("Run", Run),
            To($"Step{n}-", Back),
            To($"Strafe{n}+", TurnPlus),
            To($"Strafe{n}-", TurnMinus),
        ];

    /// <summary>
    /// Walk replaces the step forward, since both wait for Move 1. GaitWithGrowl drops the exit
    /// from Walk to itself, so a Step1+ left in the list would pull the creature out of its walk at
    /// once.
    /// </summary>
    private static Exit[] OnTheMove(int n) =>
        [
            To($"WalkAtk{n}", Attack, Ahead),
            To("Walk", Walk),
            .. Urgent(n).Where(exit => exit.Target != $"Step{n}+"),
            To($"Idle{n}A", Halt),
        ];

    private static void Stance(Chart chart, int n, Act stand, float seconds, float walkingBite)
    {
        // Stance 1 gives 2, 1 and Idle1A; stance 2 gives 1, -1 and Idle2A. The sign of side turns
        // looks and bites the other way.
        var (other, side, idle) = (3 - n, n == 1 ? 1 : -1, $"Idle{n}A");
        Exit[] pastimes =
        [
            To(n == 1 ? "Idle1B" : "ToIdle2D", Idle(1)),
            To("Idle2C", Idle(2)),
            To("ToIdle1C", Idle(3)),
            To("ToIdle2B", Idle(4)),
            To(n == 1 ? "ToEatA" : "BendToEatA", Idle(Eat)),
            To(n == 1 ? "ToEatC" : "BendToEatC", Idle(Drink)),
            To($"ToSleep{n}", Idle(Sleep)),
        ];
        chart.Loop(idle, seconds, stand, [.. Urgent(n), .. pastimes]);

        Exit[] onward = [Then("Walk", Walk), Then("Run", Run), Then($"Idle{other}A")];
        // An attack still asked for when a bite ends brings the bite of the other side: IdleAtk1,
        // IdleAtk2, IdleAtk1. These exits wait for the end, so nothing but the death exit cuts a
        // bite short.
        Exit[] biteAgain = [Then($"WalkAtk{other}", Attack, Ahead), Then($"IdleAtk{other}", Attack), .. onward];
        // Chart drops an immediate exit from a state to itself, so under Move 1 Step1+ plays to
        // its end and goes on to Walk. The last exit in onward has no condition and catches what
        // the others leave.
        Exit[] setOff = [.. Urgent(n), To($"Idle{other}A", Halt), .. onward];
        chart.Steps(
            $"Step{n}+",
            0.8f,
            Stepping,
            p => p.Bow(8 * p.Pulse(0.3f, 0.3f)).Look(side * 8 * p.Arc(0, 1)),
            setOff
        );
        // While Move stays -1, the two steps back take turns. A halt after either leads to Idle2A,
        // whose meals begin with BendTo and so need no step forward.
        chart.Steps(
            $"Step{n}-",
            0.9f,
            Backing,
            p => p.Look(side * 30 * p.Hold(0, 0.3f, 0.7f, 1)).Tail(12),
            [.. Urgent(n), Then($"Step{other}-", Back), To("Idle2A", Halt)]
        );
        chart.Strafe($"Strafe{n}+", Sidling, -24, side * 8, [.. Urgent(n), To(idle, Halt)]);
        chart.Strafe($"Strafe{n}-", Sidling, 24, side * 8, [.. Urgent(n), To(idle, Halt)]);

        // The bite is deepest on the spot and shallower on the move: 0.7, 0.56 and 0.49 in stance
        // 1, and 0.45, 0.36 and 0.315 in stance 2.
        var depth = n == 1 ? 0.7f : 0.45f;
        chart.Once($"IdleAtk{n}", 0.85f, p => p.Bite(6, side, depth).Lunge(3, side), biteAgain);
        chart.Steps($"StepAtk{n}", 0.75f, Stepping, p => p.Bite(5, side, depth * 0.8f), biteAgain);
        chart.Steps($"WalkAtk{n}", 0.75f, Running, p => p.Bite(walkingBite, side, depth * 0.7f), biteAgain);
    }

    private static void FirstPastimes(Chart chart)
    {
        Exit[] done = [.. Urgent(1), Then("Idle1A")];
        chart.Once("Idle1B", 2.2f, p => p.Growl(-1), done);
        Approach(chart, "ToIdle1C", p => p.Look(0, -22 * p.Arc(0, 1)), "Idle1C");
        chart.Once("Idle1C", 2.6f, p => p.SniffGround(4, 7, 10), done);
    }

    private static void SecondPastimes(Chart chart)
    {
        Exit[] done = [.. Urgent(2), Then("Idle2A")];
        chart.Once("ToIdle2A", 1.2f, p => p.SniffAir(1.5f), done);
        Approach(chart, "ToIdle2B", p => p.Look(30 * p.Arc(0, 1)), "Idle2B");
        chart.Once("Idle2B", 2.2f, p => p.Groom(1, 4, 6, 8), done);
        chart.Once("Idle2C", 2.3f, p => p.Roar(), done);
        Approach(chart, "ToIdle2D", p => p.Look(0, 14 * p.Arc(0, 1), 14 * p.Arc(0, 1)), "Idle2D");
        chart.Once("Idle2D", 1.7f, p => p.Shake(), done);
    }

    /// <summary>
    /// Takes one step and ends in the target, unless an urgent exit comes first. Those are the
    /// exits of stance 1 even on the way to a pastime of stance 2.
    /// </summary>
    private static void Approach(Chart chart, string name, Act over, string target) =>
        chart.Steps(name, 0.65f, Stepping, over, [.. Urgent(1), Then(target)]);

    private static void Meals(Chart chart)
    {
        chart.BendTo("EatA", Feeding.Poised, Urgent(2));
        chart.BendTo("EatC", 0.9f, Urgent(2));
        Approach(chart, "ToEatA", p => p.Stoop(Feeding.Poised * p.Ramp(0, 1)), "EatA");
        chart.Once("EatA", 1.3f, p => p.Tear(5), [.. Urgent(1), Then("EatB")]);
        // Tearing and gulping take turns while Idle stays 5. With another value the gulp is
        // finished first, and then it stands in Idle2A.
        chart.Once("EatB", 1.3f, p => p.Gulp(), [.. Urgent(1), Then("EatA", Idle(Eat)), Then("Idle2A")]);
        Approach(chart, "ToEatC", p => p.Stoop(0.9f * p.Ramp(0, 1)), "EatC");
        chart.Loop("EatC", 1.5f, p => p.Drink(), [.. Urgent(1), To("ToIdle2A", NotIdle(Drink))]);
    }

    private static void Naps(Chart chart)
    {
        chart.Steps("ToSleep2", 1.1f, Backing, p => p.Yawn(), [.. Urgent(2), Then("ToSleep1")]);
        chart.Once("ToSleep1", 1.4f, p => p.LieDown(), [.. Urgent(2), Then("Sleep")]);
        // An order to move or attack wakes it at once, while a mere change of Idle waits for the
        // end of the loop. They lead through Wake, so that it is on its feet before it walks or
        // bites.
        Exit[] woken = [To("Wake", Go), To("Wake", Attack), Then("Wake", NotIdle(Sleep))];
        chart.Loop("Sleep", 3, p => p.Sleep(), woken);
        // Walking may begin at 0.6 of the clip, which is after 0.36 seconds; without such an
        // order, getting up plays out.
        chart.Once("Wake", 0.6f, p => p.GetUp(), After(0.6f, "Walk", Ahead), Then("Idle1A"));
    }
}
