/*
 * Plays the GameBreakOut scene to check clearing the wall, scoring, ball speeds, power-ups, the
 * paddle's reach, slow motion and ads. A test serves a ball and then lets Rally play on, or uses
 * Place to set up a chosen collision or loss. Catch brings a power-up into play by dropping it on
 * the paddle, without breaking a block for it.
 */
using Blabbit.Gameplay.Minigames.BreakOut;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public class BreakOutTests
{
    private static readonly Setup Scene = new() { Scene = "GameBreakOut", Coins = 0 };

    /// <summary>
    /// Looked up at each use, so a test that restarts doesn't hold on to an earlier round's
    /// manager.
    /// </summary>
    private static GameBreakManager Round => GameBreakManager.instance!;

    [Theory]
    [InlineData(8)]
    [InlineData(0)]
    [InlineData(-20)]
    public void The_wall_is_cleared_with_no_ball_leaving_the_cave_and_its_coins_are_paid_once(float aim)
    {
        using var app = TestApp.Start(Scene);
        app.Serve(aim);
        // The time limit ends a round that is never cleared, and the Completed check then fails.
        while (Round.currentState == GameState.Playing && Clock.Time < 400)
        {
            app.Rally();
            Assert.All(Ball.All, ball => Assert.True(ball.Transform.Position is { X: > -23 and < 23, Z: < 31.5f }));
        }
        Assert.Equal(GameState.Completed, Round.currentState);
        // Ending the round a second time must not pay again. Coins started at 0, so the stored
        // total has to equal the amount shown for this round.
        Round.SwitchTo(GameState.Failed);
        Assert.Equal(app.Text("Result/Coins"), $"{PlayerPrefsKey.GetGameCoins()}");
        Assert.Equal(Round.score, Prefs.GetInt("GameBreakBestScore"));
    }

    [Fact]
    public void Blocks_of_one_flight_score_more_and_more_until_the_paddle_is_met()
    {
        using var app = TestApp.Start(Scene);
        List<int> points = [];
        Round.allBlocks.ForEach(block => block.Struck += points.Add);
        app.Serve();
        Place(new(-20, 0, 28), new(18, 0, -18));
        app.WaitUntil(() => points.Count >= 4);
        // The first two blocks of a flight give 5 each, and each one after them 5 more than the
        // last.
        Assert.Equal([5, 5, 10, 15], points[..4]);

        points.Clear();
        Place(new(0, 0, -15), new(0, 0, -25));
        // The ball was sent straight down at the paddle; once is_touched is false, the next block
        // has to score 5 again.
        app.WaitUntil(() => !GameBreakManager.is_touched);
        app.WaitUntil(() => points.Count > 0);
        Assert.Equal(5, points[0]);
    }

    /// <summary>
    /// A speed of 40 is cut to 30 and one of 10 raised to 25. The nearly level flight has an
    /// allowed speed but is tilted, its z growing from 1 to 2.8.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 0, 30)]
    [InlineData(0, -10, 0, -25)]
    [InlineData(-28, 1, -25.2f, 2.8f)]
    public void A_ball_starts_upward_keeps_within_its_speeds_and_never_flies_level(
        float x,
        float z,
        float newX,
        float newZ
    )
    {
        using var app = TestApp.Start(Scene);
        app.Serve(0, -35);
        var body = Ball.All[0].Entity.Require<Body>();
        Near.Equal(new(0, 0, 25), body.Velocity, 0.5f);
        Place(new(0, 0, -5), new(x, 0, z));
        app.Frames(2);
        Near.Equal(new(newX, 0, newZ), body.Velocity, 0.1f);
    }

    [Fact]
    public void Power_ups_add_a_ball_and_widen_the_paddle()
    {
        using var app = TestApp.Start(Scene);
        Catch<ExtraBall>(app);
        Assert.Equal(2, Ball.All.Count);
        Catch<ChangeSize>(app);
        Assert.Equal(1.2f, app.Find<Paddle>().Transform.LocalScale.X, 0.001f);
    }

    [Theory]
    [InlineData(540, 900, 0)]
    [InlineData(1280, 720, 0)]
    [InlineData(540, 900, 2)]
    public void The_paddle_comes_up_to_each_wall_and_stops_there(int width, int height, int widenings)
    {
        using var app = TestApp.Start(Scene with { Size = (width, height) });
        app.Serve();
        for (var i = 0; i < widenings; i++)
            Catch<ChangeSize>(app);
        var paddle = app.Find<Paddle>().Entity;
        var walls = World.All.Where(entity => entity.Name == "Rock" && entity.Transform.Position.Z == 0).ToList();
        // The inner face of the nearest rock: its distance from the middle less half its width, so
        // a rock at 25 that is 4 wide gives 23.
        var wall = walls.Min(rock => MathF.Abs(rock.Transform.Position.X) - rock.Require<BoxCollider>().Size.X / 2);

        foreach (var edge in new[] { 0.001f, 0.999f })
        {
            app.PointerDown(new(Screen.Viewport.Size.X * edge, Screen.Viewport.Size.Y * 0.2f));
            app.Frames(3);
            app.PointerUp();
            // The furthest any collider corner lies from the middle, taken in world space so that
            // the paddle's widening counts.
            var reach = paddle
                .AllInChildren<BoxCollider>()
                .SelectMany(box =>
                    from x in new[] { -1, 1 }
                    from z in new[] { -1, 1 }
                    select box.Transform.TransformPoint(box.Center + box.Size / 2 * new Vector3(x, 0, z))
                )
                .Max(corner => MathF.Abs(corner.X));
            // The paddle may stop up to 0.6 short of the wall but enter it by no more than 0.01.
            Assert.InRange(reach, wall - 0.6f, wall + 0.01f);
        }
    }

    [Fact]
    public void Slow_motion_waits_out_a_pause_and_works_again_after_leaving_in_the_middle_of_it()
    {
        using var app = TestApp.Start(Scene);
        Catch<ChangeSpeed>(app);
        app.Back();
        // Longer than the slow motion lasts, so an effect that ran on through the pause would end
        // here and set time going again.
        app.Seconds(4);
        Assert.Equal(0, Clock.TimeScale);
        app.Press("ExitQuestion/Yes");
        app.Press("Result/Restart");
        app.Frames(2);

        Catch<ChangeSpeed>(app);
        app.Seconds(1);
        Assert.Equal(0.5f, Clock.TimeScale);
        // Now 3.3 seconds after the catch, normal speed must be back.
        app.Seconds(2.3f);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void Only_the_first_two_lost_rounds_bring_an_interstitial()
    {
        using var app = TestApp.Start(Scene.WithAds());
        for (var round = 0; round < 3; round++)
        {
            app.Seconds(0.2f);
            app.Serve();
            // Already past the paddle and flying away from it, so the ball is lost.
            Place(new(15, 0, -30), new(0, 0, -25));
            app.WaitUntil(() => Round.currentState == GameState.Failed);
            app.PassAd();
            app.Press("Result/Restart");
        }
        Assert.Equal(["interstitial", "interstitial"], app.Ads.Shown);
    }

    /// <summary>
    /// Moves the first ball only, so one must have been served.
    /// </summary>
    private static void Place(Vector3 position, Vector3 velocity)
    {
        Ball.All[0].Transform.Position = position;
        Ball.All[0].Entity.Require<Body>().Velocity = velocity;
    }

    /// <summary>Drops one of the wall's power-ups on the paddle's end.</summary>
    private static void Catch<T>(TestApp app)
        where T : PowerUpBase
    {
        // Spawns block effects far from play until one carries T. First throws if no block holds
        // such a power-up.
        var drop = World
            .FindAll<DropPowerUpOnHit>()
            .Select(block => block.effect_obj.Spawn(new Vector3(0, 0, -100)))
            .First(entity => entity.Get<T>() is not null);
        drop.At(4, 0, -17);
        // The drop's collider going off is the sign that it was caught.
        app.WaitUntil(() => !drop.Require<Collider>().Enabled);
    }
}
