/*
 * Tests how enemies behave towards the player and over time: noticing, fighting, dying, coming
 * back from the pool and wandering. Most tests spawn one creature in the Paddock at a set
 * distance, while the pool test waits for the walking scene to bring out its own.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Shell;
using Blabbit.Gameplay.Walk;
using static Blabbit.Gameplay.Walk.EnemyAI.ActionState;

namespace Blabbit.Tests;

public class EnemyTests
{
    [Fact]
    public void An_enemy_notices_chases_and_gives_up_by_distance()
    {
        using var app = Paddock.Play("tyrannosaurus");
        var enemy = BugPrefabs.Beetle.Spawn(Paddock.Plain + Vector3.Forward * 60).Require<EnemyAI>();

        // The order matters, as the state depends on where the enemy was before. It starts a chase
        // at 48 but keeps it at 76, and starts an attack at 9 but keeps it at 14. The gaps stop it
        // from flickering between states at a border.
        var states = ((float[])[52, 48, 76, 84, 20, 9, 14, 19]).Select(StateAt);

        Assert.Equal([Idle, Target, Target, Idle, Target, Attack, Attack, Target], states);

        EnemyAI.ActionState StateAt(float distance)
        {
            // Set anew for each step, since the enemy may have moved during the last one.
            enemy.Transform.Position = Player.Instance!.Transform.Position + Vector3.Forward * distance;
            app.Seconds(0.2f);
            return enemy.CurrentState;
        }
    }

    [Fact]
    public void It_hurts_a_landed_glider_who_can_beat_it_and_is_paid_once()
    {
        using var app = Paddock.Play("glider");
        var (glider, purse) = (Player.Instance!.PlayerMove!, PlayerPrefsKey.GetGameCoins());
        glider.FlyLand();
        var enemy = BugPrefabs.Scorpion.Spawn(Paddock.Plain + Vector3.Forward * 40).Require<EnemyAI>();

        app.WaitUntil(() => glider.Health < glider.MaxHealth);
        app.Fight(enemy.Transform, () => enemy.CurrentState == Dead);
        // Attacking goes on long after the death, so a second payment for the same enemy would
        // show in the purse.
        app.HoldAction(PadAction.Action1, 6.1f);

        Assert.Equal((purse + 5, false), (PlayerPrefsKey.GetGameCoins(), enemy.IsAlive));
    }

    [Fact]
    public void One_that_comes_back_from_the_pool_is_whole_and_on_its_feet()
    {
        using var app = TestApp.Start("WalkScene");
        app.WaitUntil(() => World.Find<EnemyAI>() is not null, seconds: 40);
        var enemy = app.Find<EnemyAI>();

        enemy.AddDamage(1000);
        // A top-up that is due may take it from the pool again in the frame in which it went back.
        app.WaitUntil(() => !enemy.Entity.IsActive || enemy.CurrentState != Dead, seconds: 6.1f);
        app.WaitUntil(() => enemy.Entity.IsActive && enemy.CurrentState != Dead, seconds: 40);

        Assert.Equal((Idle, enemy.MaxHealth), (enemy.CurrentState, enemy.Health));
        Assert.True(enemy.Entity.GetInChildren<Animator>()!.Current.IsName("Idle"));
    }

    [Fact]
    public void A_wanderer_rests_and_then_keeps_to_the_ground()
    {
        using var app = Paddock.Start();
        var snail = BugPrefabs.Snail.Spawn(Paddock.Hills).Transform;

        app.Seconds(9);
        // It has not moved at all in the first nine seconds.
        Assert.Equal(Paddock.Hills.XZ, snail.Position.XZ);
        app.Seconds(20);
        Assert.NotEqual(Paddock.Hills.XZ, snail.Position.XZ);
        Assert.Equal(Terrain.Active!.HeightAt(snail.Position), snail.Position.Y, 0.01f);
    }
}
