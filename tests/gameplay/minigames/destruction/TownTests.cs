/*
 * Plays the destruction minigame in a running app and checks what a player would notice: a town at
 * rest, the countdown, the back key, coins, dashing, damage and free movement. Tests start from
 * one of two setups: the town scene itself, or the shop scene with ads, where Enter leads through
 * an ad into the run. A test then sends input, lets time or frames pass, and reads scene objects
 * or stored coins. The two helpers at the end are used by the long dashing test after each leg.
 */
using Blabbit.Content.Town;
using Blabbit.Gameplay.Minigames.Destruction;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public sealed class TownTests
{
    private static readonly Setup Town = new() { Scene = "DestroyScene" };
    private static readonly Setup ShopWithAds = new Setup { Scene = "SelectScene" }.WithAds();

    [Fact]
    public void The_town_is_full_and_nothing_in_it_stirs_by_itself()
    {
        using var app = TestApp.Start(Town);
        var (buildings, bodies) = (World.FindAll<DestructibleBuilding>(), World.FindAll<Body>());
        Assert.True(buildings.Count >= 30 && buildings.DistinctBy(building => building.destructible).Count() >= 5);
        Assert.True(World.FindAll<Vehicle>().Count(car => car.spawner is not null) >= 30);

        // Two things that were put into each other would be pushed apart as soon as they woke.
        var places = bodies.ConvertAll(body => body.Transform.Position);
        bodies.ForEach(body => body.WakeUp());
        app.Seconds(2);
        Assert.All(bodies.Zip(places), pair => Near.Equal(pair.Second, pair.First.Transform.Position, 0.05f));
    }

    [Fact]
    public void The_clock_waits_for_the_ad_then_counts_down_to_one_second_past_zero()
    {
        using var app = TestApp.Start(ShopWithAds);
        app.Press("Enter");
        app.WaitUntil(() => app.IsAdShowing);
        Assert.False(VirtualController.Enabled || app.IsShown("Time"));
        app.CloseAd();
        app.WaitUntil(() => app.IsShown("Time"));
        app.DrawEvery = 0;
        // The waits add up to 0.5, 55.5, 110.5 and 120.5 seconds, which leaves 119.5, 64.5, 9.5
        // and -0.5 of two minutes. The text therefore rounds up (64.5 reads 01 : 05) and stays at
        // zero while the controls still work.
        foreach (var (wait, text) in new[] { (0.5f, "02 : 00"), (55, "01 : 05"), (55, "00 : 10"), (10, "00 : 00") })
        {
            app.Seconds(wait);
            Assert.Equal((text, true), (app.Text("Time"), VirtualController.Enabled));
        }
        // The total is now 121.1 seconds, just beyond the one extra second in which the player may
        // still move.
        app.Seconds(0.6f);
        Assert.False(VirtualController.Enabled);
        app.Press("OverPanel/Exit");
        app.WaitForScene("SelectScene");
    }

    [Fact]
    public void An_opening_ad_that_fails_still_starts_the_run()
    {
        using var app = TestApp.Start(ShopWithAds);
        // Set before Enter is pressed, so that the ad which opens the run is the one that fails.
        app.Ads.FailsToShow = true;
        app.Press("Enter");
        app.WaitUntil(() => app.IsShown("Time") && VirtualController.Enabled, 2);
    }

    [Fact]
    public void The_back_key_undoes_one_thing_at_a_time()
    {
        using var app = TestApp.Start(ShopWithAds);
        app.Press("Next");
        app.Press("Select");
        app.Press("NoCoinPanel/Video");
        // The video lies over the panel, so the first press closes the video alone and the second
        // closes the panel.
        app.Back();
        Assert.Equal((false, true), (app.IsAdShowing, app.IsShown("NoCoinPanel")));
        app.Back();
        Assert.Equal((false, false), (app.IsAdShowing, app.IsShown("NoCoinPanel")));

        app.Press("Enter");
        app.WaitUntil(() => app.IsAdShowing);
        app.Back();
        app.WaitUntil(() => app.IsShown("Time"));
        foreach (var isPaused in new[] { true, false })
        {
            app.Back();
            Assert.Equal((isPaused, isPaused ? 0 : 1), (app.IsShown("PausePanel"), Clock.TimeScale));
        }
    }

    [Fact]
    public void Coins_paid_together_gather_into_one_sum_that_flies_to_the_wallet_and_later_ones_start_a_new_sum()
    {
        using var app = TestApp.Start(Town);
        app.Seconds(0.5f);
        var coins = PlayerPrefsKey.GetGameCoins();
        foreach (var wave in new[] { 6, 2 })
        {
            for (var i = 0; i < wave; i++)
            {
                // A call with 10 adds 5 to the sum: six calls show +30, two show +10, and the
                // wallet grows by 40.
                MissionManager.AddCoin("Vehicle", 10);
                app.Frames(3);
            }
            var sum = Assert.Single(World.All, thing => thing.Name == "AddCoin");
            Assert.Equal($"+{5 * wave}", sum.Transform.Find("Amount")!.Entity.Require<Label>().Text);
            // The next wave has to wait until this sum is gone, or its coins would join it and the
            // label would not read +10.
            app.WaitUntil(() => !sum.IsAlive, 2);
        }
        Assert.Equal(coins + 40, PlayerPrefsKey.GetGameCoins());
    }

    [Fact]
    public void A_dash_from_standstill_goes_forward_and_fades_in_a_second()
    {
        using var app = TestApp.Start(Town);
        var player = app.Find<PlayerMove>();
        app.HitKey(Key.Space);
        app.Frames(1);
        Assert.InRange(player.MoveVec.Z, 29, 30);
        app.Seconds(0.45f);
        // A second press in mid-dash must not start the dash anew: a fresh one would still be
        // running at the last check, 0.55 seconds later.
        app.HitKey(Key.Space);
        Assert.InRange(player.MoveVec.Z, 19, 21);
        app.Seconds(0.55f);
        Assert.Equal((false, Vector3.Down), (player.IsDash, player.MoveVec));
    }

    [Fact]
    public void It_hurts_what_it_touches_only_while_it_moves()
    {
        using var app = TestApp.Start(Town);
        var house = app.Nearest<DestructibleBuilding>();
        var data = house.destructibleData;
        data.health = 200;
        app.Ram(house, () => data.health < 200);
        // Three seconds at rest after the hit cost nothing, so health stays at 200 - 20. Pushing
        // forward again takes another 20.
        app.Seconds(3);
        Assert.Equal(180, data.health);
        app.SetStick(0, 1);
        app.Seconds(0.5f);
        Assert.Equal(160, data.health);
    }

    [Fact]
    public void Wild_dashing_never_leaves_the_town_enters_a_wall_gets_wedged_or_loses_sight_of_the_dinosaur()
    {
        using var app = TestApp.Start(Town);
        var (player, dice, buildings) = (app.Monster, new Dice(5), World.FindAll<DestructibleBuilding>());
        var (post, found) = (player.Entity.Require<Collider>(), new List<Collider>());
        // At 20 a hit this health outlasts the run, so the walls stay up as obstacles. The long
        // game time keeps the clock from ending it.
        buildings.ForEach(building => building.destructibleData.health = 1e6f);
        app.Find<UIDestroyScene>().GameTime = 1000;
        app.DrawEvery = 0;
        for (var leg = 0; leg < 60; leg++)
        {
            // One leg in four heads for a point 400 units away to test the town's edge; the others
            // steer straight into a building.
            var goal = leg % 4 == 0 ? dice.OnSphere() * 400 : dice.Pick(buildings).Transform.Position;
            for (var frame = 0; frame < 200; frame++)
            {
                app.HeadFor(goal);
                // The button is down on even frames and up on odd ones, so it is pressed afresh
                // 100 times a leg.
                app.SetAction(PadAction.Action1, frame % 2 == 0);
                app.Frames(1);
                Assert.True(Vector2.LessThanAll(Vector2.Abs(post.Bounds.Center.XZ), TownPlan.Reach - Vector2.One));
                Physics.OverlapSphere(post.Bounds.Center, 1, found, TownLayers.Buildings);
                Assert.DoesNotContain(found, other => other.Entity.Get<DestructibleBuilding>() is not null);
            }
            app.SetStick(0, 0);
            // Longer than the one second a dash lasts, so the player has come to rest before the
            // two checks.
            app.Seconds(1.1f);
            AssertInPlainSight(player);
            Assert.True(CanWalkAway(app, player), $"wedged at {player.Position}");
        }
    }

    /// <summary>
    /// Looks from two units above the player's position to the camera. A clear line passes; if a
    /// building layer object is hit, it passes when it has no SeeThrough or when its colour is less
    /// than half opaque.
    /// </summary>
    private static void AssertInPlainSight(Transform player)
    {
        var eye = Camera.Main.Transform.Position;
        if (Physics.Linecast(player.Position + Vector3.Up * 2, eye, out var hit, TownLayers.Buildings))
            Assert.True(hit.Entity.Get<SeeThrough>() is null or { Look.Color.A: < 0.5f });
    }

    /// <summary>
    /// Tries five pushes of 0.6 seconds and succeeds once the player is more than 3 units from the
    /// start. The distance is measured from the first position, so a short sidestep followed by a
    /// second try up or down counts together.
    /// </summary>
    private static bool CanWalkAway(Pilot app, Transform player)
    {
        var start = player.Position;
        foreach (var stick in new Vector2[] { new(0, -1), new(0, 1), new(1, 0), new(0, -1), new(0, 1) })
        {
            app.SetStick(stick.X, stick.Y);
            app.Seconds(0.6f);
            if (Vector3.Distance(start, player.Position) > 3)
                return true;
        }
        return false;
    }
}
