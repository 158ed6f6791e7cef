using static Blabbit.Content.Creatures.Exit;

namespace Blabbit.Content.Creatures;

/// <summary>What a creature's controller asks of its animator, as conditions, and the states that most families share.</summary>
internal static class Orders
{
    private const int DeathId = -1;

    public static readonly Condition Halt = When.Is("Move", 0);
    public static readonly Condition Go = When.IsNot("Move", 0);
    public static readonly Condition Walk = When.Is("Move", 1);
    public static readonly Condition Run = When.Is("Move", 2);
    public static readonly Condition Ahead = When.Is("Move", 1, 2);
    public static readonly Condition Jump = When.Is("Move", 3);
    public static readonly Condition Back = When.Is("Move", -1);
    public static readonly Condition TurnPlus = When.Is("Move", 10);
    public static readonly Condition TurnMinus = When.Is("Move", -10);
    public static readonly Condition Attack = When.True("Attack");
    public static readonly Condition Grounded = When.True("OnGround");
    public static readonly Condition Airborne = When.False("OnGround");
    public static readonly Condition Dead = When.Is("Idle", DeathId);

    private static readonly Condition Alive = When.IsNot("Idle", DeathId);

    public static Condition Idle(params int[] ids) => When.Is("Idle", ids);

    public static Condition NotIdle(params int[] ids) => When.IsNot("Idle", ids);

    /// <summary>Gets up on the trigger, and also, once it has fallen, if it is only given back its health.</summary>
    public static Exit[] Revival(string target) => [To(target, Alive, When.Trigger("Revival")), Then(target, Alive)];

    extension(Chart chart)
    {
        /// <summary>A gait, and one cycle of it with a cry. A stride or more comes between two cries.</summary>
        public void GaitWithGrowl(string name, string growl, Gait gait, Condition cry, Exit[] exits)
        {
            Exit[] others = [.. exits.Where(exit => exit.Target != name)];
            chart.Cycle(name, gait, null, [.. others, After(1.9f, growl, cry)]);
            chart.Steps(
                growl,
                0.95f - 0.25f * gait.Vigour,
                gait,
                p => p.Cry(1.5f).Tail(16 * p.Arc(0, 1)),
                [.. others, Then(name)]
            );
        }

        /// <summary>Stepping round on the spot, looking where it turns to.</summary>
        public void Strafe(string name, Gait gait, float look, float up, Exit[] exits) =>
            chart.Cycle(name, gait, p => p.Look(look, up).Spine(yaw: look / 3).Tail(0, look), exits);

        /// <summary>Lowers the head to a meal without the step forward, which would undo a step back from the food.</summary>
        public void BendTo(string meal, float depth, Exit[] exits) =>
            chart.Once($"BendTo{meal}", 0.5f, p => p.Stoop(depth * p.Ramp(0, 1)), [.. exits, Then(meal)]);

        /// <summary>A death that hits the ground on a cue frame, and its revival, which is named with a minus after it.</summary>
        public void Death(string name, float frame, int side, string idle)
        {
            var living = chart.Overriding;
            chart.Once($"{name}-", 1.4f, p => p.Revive(side), Then(idle));
            chart.Overriding = [];
            chart.Once(name, 1.5f, p => p.KeelOver(frame, side), Revival($"{name}-"));
            chart.Overriding = living;
        }

        /// <summary>Sitting down, crying out from there and dozing off. Unless told to sleep, it gets up after a while.</summary>
        public void Sitting(int sleep, float growlFrame, string getUp, string fallAsleep, Exit[] urgent)
        {
            Exit[] roused = [.. urgent, To(getUp, Go), To(getUp, NotIdle(0, 1, 2, sleep))];
            chart.Once("ToSit", 1, p => p.SitDown(), [.. roused, Then("SitIdle")]);
            chart.Loop(
                "SitIdle",
                3,
                p => p.StaySeated(),
                [
                    .. roused,
                    To("SitGrowl", Idle(1, 2)),
                    After(0.2f, fallAsleep, Idle(sleep)),
                    After(1.01f, fallAsleep, Idle(sleep)),
                    After(5, getUp, Idle(0)),
                ]
            );
            chart.Once("SitGrowl", 2, p => p.Sit(1).Cry(growlFrame), [.. roused, Then("SitIdle")]);
            if (fallAsleep != "Sleep")
                chart.Once(fallAsleep, 1.4f, p => p.Sit(1 - p.Ramp(0, 0.7f)).LieDown(), [.. roused, Then("Sleep")]);
        }
    }
}
