/*
 * Builds the animation charts of two kinds of four-legged creature: states with their clips, and
 * the exits that lead from one to the next. DrawLongNeck and DrawFrilled each call Basics first,
 * which sets the overriding death exit and lays down idling, gaits and strafing, then Naps for
 * rest, and then add their own pastimes, feeding and attacks. States refer to each other by name,
 * so a state and the exits that name it must change together. Within a list the narrower exit
 * stands before the general one, because the earlier match wins.
 */
using static Blabbit.Content.Creatures.Exit;
using static Blabbit.Content.Creatures.Orders;

namespace Blabbit.Content.Creatures;

/// <summary>Those that stand on all fours in one way only: the long-necks, and a small frilled one.</summary>
internal static class PlainQuadrupedGraph
{
    private static readonly Gait Sidling = Gait.Sidle(5, 12);

    /// <summary>
    /// Spread into nearly every state, so that an order to move breaks off a pastime or a meal
    /// instead of waiting for its end.
    /// </summary>
    private static readonly Exit[] Gaits =
    [
        To("Walk", Walk),
        To("Run", Run),
        To("Walk-", Back),
        To("Strafe+", TurnPlus),
        To("Strafe-", TurnMinus),
    ];

    /// <param name="sitGrowl">The cue frame of its cry when it sits.</param>
    public static void DrawLongNeck(Chart chart, float sitGrowl)
    {
        // Each number ties the exit into a state to the NotIdle that ends it, so they must differ
        // from each other and from the 1 of IdleB.
        const int Eat = 2,
            Drink = 3,
            Rise = 4,
            Sleep = 5;
        // Shared by rising, staying up and coming down, so that each clip begins at the height
        // where the one before it ended.
        const float Height = 0.8f;
        var walking = Gait.Walk(5, 12);
        Exit[] done = [.. Gaits, Then("IdleA")];
        Exit[] pastimes =
        [
            To("IdleB", Idle(1)),
            To("EatA", Idle(Eat)),
            To("EatB", Idle(Drink)),
            To("ToRise", Idle(Rise)),
        ];
        // The run keeps the walk's cue frames 5 and 12, but at Vigour 0.6 a foot stands for at
        // most 0.62 - 0.6 * 0.22 = 0.488 of the cycle, and the longest cycle drops from 1.15 to
        // 0.97 seconds.
        Basics(chart, [.. pastimes, To("ToSit", Idle(Sleep))], [], (walking, walking with { Vigour = 0.6f }, walking));
        Naps(chart, Sleep, sitGrowl, []);

        chart.Once("IdleB", 3, p => p.Bellow(), done);
        chart.Once("EatA", 1.8f, p => p.Browse(10), [.. Gaits, Then("EatC")]);
        chart.Once(
            "EatC",
            2,
            p => p.Stoop(0.35f - Feeding.Poised).Chew(1, 4, 8, 12),
            [.. Gaits, Then("EatA", Idle(Eat)), Then("IdleA")]
        );
        chart.Loop("EatB", 1.8f, p => p.Drink(), [.. Gaits, To("IdleA", NotIdle(Drink))]);
        chart.Once("ToRise", 1.6f, p => p.RearUp(Height).Cry(5), [.. Gaits, Then("RiseIdle")]);
        chart.Loop(
            "RiseIdle",
            2.4f,
            p => p.StayReared(Height),
            [.. Gaits, To("ToRise-", NotIdle(Rise)), After(0.5f, "RiseGrowl")]
        );
        // Has no NotIdle exit: when the idle number changes during the cry, RiseIdle notices it
        // afterwards and leads down through "ToRise-".
        chart.Once("RiseGrowl", 2.4f, p => p.StayReared(Height).Cry(), [.. Gaits, Then("RiseIdle")]);
        chart.Once("ToRise-", 1.7f, p => p.ComeDown(Height, 4).Jaw(0.6f * p.Pulse(0.15f, 0.15f)), done);
    }

