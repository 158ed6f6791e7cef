using static Blabbit.Content.Creatures.Exit;

namespace Blabbit.Content.Creatures;

/// <summary>The little glider that stands in for a creature as the player's body. It starts on the wing.</summary>
internal static class GliderGraph
{
    // World units above its feet at which it flies: clear of the grass, and still near the middle of the picture.
    private const float Altitude = 2.5f;
    private const float BiteFrame = 6;

    private static readonly Condition Moving = When.Above("MoveSpeed", 0.1f);
    private static readonly Condition Still = When.Below("MoveSpeed", 0.1f);

    public static void Draw(Chart chart)
    {
        var figure = chart.Figure;
        var height = Altitude / figure.Leg;
        var land = To("Land", When.True("LandTree"), When.Trigger("EnterLand"));
        chart.Overriding = [To("Dead", When.Trigger("Dead"))];

        // After thirst it is revived without having died. That must use the trigger up, or it would undo the next death.
        var revived = When.Trigger("Revival");
        chart.Loop("Fly", 0.55f, p => p.Hover().Carry(y: height), land, To("Glide", Moving), To("Glide", revived));
        chart.Loop("Glide", 2.4f, p => Skim(p).Carry(y: height), land, To("Fly", Still), To("Fly", revived));
        chart.Once("Land", 0.9f, p => Descend(p, height), Then("Idle"));
        chart.Once("TakeOff", 0.9f, p => p.TakeOff().Carry(y: height * p.Ramp(0.45f, 1)), Then("Fly"));

        Exit[] events =
        [
            To("TakeOff", When.False("LandTree")),
            To("Attack", When.Trigger("Attack")),
            To("BeAttack", When.Trigger("BeAttack")),
            To("Howling", When.Trigger("Howling")),
            To("Howling", revived),
        ];
        Exit[] done = [Then("Run", Moving), Then("Idle")];
        var blow = new ClipEvent("AttackCall", Poser.Cue(BiteFrame));
        chart.Loop("Idle", 3.4f, p => p.Stand(), [.. events, To("Run", Moving)]);
        chart.Cycle("Run", Gait.Run(6, 13), p => p.Spread(0.4f), [.. events, To("Idle", Still)]);
        chart.Add(
            "Attack",
            figure.Once("Attack", 0.6f, p => p.Bite(BiteFrame, 1, 0.3f).Lunge(4, 1), blow),
            null,
            done,
            "Attack"
        );
        chart.Add("BeAttack", figure.Once("BeAttack", 0.5f, p => p.Flinch()), null, done, "BeAttack");
        chart.Once("Howling", 1.8f, p => p.Bellow(), [.. events, After(0.5f, "Run", Moving), Then("Idle")]);
        chart.Once("Revival", 1.2f, p => p.Revive(1), Then("Idle"));

        chart.Overriding = [];
        chart.Once("Dead", 1.3f, p => p.KeelOver(11, 1), To("Revival", revived));
    }

    private static Poser Skim(Poser p) => p.Glide().Beat(4, p.Hold(0, 0.1f, 0.4f, 0.55f));

    private static void Descend(Poser p, float height)
    {
        var air = 1 - p.Ramp(0.45f, 0.6f);
        p.Aloft(air, 0.3f).Beat(2, air).Carry(y: height * (1 - p.Ramp(0, 0.55f)));
        p.Spread(1 - air - p.Ramp(0.6f, 1)).Crouch(p.Pulse(0.68f, 0.25f));
    }
}
