/*
 * Lays out the states of a four-legged creature on a Chart and leaves gaps for a subclass to fill.
 * Draw is the way in: it adds each stance with its gait and death, and calls DrawOwn for the
 * subclass's own states. Pastimes and Attacks supply exits to those states, and they are built
 * into the lists that Urgent, OnTheMove and Stance put together. A name given there must belong to
 * an added state, or Chart.ToGraph throws.
 */
using static Blabbit.Content.Creatures.Exit;
using static Blabbit.Content.Creatures.Orders;

namespace Blabbit.Content.Creatures;

/// <summary>
/// What the horned, the plated and the duck-billed have in common: two stances on all fours with their steps, grazing,
/// sitting and two deaths.
/// </summary>
internal abstract class HeavyGraph(Chart chart, int eat, int drink, int sleep, Gait running)
{
    private static readonly Gait Stepping = Gait.Walk(1.5f, 9);
    private static readonly Gait Sidling = Gait.Sidle(5, 12);

    protected Chart Chart => chart;
    protected Gait Running => running;

    public void Draw()
    {
        chart.Overriding = [To("Die1", Dead)];
        Stance(1, p => p.Stand(), 4);
        chart.GaitWithGrowl("Walk", "WalkGrowl", Gait.Walk(6, 13), Idle(1, 2), OnTheMove(1));
        Meals();
        Naps();
        // Called before the exit to Die2 is set, so what a subclass adds dies by Die1, even its
        // pastimes of stance 2.
        DrawOwn();
        chart.Death("Die1", 12, 1, "Idle1A");

        chart.Overriding = [To("Die2", Dead)];
        Stance(2, p => p.Watch(), 6);
        chart.GaitWithGrowl("Run", "RunGrowl", running, Idle(1, 2), OnTheMove(2));
        chart.Death("Die2", 10, -1, "Idle2A");
    }

    /// <summary>The family's pastimes and attacks.</summary>
    protected abstract void DrawOwn();

    /// <summary>
    /// Placed after the urgent exits and before eating, drinking and sitting. An Idle value used
    /// here as well as for one of those needs would hide the need.
    /// </summary>
    protected abstract Exit[] Pastimes(int stance);

    /// <summary>
    /// The moving form goes into the exits of Walk and Run, the other into those of rest, steps and
    /// strafes. The empty default leaves Attack without effect.
    /// </summary>
    protected virtual Exit[] Attacks(int stance, bool isMoving) => [];

    /// <summary>The ways out of anything done at rest.</summary>
    protected Exit[] Urgent(int n) => [.. Attacks(n, isMoving: false), To($"Step{n}", Walk), .. OtherGaits(n)];

    protected void Pastime(string name, int stance, float seconds, Act act) =>
        chart.Once(name, seconds, act, [.. Urgent(stance), Then($"Idle{stance}A")]);

    /// <summary>A step forward or back that leads into another state.</summary>
    protected void Approach(string name, Act over, string target) =>
        chart.Steps(name, 0.7f, Stepping, over, [.. Urgent(1), Then(target)]);

    /// <summary>
    /// Leaves out Move 1, because the callers answer it differently: Urgent with a single step
    /// first, OnTheMove with Walk itself.
    /// </summary>
    private static Exit[] OtherGaits(int n) =>
        [To("Run", Run), To($"Step{n}-", Back), To($"Strafe{n}+", TurnPlus), To($"Strafe{n}-", TurnMinus)];

    private Exit[] OnTheMove(int n) =>
        [.. Attacks(n, isMoving: true), To("Walk", Walk), .. OtherGaits(n), To($"Idle{n}A", Halt)];

    private void Stance(int n, Act stand, float seconds)
    {
        var (other, side, idle) = (3 - n, n == 1 ? 1 : -1, $"Idle{n}A");
        var approach = n == 1 ? "To" : "BendTo";
        Exit[] needs = [To($"{approach}EatA", Idle(eat)), To($"{approach}EatC", Idle(drink)), To("ToSit", Idle(sleep))];
        chart.Loop(idle, seconds, stand, [.. Urgent(n), .. Pastimes(n), .. needs]);
        // A halt during the step ends in the other stance. Otherwise it plays out and goes on to
        // Walk, as Chart drops its immediate exit to itself.
        chart.Steps(
            $"Step{n}",
            0.9f,
            Stepping,
            p => p.Look(side * 12 * p.Arc(0, 1), -8 * p.Arc(0, 1)),
            [.. Urgent(n), To($"Idle{other}A", Halt), Then("Walk")]
        );
        // Repeated steps back change sides, and a halt after either leads to Idle2A, from where
        // the creature bends to its food without stepping forward.
        chart.Steps(
            $"Step{n}-",
            1,
            Stepping,
            p => p.Look(side * 26 * p.Hold(0, 0.3f, 0.7f, 1)).Tail(12),
            [.. Urgent(n), Then($"Step{other}-", Back), To("Idle2A", Halt)]
        );
        chart.Strafe($"Strafe{n}+", Sidling, -22, side * 7, [.. Urgent(n), To(idle, Halt)]);
        chart.Strafe($"Strafe{n}-", Sidling, 22, side * 7, [.. Urgent(n), To(idle, Halt)]);
    }

    private void Meals()
    {
        chart.BendTo("EatA", Feeding.Poised, Urgent(2));
        chart.BendTo("EatC", 0.9f, Urgent(2));
        Approach("ToEatA", p => p.Stoop(Feeding.Poised * p.Ramp(0, 1)), "EatA");
        chart.Once("EatA", 1.3f, p => p.Tear(9.5f), [.. Urgent(1), Then("EatB")]);
        // Grazing goes back and forth between EatA and EatB while Idle keeps the value of eat, and
        // stops only after a full chew.
        chart.Once("EatB", 1.8f, p => p.Chew(1, 4, 8, 12), [.. Urgent(1), Then("EatA", Idle(eat)), Then("Idle2A")]);
        Approach("ToEatC", p => p.Stoop(0.9f * p.Ramp(0, 1)), "EatC");
        chart.Loop("EatC", 1.6f, p => p.Drink(), [.. Urgent(1), To("Idle1A", NotIdle(drink))]);
    }

    private void Naps()
    {
        // Only attacks may break in on sitting and sleeping. An order to move has to go through a
        // state that gets the creature up, or it would slide off while still lying down.
        Exit[] startled = [.. Attacks(1, isMoving: false)];
        chart.Sitting(sleep, 2, "ToSit1", "ToSleep", startled);
        // Orders to move rouse it at once; a change of Idle waits for the end of the loop.
        chart.Loop("Sleep", 3.2f, p => p.Sleep(), [.. startled, To("ToSit-", Go), Then("ToSit-", NotIdle(sleep))]);
        chart.Once("ToSit-", 0.7f, p => p.GetUp(), After(0.6f, "Walk", Ahead), Then("Idle1A"));
        // Gets up from sitting, where ToSit- gets up from lying. The sitting pose is gone at 0.55
        // of the clip, and the rest of the step is taken upright.
        chart.Steps("ToSit1", 0.7f, Stepping, p => p.Sit(1 - p.Ramp(0, 0.55f)), Then("Walk", Ahead), Then("Idle1A"));
    }
}
