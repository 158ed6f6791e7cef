/*
 * Builds the charts of two-legged runners: one that attacks on the ground and in the air, and one
 * that pecks, scratches and sits. Both drawing methods call Basics for idling, gaits and death,
 * then Jumps, and then add their own states; only the hunter calls Attacks. The lists they pass
 * decide what can interrupt what, and an empty list of air attacks leaves the biting states out of
 * the chart. Names join the states, and idle numbers choose and end the pastimes.
 */
using static Blabbit.Content.Creatures.Exit;
using static Blabbit.Content.Creatures.Orders;

namespace Blabbit.Content.Creatures;

/// <summary>The small two-legged runners, which jump: hunters, and a grazer that sits.</summary>
internal static class RunnerGraph
{
    /// <summary>
    /// Shared by the run and both running attacks, so that the feet land on the same cue frames
    /// when one passes into another.
    /// </summary>
    private static readonly Gait Running = Gait.Run(4, 12);
    private static readonly Gait Sidling = Gait.Sidle(6, 14);

    private static readonly Exit[] Gaits =
    [
        To("Walk", Walk),
        To("Run", Run),
        To("Walk-", Back),
        To("Strafe+", TurnPlus),
        To("Strafe-", TurnMinus),
    ];

    public static void DrawHunter(Chart chart)
    {
        const int Eat = 5,
            Drink = 6,
            Sleep = 7;
        // Used while it stands: with a foe ahead the attack opens with the pounce of IdleAtk3,
        // otherwise with IdleAtk1. Attacks come before the jump and the gaits, so they win when
        // several orders hold.
        Exit[] urgent = [To("IdleAtk3", Attack, Ahead), To("IdleAtk1", Attack), To("IdleJumpStart", Jump), .. Gaits];
        Exit[] done = [.. urgent, Then("IdleA")];
        Exit[] pastimes = [To("IdleB", Idle(1)), To("IdleC", Idle(2)), To("IdleD", Idle(3)), To("IdleE", Idle(4))];
        Exit[] needs = [To("EatB", Idle(Eat)), To("EatC", Idle(Drink)), To("ToSleep", Idle(Sleep))];
        // While moving, the same order with a foe ahead starts RunAtk1 instead of the pounce.
        Basics(chart, [.. urgent, .. pastimes, .. needs], [To("RunAtk1", Attack, Ahead), To("IdleAtk1", Attack)]);
        Jumps(chart, [To("JumpAtk", Attack)]);
        Attacks(chart);

        chart.Once("IdleB", 2.2f, p => p.Wonder(), done);
        chart.Once("IdleC", 1.8f, p => p.Roar(1.2f), done);
        chart.Once("IdleD", 2, p => p.Bark(1, 4, 8), done);
        chart.Once("IdleE", 1.8f, p => p.Groom(-1, 4, 7, 9), done);
        chart.Once("EatB", 1.1f, p => p.Tear(3), [.. urgent, Then("EatA")]);
        // Tearing and gulping take turns for as long as the idle number stays at Eat; after that a
        // gulp ends in IdleA.
        chart.Once("EatA", 1.1f, p => p.Gulp(), [.. urgent, Then("EatB", Idle(Eat)), Then("IdleA")]);
        chart.Loop("EatC", 1.2f, p => p.Drink(), [.. urgent, To("IdleA", NotIdle(Drink))]);
        chart.Once("ToSleep", 1.2f, p => p.LieDown(), [.. urgent, Then("Sleep")]);
        chart.Loop("Sleep", 2.6f, p => p.Sleep(), [.. urgent, Then("Wake", NotIdle(Sleep))]);
        chart.Once("Wake", 0.7f, p => p.GetUp(), done);
    }

    public static void DrawGrazer(Chart chart)
    {
        const int Eat = 4,
            Drink = 5,
            Sleep = 6;
        Exit[] urgent = [To("IdleJumpStart", Jump), .. Gaits];
        Exit[] done = [.. urgent, Then("IdleA")];
        // The letters do not follow the numbers here: 2 plays IdleD and 3 plays IdleC.
        Exit[] pastimes = [To("IdleB", Idle(1)), To("IdleD", Idle(2)), To("IdleC", Idle(3))];
        Basics(
            chart,
            [.. urgent, .. pastimes, To("EatA", Idle(Eat)), To("EatC", Idle(Drink)), To("ToSit", Idle(Sleep))],
            []
        );
        Jumps(chart, []);

        chart.Once("IdleB", 2.2f, p => p.Wonder(), done);
        chart.Once("IdleC", 1.8f, p => p.Groom(1, 3, 8), done);
        chart.Once("IdleD", 2, p => p.Bark(1, 4, 8), done);
        chart.Once("EatA", 1.2f, Peck, [.. urgent, Then("EatB")]);
        chart.Once("EatB", 1.6f, Scratch, [.. urgent, Then("EatA", Idle(Eat)), Then("IdleA")]);
        chart.Loop("EatC", 1.2f, p => p.Drink(), [.. urgent, To("IdleA", NotIdle(Drink))]);
        chart.Sitting(Sleep, 3, "Wake", "Sleep", urgent);
        // Leads back to sitting, not straight to its feet as the hunter's sleep does.
        chart.Loop("Sleep", 2.6f, p => p.Sleep(), [.. urgent, Then("SitIdle", NotIdle(Sleep))]);
        chart.Once("Wake", 0.6f, p => p.Sit(1 - p.Ramp(0, 0.8f)).Bow(20 * p.Arc(0, 1)), done);

        // The stoop runs from Feeding.Poised, when the beat is 0, to 1, when it is full. The jaw
        // beats at 4 and 6.2, ahead of the head at 5 and 7, so the mouth is opening before it
        // arrives.
        static void Peck(Poser p) =>
            p.Stoop(Feeding.Poised + (1 - Feeding.Poised) * p.Beats(0.09f, 5, 7)).Jaw(0.5f * p.Beats(0.05f, 4, 6.2f));

        // Holds the head at the same Feeding.Poised from which Peck dips, so the two can alternate
        // without a jump of the neck.
        static void Scratch(Poser p) => p.Stoop(Feeding.Poised).Paw(1, 3, 11).Paw(-1, 6);
    }

