/*
 * Plays the rocket game through its real scene with simulated taps, button presses and ads, and
 * checks the launch, fuel, crash, pay and course rules. Most tests start the app from the shared
 * setup, call Launch to get a flyer whose ship is already off the pad, then force a situation by
 * writing to the ship or spawning an obstacle or pickup on top of it. Time moves only when a test
 * asks for frames or seconds, so a value is read after the app has been stepped far enough for the
 * game to react. The setup is also used by the shop tests.
 */
using Blabbit.Gameplay.Minigames;
using Blabbit.Gameplay.Minigames.Rocket;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public class RocketFlightTests
{
    /// <summary>
    /// Both constants are indexes into the course's powerUps, used when a test spawns a pickup.
    /// </summary>
    private const int Coin = 1;
    private const int Astronaut = 2;

    /// <summary>
    /// Hiding the tutorial in Prepare lets the launching tap through, since an unanswered lesson
    /// keeps the ship in WAITING. The empty "Games" scene gives the exits somewhere to go without
    /// loading the real one. Called with no arguments it equips nothing, so whatever was saved
    /// earlier decides the equipment.
    /// </summary>
    internal static Setup Rocket(params string[] equipped) =>
        new Setup
        {
            Scene = "GameRocket",
            Coins = 0,
            ExtraScenes = [new EmptyScene("Games")],
            Prepare = () =>
            {
                Prefs.SetString("tutorialState", "hide");
                Array.ForEach(equipped, PlayerEquip.Instance.Equip);
            },
        }.WithAds();

    /// <summary>
    /// Each row gives an item, its factor on the push, the tank size and the pickup reach; the null
    /// row is the bare ship that the others are measured against. THRUST_2, for example, must
    /// launch with 1.5 times the bare push and leave tank and reach at 200 and 0.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 200, 0)]
    [InlineData("THRUST_1", 2, 200, 0)]
    [InlineData("THRUST_2", 1.5f, 200, 0)]
    [InlineData("THRUST_3", 1.1f, 200, 0)]
    [InlineData("GAS_2", 1, 350, 0)]
    [InlineData("MAGNET_3", 1, 200, 3)]
    public void The_launching_tap_already_uses_the_equipment(string? item, float push, float tank, float reach)
    {
        using var app = TestApp.Start(item is null ? Rocket() : Rocket(item));
        app.Find<ShipController>().maxVelocity = 100;
        var ship = Launch(app).Ship;

        var expected = push * ship.jumpForce * Clock.PhysicsStep;
        // The speed is read straight after the launch, so up to 13 percent may already have been
        // lost, but it may never exceed the full push.
        Assert.InRange(ship.Entity.Require<Body>().Velocity.Y, expected * 0.87f, expected);
        // The launching tap itself costs 5, so a tank of 200 reads 195 and GAS_2's 350 reads 345.
        Assert.Equal((tank, tank - 5, reach), (ship.totalGas, ship.currentGas, ship.attractDistance));
        Assert.Equal(item is null ? [] : [item], World.FindAll<ShowFromInventory>().Select(part => part.itemName));
    }

    /// <summary>
    /// Compares a player who taps on a fixed beat with one who steers on every frame, over the same
    /// five seeds. Averages are used because a single course may be lucky or unlucky.
    /// </summary>
    [Fact]
    public void A_first_try_lasts_ten_seconds_and_skill_gets_much_further()
    {
        var blind = Flights(
            (app, flyer) =>
            {
                // The blind player waits 45 frames inside its own turn and the loop adds one more,
                // so it taps once in 46 frames, straight above the ship.
                app.Frames(45);
                app.TapOn(flyer.Ship.Transform.Position + Vector3.Up * 3);
            }
        );
        var skilled = Flights((_, flyer) => flyer.Steer());
        Assert.True(blind.Average(flight => flight.Seconds) >= 10);
        Assert.True(skilled.Average(flight => flight.Metres) > 2 * blind.Average(flight => flight.Metres));

        static List<(float Seconds, float Metres)> Flights(Action<TestApp, RocketFlyer> steer) =>
            [
                .. Enumerable
                    .Range(1, 5)
                    .Select(seed =>
                    {
                        using var app = TestApp.Start(Rocket() with { Seed = seed });
                        var flyer = Launch(app);
                        // The limit of 120 seconds ends a flight that never crashes; it then
                        // counts with the height reached so far.
                        for (; !flyer.IsStopped && Clock.Time < 120; app.Frames(1))
                            steer(app, flyer);
                        return (Clock.Time, flyer.Ship.currentHeight);
                    }),
            ];
    }

    /// <summary>
    /// Touching the pad is harmless after a low hop and ends the flight once the ship has been high
    /// enough. The first half lets the ship fall back by itself and finds it still PLAYING at
    /// height 1.
    /// </summary>
    [Fact]
    public void The_ship_lands_on_its_pad_unharmed_until_it_has_climbed_clear()
    {
        using var app = TestApp.Start(Rocket());
        var flyer = Launch(app);
        var ship = flyer.Ship;
        app.Seconds(4);
        Assert.Equal(
            ("PLAYING", 1),
            (ship.stateMachine.CurrentState?.name, (int)MathF.Round(ship.Transform.Position.Y))
        );

        // Only Y changes, so the ship stays above its pad. The two frames let the game notice the
        // height before the fall begins.
        ship.Transform.Position = ship.Transform.Position with { Y = 9.5f };
        app.Frames(2);
        app.WaitUntil(() => flyer.IsStopped, seconds: 5);
        // A low position shows that the flight ended on the ground and not at the height the ship
        // was moved to.
        Assert.True(ship.Transform.Position.Y < 2);
    }

    /// <summary>
    /// Gravity is switched off so that the ship cannot end the flight by falling, which leaves the
    /// empty tank as the cause of the stop.
    /// </summary>
    [Fact]
    public void An_empty_tank_has_five_seconds_of_grace_once_in_a_flight()
    {
        using var app = TestApp.Start(Rocket());
        var flyer = Launch(app);
        var ship = flyer.Ship;
        (ship.gravityForce, ship.currentGas) = (0, 3);
        TapAbove(app, ship);
        TapAbove(app, ship);
        // The first tap costs 5 and takes the tank from 3 to -2; the second finds it empty and
        // costs nothing, otherwise this would read -7.
        Assert.Equal(-2, ship.currentGas);

        app.Seconds(4.7f);
        Assert.False(flyer.IsStopped);
        // 4.7 seconds have passed without a stop, so the stop has to come between 4.7 and 5.
        app.WaitUntil(() => flyer.IsStopped, seconds: 0.3f);
        app.Press("Watch");
        app.CloseAd();
        Assert.Equal(ship.totalGas, ship.currentGas);

        // The tank was refilled by the video, yet emptying it again stops the flight within one
        // frame because the grace is already spent.
        ship.currentGas = 0;
        app.Frames(1);
        Assert.True(flyer.IsStopped);
    }

    /// <summary>
    /// Skipping the video gives no second chance but keeps the offer open, so Watch can be pressed
    /// again. When the video cannot be shown, the player is revived anyway.
    /// </summary>
    [Fact]
    public void A_skipped_video_leaves_the_offer_and_a_failed_one_lifts_the_ship_off_the_ground()
    {
        using var app = TestApp.Start(Rocket());
        var flyer = Launch(app);
        Crash(app, flyer);

        app.Press("Watch");
        app.SkipVideo();
        Assert.True(flyer.IsStopped);
        Assert.Equal("GameRocket", app.Scene);

        app.Ads.FailsToShow = true;
        app.Press("Watch");
        // The ship must still be flying after this wait, so a revival that dropped it straight
        // back into a crash would fail here.
        app.Seconds(1.5f);
        Assert.False(flyer.IsStopped);
    }

    /// <summary>
    /// The launch leaves the ship rising. If the 20 paused seconds were added to gravity and
    /// applied on resuming, the speed would be negative within these three frames.
    /// </summary>
    [Fact]
    public void A_pause_stores_up_no_gravity()
    {
        using var app = TestApp.Start(Rocket());
        var body = Launch(app).Ship.Entity.Require<Body>();
        app.Press("PauseButton");
        app.Seconds(20);

        app.Press("Resume");
        app.Frames(3);

        Assert.True(body.Velocity.Y > 0);
    }

    /// <summary>
    /// Ends one flight by declining the offer and then again by leaving from the pause panel. The
    /// two pickups are worth 6 together: the purse holds 12 once they are counted twice, and the
    /// payments are 2 x 6 and then 12, giving 24. The astronaut total rises only from 4 to 5, so
    /// the second ending does not count the passenger again.
    /// </summary>
    [Fact]
    public void A_flight_is_settled_once_however_many_ways_it_ends()
    {
        using var app = TestApp.Start(Rocket());
        Score.Write("astronauts", 4);
        var flyer = Launch(app);
        Bring(app, Astronaut, flyer.Ship);
        Bring(app, Coin, flyer.Ship);
        Crash(app, flyer);

        app.Press("Decline");
        // Twice the purse as the flight is settled, then the purse again, now holding the flight's coins twice.
        Assert.Equal(12, PlayerPrefsKey.GetGameCoins());
        app.Press("PauseButton");
        app.Press("Pause/Leave");
        Assert.Equal(24, PlayerPrefsKey.GetGameCoins());
        app.Seconds(2.5f);

        Assert.Equal("12", app.Text("CurrentCoin"));
        Assert.Equal(
            (24, 12f, 5f),
            (PlayerPrefsKey.GetGameCoins(), Economy.Instance.GetFM(), Score.Read("astronauts"))
        );
        app.Press("GameOver/Restart");
        app.Frames(2);
        // Leaving went through a pause, so the restart has to bring the time scale back to 1 as
        // well as clear the money shown.
        Assert.Equal(("0", 1f), (app.Text("Money"), Clock.TimeScale));
    }

    /// <summary>
    /// Moving the ship to 5003 ends the flight as a win with 1000.00m on the panel. The stored best
    /// of 1200 is higher and must not be overwritten.
    /// </summary>
    [Fact]
    public void The_pause_panels_exit_works_after_a_win_and_a_higher_best_stays()
    {
        using var app = TestApp.Start(Rocket());
        Score.KeepBest(1200);
        Economy.Instance.AddFM(2.5f);
        var ship = Launch(app).Ship;
        ship.Transform.Position = Vector3.Up * 5003;
        app.Frames(3);
        Assert.False(ship.IsAlive);

        app.Press("PauseButton");
        app.Press("Pause/Leave");
        app.Seconds(2.5f);

        Assert.Equal(("1000.00m", "1200.00m"), (app.Text("Win/CurrentScore"), app.Text("Win/BestScore")));
        // The purse of 2.5 counts as 2 in both payments: twice 2 at the settlement, then 2 more.
        Assert.Equal(4 + 2, PlayerPrefsKey.GetGameCoins());
    }

    /// <summary>
    /// A coin has been collected before the key is pressed, so a total of 0 proves that this exit
    /// skips the settlement. No time is stepped in between, hence the scene must change within the
    /// key press itself.
    /// </summary>
    [Fact]
    public void The_back_key_leaves_at_once_without_ad_or_pay()
    {
        using var app = TestApp.Start(Rocket());
        Bring(app, Coin, Launch(app).Ship);

        app.Back();

        Assert.Equal(("Games", 0), (app.Scene, PlayerPrefsKey.GetGameCoins()));
        Assert.Empty(app.Ads.Shown);
    }

    /// <summary>
    /// Solid obstacles are the tracked things with an empty tag, counted at an exact height.
    /// </summary>
    [Fact]
    public void Rows_thicken_with_height_and_are_cleared_below_a_floor()
    {
        using var app = TestApp.Start(Rocket());
        var course = app.Find<ObstacleCreator>();
        int Solids(int row) => course.Tracked.Count(thing => thing.Tag == "" && thing.Transform.Position.Y == row);

        // Blocks 20 and 10 are asked for again, out of order. Row 20 still ends with 3, like row
        // 30 which was asked for once, so a repeated block adds nothing there.
        foreach (var block in new[] { 10, 20, 20, 10, 30 })
            course.SpawnBlock(block);
        Assert.Equal([0, 30, 3, 3, 4], new[] { 9, 10, 20, 30, 31 }.Select(Solids));

        // Names pile up over the whole climb, so a kind counts from its first appearance even if
        // later rows lack it.
        List<string> firstSeen = [];
        for (var block = 40; block <= 400; block += 10)
        {
            course.SpawnBlock(block);
            firstSeen.AddRange(
                course.Tracked.Where(thing => thing.Tag == "").Select(thing => thing.Name).Except(firstSeen).ToList()
            );
            Assert.Equal(block < 80 ? 4 : 5, Solids(block));
            // These are upper limits, since a newly allowed kind need not turn up at once: up to
            // block 170 only one kind may exist, and from 180 a second may appear. The check after
            // the loop requires all four by 400.
            Assert.InRange(
                firstSeen.Count,
                1,
                block < 180 ? 1
                    : block < 220 ? 2
                    : block < 340 ? 3
                    : 4
            );
        }
        Assert.Equal(4, firstSeen.Count);

        // The point lies 9.9 from the column at 16 and 22.1 from the one at -16, so the first must
        // be cleared and the second must survive.
        course.DestroyObstaclesAt(new(6.1f, 405, 0));
        Assert.Equal(
            [-16],
            course
                .Tracked.Select(thing => thing.Transform.Position)
                .Where(at => at.Y == 405 && MathF.Abs(at.X) == 16)
                .Select(at => at.X)
        );
    }

    /// <summary>
    /// With no gravity and no speed, any sideways movement of the ship comes from the pull of
    /// obstacle 3, placed 2.5 to its left. The coin lies 2.5 to the right, inside MAGNET_3's reach
    /// of 3.
    /// </summary>
    [Fact]
    public void Enemies_move_and_pull_only_near_the_ship_and_the_magnet_draws_pickups()
    {
        using var app = TestApp.Start(Rocket("MAGNET_3"));
        var (ship, course) = (Launch(app).Ship, app.Find<ObstacleCreator>());
        ship.gravityForce = 0;
        ship.Transform.Position = new(100, 105, 0);
        ship.Entity.Require<Body>().Velocity = default;
        var far = course.obstacles[1].Spawn(new Vector3(100, 130, 0));
        var near = course.obstacles[1].Spawn(new Vector3(100, 111, 0));
        course.obstacles[3].Spawn(new Vector3(97.5f, 105, 0));
        course.powerUps[Coin].Spawn(new Vector3(102.5f, 105, 0));

        app.Seconds(0.8f);

        // The same enemy 25 units above the ship stays put, while the one 6 above has moved about
        // 1.2 to the left.
        Assert.Equal(100, far.Transform.Position.X);
        Assert.InRange(near.Transform.Position.X, 98.7f, 98.9f);
        Assert.InRange(ship.Transform.Position.X, 99, 99.8f);
        Assert.Equal(1, ship.currentCoins);
    }

    /// <summary>
    /// Starts without the shared setup, because that one hides the tutorial. Either answer is
    /// remembered across a relaunch; merely tapping past the lesson neither launches the ship nor
    /// counts as an answer.
    /// </summary>
    [Theory]
    [InlineData("Seen", false)]
    [InlineData("Dismiss", false)]
    [InlineData(null, true)]
    public void The_tutorial_greets_until_it_is_answered(string? answer, bool greetsAgain)
    {
        using var app = TestApp.Start("GameRocket");
        app.Tap(Screen.Size * new Vector2(0.5f, 0.97f));
        Assert.Equal("WAITING", app.Find<ShipController>().stateMachine.CurrentState?.name);
        if (answer is not null)
            app.Press(answer);

        app.Relaunch(new() { Scene = "GameRocket" });
        app.Seconds(1);

        Assert.Equal(greetsAgain, app.IsShown("Lesson"));
    }

    /// <summary>
    /// The ship has already spent the launching tap's fuel when this returns.
    /// </summary>
    private static RocketFlyer Launch(TestApp app)
    {
        var flyer = new RocketFlyer(app);
        flyer.Launch();
        return flyer;
    }

    /// <summary>
    /// The push of the tap is overwritten with a slow climb, so that repeated taps cost fuel
    /// without carrying the ship away.
    /// </summary>
    private static void TapAbove(TestApp app, ShipController ship)
    {
        app.TapOn(ship.Transform.Position + Vector3.Up);
        ship.Entity.Require<Body>().Velocity = Vector3.Up * 0.5f;
    }

    /// <summary>
    /// Spawns the obstacle right on the ship, and returns only when the flight has stopped.
    /// </summary>
    private static void Crash(TestApp app, RocketFlyer flyer)
    {
        app.Find<ObstacleCreator>().obstacles[0].Spawn(flyer.Ship.Transform.Position);
        app.WaitUntil(() => flyer.IsStopped, seconds: 1);
    }

    /// <summary>
    /// Spawns the pickup on the ship and allows four frames for it to be collected.
    /// </summary>
    private static void Bring(TestApp app, int pickup, ShipController ship)
    {
        app.Find<ObstacleCreator>().powerUps[pickup].Spawn(ship.Transform.Position);
        app.Frames(4);
    }
}