    public static void DrawFrilled(Chart chart)
    {
        const int Eat = 5,
            Drink = 6,
            Sleep = 7;
        var running = Gait.Gallop(3, 6);
        // Ahead narrows the first exit. In the other order IdleAtk would take every attack and the
        // charge would never start from here.
        Exit[] attacks = [To("RunAtk1", Attack, Ahead), To("IdleAtk", Attack)];
        Exit[] urgent = [.. attacks, .. Gaits];
        Exit[] done = [.. urgent, Then("IdleA")];
        Exit[] pastimes = [To("IdleB", Idle(1)), To("IdleC", Idle(2)), To("IdleD", Idle(3)), To("IdleE", Idle(4))];
        Exit[] needs = [To("EatA", Idle(Eat)), To("EatC", Idle(Drink)), To("ToSit", Idle(Sleep))];
        Basics(chart, [.. pastimes, .. needs], attacks, (Gait.Walk(6, 13), running, Gait.Walk(4, 11)));
        Naps(chart, Sleep, 2, attacks);

        chart.Once("IdleB", 2.2f, p => p.SniffGround(2, 5, 8), done);
        chart.Once("IdleC", 1.9f, p => p.Stomp(5).Roar(), done);
        chart.Once("IdleD", 1.7f, p => p.Growl(-1).Paw(1, 3, 8), done);
        chart.Once("IdleE", 2, p => p.Stomp(9, 0.9f).Cry(4), done);
        chart.Once("EatA", 1.1f, p => p.Tear(9.5f), [.. urgent, Then("EatB")]);
        // Chewing returns to EatA only while the idle number is still Eat; the unconditional exit
        // must therefore come last.
        chart.Once("EatB", 1.5f, p => p.Chew(1, 4, 8, 12), [.. urgent, Then("EatA", Idle(Eat)), Then("IdleA")]);
        chart.Loop("EatC", 1.3f, p => p.Drink(), [.. urgent, To("IdleA", NotIdle(Drink))]);
        chart.Once("IdleAtk", 0.8f, p => p.Gore(6, 1).Lunge(5, 1), Next("RunAtk1"));
        chart.Steps("RunAtk1", 0.5f, running, p => p.Gore(8, 1), Next("RunAtk2"));
        chart.Once("RunAtk2", 0.7f, HornedGraph.SlidingBlow, Next("RunAtk1"));

        // IdleAtk is not among these, so a standing attack repeats by way of IdleA, whose first
        // exits are the attacks.
        static Exit[] Next(string onTheRun) =>
            [Then(onTheRun, Attack, Ahead), Then("Walk", Walk), Then("Run", Run), Then("IdleA")];
    }

    private static void Basics(Chart chart, Exit[] fromIdle, Exit[] attacks, (Gait Walk, Gait Run, Gait Back) gaits)
    {
        Exit[] moving = [.. attacks, .. Gaits, To("IdleA", Halt)];
        chart.Overriding = [To("Die", Dead)];
        chart.Loop("IdleA", 5, p => p.Stand(), [.. attacks, .. Gaits, .. fromIdle]);
        chart.GaitWithGrowl("Walk", "WalkGrowl", gaits.Walk, Idle(1), moving);
        chart.GaitWithGrowl("Run", "RunGrowl", gaits.Run, Idle(1), moving);
        chart.GaitWithGrowl("Walk-", "WalkGrowl-", gaits.Back, Idle(1), moving);
        chart.Strafe("Strafe+", Sidling, -24, 0, moving);
        chart.Strafe("Strafe-", Sidling, 24, 0, moving);
        chart.Death("Die", 12, 1, "IdleA");
    }

    private static void Naps(Chart chart, int sleep, float sitGrowl, Exit[] attacks)
    {
        chart.Sitting(sleep, sitGrowl, "ToSit-", "ToSleep", attacks);
        // An order to go wakes it at once, while a mere change of the idle number waits for the
        // end of a sleeping cycle.
        chart.Loop("Sleep", 3.6f, p => p.Sleep(), [.. attacks, To("Wake", Go), Then("Wake", NotIdle(sleep))]);
        chart.Once("Wake", 0.9f, p => p.GetUp(), After(0.6f, "Walk", Ahead), Then("IdleA"));
        chart.Once("ToSit-", 0.7f, p => p.Sit(1 - p.Ramp(0, 0.8f)).Neck(16 * p.Arc(0, 1)), Then("IdleA"));
    }
}
