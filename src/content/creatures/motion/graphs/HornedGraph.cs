/*
 * Adds horn blows and threatening pastimes to the states of HeavyGraph. Attacks leads into a first
 * blow, and from there Next chains blow to blow for as long as Attack stays true.
 */
using static Blabbit.Content.Creatures.Exit;
using static Blabbit.Content.Creatures.Orders;

namespace Blabbit.Content.Creatures;

/// <summary>Those that fight with horns, tusks, antlers or sabre teeth.</summary>
internal sealed class HornedGraph(Chart chart) : HeavyGraph(chart, eat: 5, drink: 6, sleep: 7, Gait.Gallop(3, 6))
{
    /// <summary>Runs in head down, then slides to a halt with a toss.</summary>
    public static void SlidingBlow(Poser p)
    {
        var sliding = p.Hold(0.3f, 0.42f, 0.7f, 1);
        // The gallop fades out by 0.42, just as the skid reaches its full strength, so the legs
        // stop running when the slide takes over.
        Gait.Gallop(1, 3).Apply(p, 2.5f, 1 - p.Ramp(0.25f, 0.42f));
        p.Skid(sliding).Strike(6, -1);
    }

    /// <summary>
    /// The blow that needs Ahead comes first, since the second exit holds for any attack. Both
    /// stances share RunAtk1 on the move.
    /// </summary>
    protected override Exit[] Attacks(int stance, bool isMoving) =>
        [To(isMoving ? "RunAtk1" : $"StepAtk{stance}", Attack, Ahead), To($"IdleAtk{stance}", Attack)];

    protected override Exit[] Pastimes(int stance) =>
        [To($"Idle{stance}B", Idle(1)), To("ToIdle1C", Idle(2)), To("ToIdle1D", Idle(3)), To("ToIdle2C", Idle(4))];

    protected override void DrawOwn()
    {
        Pastime("Idle1B", 1, 2, p => p.Growl(-1).Paw(1, 3, 8));
        Pastime("Idle2B", 2, 2, p => p.Paw(-1, 3).Shake());
        Approach("ToIdle1C", p => p.Crouch(0.5f * p.Arc(0, 1)).Swell(0.05f * p.Arc(0, 1)), "Idle1C");
        Pastime("Idle1C", 1, 2.3f, p => p.Stomp(5).Roar());
        Approach("ToIdle1D", p => p.Look(0, 18 * p.Arc(0, 1)), "Idle1D");
        Pastime("Idle1D", 1, 2.4f, p => p.Stomp(9, 0.8f).Cry(4));
        Approach("ToIdle2C", p => p.Look(0, -18 * p.Arc(0, 1)), "Idle2C");
        Pastime("Idle2C", 2, 2.4f, p => p.SniffGround(2, 6, 9));

        foreach (var (n, side) in new[] { (1, 1), (2, -1) })
        {
            Chart.Once($"IdleAtk{n}", 0.9f, p => p.Strike(6, side).Lunge(5, side), Next(3 - n, "RunAtk1"));
            Chart.Steps($"StepAtk{n}", 0.7f, Running, p => p.Strike(4, side), Next(3 - n, "RunAtk1"));
        }
        // While Attack and Ahead hold, RunAtk1 and RunAtk2 take turns. If it stops moving ahead,
        // RunAtk1 is followed by IdleAtk1, and RunAtk2 by IdleAtk2.
        Chart.Steps("RunAtk1", 0.6f, Running, p => p.Strike(8, 1), Next(1, "RunAtk2"));
        Chart.Once("RunAtk2", 0.75f, SlidingBlow, Next(2, "RunAtk1"));
    }

    /// <summary>
    /// The exits of a blow wait for its end, so a blow once begun is carried through unless the
    /// creature dies. The last has no condition and brings it to rest in the given stance.
    /// </summary>
    private static Exit[] Next(int stance, string running) =>
        [
            Then(running, Attack, Ahead),
            Then($"IdleAtk{stance}", Attack),
            Then("Walk", Walk),
            Then("Run", Run),
            Then($"Idle{stance}A"),
        ];
}
