/*
 * Adds to the chart of HeavyGraph the attacks and pastimes of a creature that strikes with its
 * tail. The overrides of Attacks and Pastimes give the exits by stance, and DrawOwn draws the
 * states that those exits name. After a blow it moves off or stays in AtkIdle, then cries in
 * AtkGrowl and settles into Idle1A.
 */
using static Blabbit.Content.Creatures.Exit;
using static Blabbit.Content.Creatures.Orders;

namespace Blabbit.Content.Creatures;

/// <summary>Those that fight with the tail. "Delta" says on which side the foe is.</summary>
internal sealed class PlatedGraph(Chart chart) : HeavyGraph(chart, eat: 4, drink: 5, sleep: 6, Gait.Run(3, 9))
{
    // The controller turns the body at a fixed rate through a sweep: this many seconds make one full circle.
    private const float SweepSeconds = 1.6f;
    private const float Behind = 135;

    /// <summary>
    /// The order decides: a "Delta" of 150 or -150 gives AtkA, -90 gives AtkB-, and 90 or 0 falls
    /// through to AtkB+.
    /// </summary>
    protected override Exit[] Attacks(int stance, bool isMoving) =>
        [
            To("AtkA", Attack, new("Delta", delta => MathF.Abs(delta) > Behind)),
            To("AtkB-", Attack, When.Below("Delta", 0)),
            To("AtkB+", Attack),
        ];

    protected override Exit[] Pastimes(int stance) =>
        [To($"Idle{stance}B", Idle(1)), To("ToIdle1C", Idle(2)), To("ToIdle2C", Idle(3))];

    protected override void DrawOwn()
    {
        Pastime("Idle1B", 1, 2.2f, p => p.Growl(1));
        Pastime("Idle2B", 2, 1.9f, p => p.Shake());
        Approach("ToIdle1C", p => p.Crouch(0.5f * p.Arc(0, 1)), "Idle1C");
        Pastime("Idle1C", 1, 2.4f, p => p.Bellow().Tail(45 * p.Hold(0, 0.25f, 0.7f, 1)));
        Approach("ToIdle2C", p => p.Look(0, -16 * p.Arc(0, 1)), "Idle2C");
        Pastime("Idle2C", 2, 2.4f, p => p.SniffGround(2, 6, 9));

        Exit[] onGuard = [Then("Walk", Walk), Then("Run", Run), Then("AtkIdle")];
        Chart.Once("AtkB+", SweepSeconds, p => p.Whirl(1), onGuard);
        Chart.Once("AtkB-", SweepSeconds, p => p.Whirl(-1), onGuard);
        Chart.Once("AtkA", 1.1f, p => p.Guard(1).Lash(), onGuard);
        Chart.Loop("AtkIdle", 1.4f, p => p.Guard(1).Breathe().Wag(1, 50), [.. Urgent(1), Then("AtkGrowl")]);
        // The guard sinks to nothing over the last two fifths, so that the clip ends without it
        // before Idle1A.
        Chart.Once("AtkGrowl", 1.6f, p => p.Guard(1 - p.Ramp(0.6f, 1)).Cry(), [.. Urgent(1), Then("Idle1A")]);
    }
}