    /// <summary>
    /// IdleA gets fromIdle just as it is, so callers must put the gaits and other urgent exits into
    /// it; the moving states get theirs here. The overriding exit is set before any state is drawn.
    /// </summary>
    private static void Basics(Chart chart, Exit[] fromIdle, Exit[] attacks)
    {
        Exit[] moving = [.. attacks, To("RunJumpStart", Jump), .. Gaits, To("IdleA", Halt)];
        chart.Overriding = [To("Die", Dead)];
        chart.Loop("IdleA", 3.2f, p => p.Stand(), fromIdle);
        chart.GaitWithGrowl("Walk", "WalkGrowl", Gait.Walk(6, 14), Idle(1, 2), moving);
        chart.GaitWithGrowl("Run", "RunGrowl", Running, Idle(1, 2), moving);
        chart.GaitWithGrowl("Walk-", "WalkGrowl-", Gait.Walk(6, 13), Idle(1, 2), moving);
        chart.Strafe("Strafe+", Sidling, -24, 0, moving);
        chart.Strafe("Strafe-", Sidling, 24, 0, moving);
        chart.Death("Die", 12, 1, "IdleA");
    }

    private static void Jumps(Chart chart, Exit[] inTheAir)
    {
        // On shallow water nothing tells it that it has come down, so it lands after a while in any case.
        Exit[] landings = [To("RunJumpEnd", Grounded, Ahead), To("IdleJumpEnd", Grounded), After(2, "IdleJumpEnd")];
        chart.Once("IdleJumpStart", 0.6f, p => p.Spring(), Then("JumpIdle"));
        // From phase 0.3 to 0.7 the legs part in opposite directions, to 35 and -50 degrees, which
        // carries the stride into the leap.
        chart.Once("RunJumpStart", 0.55f, p => Stretch(p.Spring(), p.Ramp(0.3f, 0.7f)), Then("JumpIdle"));
        // Landings stand before the bite, so ground under the feet wins over an attack order.
        chart.Loop("JumpIdle", 0.7f, p => p.Soar(0.5f), [.. landings, .. inTheAir]);
        chart.Once("IdleJumpEnd", 0.5f, p => p.Alight(), Then("IdleA"));
        chart.Steps("RunJumpEnd", 0.5f, Gait.Run(3, 10.5f), p => p.Alight(), Then("Run", Ahead), Then("IdleA"));
        // Without an exit to JumpAtk nothing could reach the two states below.
        if (inTheAir.Length == 0)
            return;

        // A bite holds it up in the air, so there is only one to a jump.
        chart.Once("JumpAtk", 0.5f, p => p.Soar(1).Jaw(-0.3f).Bite(9, 1, 0.3f), Then("JumpFall"));
        chart.Loop("JumpFall", 0.7f, p => p.Soar(0), landings);

        static void Stretch(Poser p, float amount) =>
            p.Bow(14).Swing(p.Rig.Legs[0], 35 * amount).Swing(p.Rig.Legs[1], -50 * amount);
    }

    /// <summary>
    /// Standing blows go round from IdleAtk1 to IdleAtk2 to GroundAtk and back, while RunAtk1 and
    /// RunAtk2 alternate. IdleAtk3 only opens a fight and joins the round at IdleAtk1.
    /// </summary>
    private static void Attacks(Chart chart)
    {
        chart.Once("IdleAtk1", 0.65f, p => p.Bite(9, 1, 0.3f).Lunge(6, 1), Next("IdleAtk2", "RunAtk1"));
        chart.Once("IdleAtk2", 0.7f, p => p.Pounce(0.2f, 0.7f).Bite(9, -1, 0.1f), Next("GroundAtk", "RunAtk1"));
        chart.Once("GroundAtk", 0.8f, p => p.Bite(4, -1, 0.85f).Lunge(3, -1), Next("IdleAtk1", "RunAtk1"));
        chart.Once("IdleAtk3", 0.65f, p => p.Pounce(0.28f, 0.78f).Bite(9, 1, 0.2f), Next("IdleAtk1", "RunAtk1"));
        chart.Steps(
            "RunAtk1",
            0.5f,
            Running,
            p => p.Charge(p.Arc(0, 1)).Cry().Arms(60 * p.Arc(0, 1), 35 * p.Arc(0, 1)),
            Next("IdleAtk1", "RunAtk2")
        );
        chart.Steps("RunAtk2", 0.5f, Running, p => p.Bite(9, -1, 0.35f), Next("IdleAtk1", "RunAtk1"));

        // The running blow is tried first because it also needs Ahead; tried second, it would be
        // hidden by the standing one. With no attack order it moves off or idles.
        static Exit[] Next(string standing, string running) =>
            [Then(running, Attack, Ahead), Then(standing, Attack), Then("Walk", Walk), Then("Run", Run), Then("IdleA")];
    }
}
