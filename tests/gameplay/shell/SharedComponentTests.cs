/*
 * Tests three small helpers that do not depend on a map, each in an empty sandbox: list shuffling,
 * effects that return to their pool, and a button that appears late. The last two are checked just
 * before and just after their time is up.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public class SharedComponentTests
{
    [Fact]
    public void Shuffling_keeps_a_long_list_whole_and_reaches_every_order()
    {
        using var app = TestApp.Sandbox();
        List<int> deck = [.. Enumerable.Range(0, 1000)];
        deck.Shuffle();
        Assert.Equal(Enumerable.Range(0, 1000), deck.Order());

        // Three cards have six orders, so 600 shuffles give about 100 of each. The band from 60 to
        // 140 leaves room for chance but not for a clear bias.
        var orders = Enumerable
            .Range(0, 600)
            .CountBy(_ =>
            {
                List<char> cards = [.. "abc"];
                cards.Shuffle();
                return string.Concat(cards);
            })
            .ToList();
        Assert.Equal(6, orders.Count);
        Assert.All(orders, order => Assert.InRange(order.Value, 60, 140));
    }

    [Fact]
    public void A_pooled_effect_goes_back_after_every_spawn()
    {
        using var app = TestApp.Sandbox(() => new Entity("EffectPool").Add(new ObjectPool()));
        var (pool, puff) = (
            app.Find<ObjectPool>(),
            new Prefab("Puff", e => e.Add(new AutoDestroy { IsDespawn = true }))
        );

        // The second round shows that the three seconds start afresh for a later spawn.
        for (var spawn = 0; spawn < 2; spawn++)
        {
            var effect = pool.Spawn(puff, default, Quaternion.Identity);
            app.Seconds(2.9f);
            Assert.True(effect.IsActive);
            app.Seconds(0.2f);
            // Inactive but alive means it was put back, not destroyed.
            Assert.True(effect is { IsAlive: true, IsActive: false });
        }
    }

    [Fact]
    public void A_late_button_grows_first_and_takes_presses_last()
    {
        var button = new ActivateButtonAfterTime { finalScale = new(2), timeToActivate = 2 };
        var collider = new BoxCollider();
        using var app = TestApp.Sandbox(() => new Entity("Button").Add(button).Entity.Add(collider));

        button.StartTransition();
        app.Seconds(1);
        // Halfway through the two seconds it has half its final scale of 2, and still takes no
        // presses.
        Near.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.False(collider.Enabled);
        app.Seconds(1.05f);
        Near.Equal(new(2), button.Transform.LocalScale);
        Assert.True(collider.Enabled);
    }
}
