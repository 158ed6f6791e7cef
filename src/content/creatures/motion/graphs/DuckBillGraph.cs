/*
 * Adds calls, sniffing and rearing up to the states that HeavyGraph lays out: Pastimes gives the
 * ways in, and DrawOwn the states they lead to. Attacks is not overridden, so an order to attack
 * starts nothing here.
 */
using static Blabbit.Content.Creatures.Exit;
using static Blabbit.Content.Creatures.Orders;

namespace Blabbit.Content.Creatures;

/// <summary>The peaceful ones that call, and rear up: to their full height, or halfway.</summary>
internal sealed class DuckBillGraph(Chart chart) : HeavyGraph(chart, eat: 5, drink: 6, sleep: 7, Gait.Run(5, 12))
{
    private const int Rise = 4;

    protected override Exit[] Pastimes(int stance) =>
        [
            To($"Idle{stance}B", Idle(1)),
            To($"Idle{stance}C", Idle(2)),
            To("ToIdle1D", Idle(3)),
            To($"ToRise{stance}", Idle(Rise)),
        ];

    protected override void DrawOwn()
    {
        Pastime("Idle1B", 1, 2, p => p.Growl(1));
        Pastime("Idle2B", 2, 1.8f, p => p.Shake());
        Pastime("Idle1C", 1, 2.6f, p => p.Bellow(1.3f));
        Pastime("Idle2C", 2, 2.4f, p => p.Roar());
        Approach("ToIdle1D", p => p.Look(0, -18 * p.Arc(0, 1)), "Idle1D");
        Pastime("Idle1D", 1, 2.4f, p => p.SniffGround(2, 6, 9));
        Rearing(1, 1.1f);
        Rearing(2, 0.8f);
    }

    /// <summary>
    /// Idle 4 takes it up and keeps it there. At 0.3 of the 2-second loop, after 0.6 seconds, it
    /// cries and then returns to the loop. If Idle changes during the cry, that is finished first,
    /// because the way down starts from the loop.
    /// </summary>
    private void Rearing(int n, float height)
    {
        var (idle, down) = ($"Rise{n}Idle", $"ToRise{n}-");
        Chart.Once($"ToRise{n}", 1.1f, p => p.RearUp(height), [.. Urgent(n), Then(idle)]);
        Chart.Loop(
            idle,
            2,
            p => p.StayReared(height),
            [.. Urgent(n), To(down, NotIdle(Rise)), After(0.3f, $"Rise{n}Growl")]
        );
        Chart.Once($"Rise{n}Growl", 2, p => p.StayReared(height).Cry(1), [.. Urgent(n), Then(idle)]);
        Pastime(down, n, 0.9f, p => p.ComeDown(height, 7));
    }
}
