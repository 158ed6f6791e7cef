/*
 * Builds the chart of swimming creatures, in water and stranded on the ground. Draw works in three
 * stages, each with its own value of chart.Overriding: the states in water, which die through
 * "Die", the stranded state, which dies through "DieOnGround", and the two deaths themselves.
 * Moving a state to another stage therefore changes how it can die.
 */
using static Blabbit.Content.Creatures.Exit;
using static Blabbit.Content.Creatures.Orders;

namespace Blabbit.Content.Creatures;

/// <summary>The swimmers, which can also be stranded.</summary>
internal static class SwimmerGraph
{
    private const int Eat = 3;

    /// <summary>
    /// Being grounded comes before all else, and the fast attack before the plain one, which would
    /// otherwise take its place.
    /// </summary>
    private static readonly Exit[] Urgent =
    [
        To("OnGround", Grounded),
        To("SwimFastAtk", Attack, Run),
        To("SwimAtk", Attack),
        To("Swim", When.Is("Move", 1, 10)),
        To("SwimFast", Run),
        To("Swim-", When.Is("Move", -1, -10)),
    ];

    public static void Draw(Chart chart)
    {
        Exit[] moving = [.. Urgent, To("Idle", Halt)];
        Exit[] done = [.. Urgent, Then("Idle")];
        Exit[] onward = [Then("SwimFast", Run), Then("Swim", Walk), Then("Idle")];
        chart.Overriding = [To("Die", Dead)];
        chart.Loop(
            "Idle",
            3,
            p => p.Swim(0.35f).Blink(0.4f),
            [.. Urgent, To("Roll", Idle(1)), To("Gape", Idle(2)), To("Eat", Idle(Eat))]
        );
        chart.Loop("Swim", 1.5f, p => p.Swim(0.85f), moving);
        chart.Loop("SwimFast", 0.75f, p => p.Swim(1.15f).Lids(0.2f), moving);
        chart.Loop("Swim-", 1.4f, p => p.Swim(0.7f, -1).Spine(-8).Tail(-12), moving);
        chart.Once("SwimAtk", 1.1f, p => p.Swim(0.7f).Snap(3, 8), onward);
        chart.Once("SwimFastAtk", 0.8f, p => p.Swim(1.15f).Snap(8), onward);
        // A full turn of 360 degrees ends upright again, so Idle can follow without unwinding.
        chart.Once("Roll", 2.2f, p => p.Swim(0.7f, 2).Spin(roll: 360 * p.Ramp(0.05f, 0.9f)).Happy(p.Arc(0, 1)), done);
        chart.Once("Gape", 2, p => p.Swim(0.5f).Cry().Spine(-14 * p.Arc(0, 1)), done);
        chart.Loop("Eat", 1.4f, p => p.Swim(0.4f).Tear(2), [.. Urgent, Then("Idle", NotIdle(Eat))]);
        // Starts fully capsized, where "Die" ends, and rights itself by phase 0.7.
        chart.Once("Die-", 1.3f, p => p.Capsize(1 - p.Ramp(0, 0.7f)).Swim(p.Arc(0.2f, 1), 2), Then("Idle"));

        chart.Overriding = [To("DieOnGround", Dead)];
        chart.Loop("OnGround", 1.1f, p => p.Flop(), To("Idle", Airborne));

        // Emptied so that Dead, which still holds during these clips, cannot send them into a
        // death again.
        chart.Overriding = [];
        chart.Once("Die", 2.2f, p => p.Swim(1 - p.Ramp(0, 0.6f), 3).Capsize(p.Ramp(0.1f, 1)), Revival("Die-"));
        chart.Once(
            "DieOnGround",
            1.2f,
            p => p.Capsize(0.2f * p.Ramp(0, 0.6f)).Lids(p.Ramp(0, 0.5f)).Settle(1).Wag(2, 60 * (1 - p.Phase)),
            Revival("Die-")
        );
    }
}
