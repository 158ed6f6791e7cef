using Blabbit.Gameplay.Minigames.GameJump;
using Blabbit.Gameplay.Minigames.Rocket;
using Blabbit.Gameplay.Minigames.Zigzag;

namespace Blabbit.Tests;

/// <summary>A small child's first go, tapping blind two to three times a second, over many seeds.</summary>
public class FirstTryTests
{
    private const int Seeds = 20;

    [Theory]
    [InlineData("rocket", 10)]
    [InlineData("hop", 8)]
    public void A_blind_first_try_lasts_about_ten_seconds(string name, float seconds)
    {
        var tries = Tries(FirstTry.All[name], (_, length) => length);
        Assert.True(tries.Average() >= seconds, $"{name}: {Figures(tries)}");
    }

    [Fact]
    public void Blind_hops_land_the_first_and_seldom_splash_in_the_first_seconds()
    {
        // Before the rafts floated closer, one try in twelve splashed at the first hop, and one in four within 5 s.
        var tries = Tries(FirstTry.Hop, (app, length) => (app.Find<PlayerController>().count, length), Seeds * 3);
        Assert.All(tries, run => Assert.True(run.count > 1, $"splashed at hop {run.count}"));
        var early = tries.Count(run => run.length < 5);
        Assert.True(early <= tries.Length * 15 / 100, $"{early} of {tries.Length} splashed within 5 s");
    }

    [Fact]
    public void Blind_taps_lift_the_rocket_off_its_pad_and_clear_of_the_first_row()
    {
        // About four tries in five clear it; twenty seeds have given as few as thirteen, so it is counted over sixty.
        var heights = Tries(FirstTry.Rocket, (app, _) => app.Find<ShipController>().currentHeight, Seeds * 3);
        Assert.All(heights, metres => Assert.True(metres > 0.6f, $"{metres} m"));
        var clear = heights.Count(metres => metres * ShipController.UnitsPerMetre > 11);
        Assert.True(clear >= heights.Length * 2 / 3, $"{clear} of {heights.Length} cleared the first row");
    }

    [Fact]
    public void A_child_tapping_blind_zigzags_about_the_beach_before_the_sea()
    {
        var tries = Tries(FirstTry.Zigzag, (_, length) => length);
        Assert.All(tries, seconds => Assert.True(seconds > 5, Figures(tries)));
    }

    [Fact]
    public void A_child_who_only_watches_meets_the_first_zigzag_corner_after_four_seconds()
    {
        using var app = TestApp.Start(FirstTry.Zigzag.Setup(1));
        var isOver = FirstTry.Zigzag.Begin(app);
        var runner = app.Find<ZIRPlayer>();
        var seconds = 0f;
        for (; !isOver() && seconds < 20; seconds += Clock.FrameTime)
            app.Frames(1);
        Assert.InRange(seconds, 4, 8);
        Assert.False(runner.Entity.IsActive);
    }

    /// <summary>One game to a thread.</summary>
    private static T[] Tries<T>(FirstTry game, Func<TestApp, float, T> read, int seeds = Seeds) =>
        [
            .. Enumerable
                .Range(1, seeds)
                .AsParallel()
                .AsOrdered()
                .Select(seed =>
                {
                    using var app = TestApp.Start(game.Setup(seed));
                    return read(app, game.Play(app, new BlindTaps(app, seed)));
                }),
        ];

    private static string Figures(float[] seconds) =>
        $"mean {seconds.Average():0.0} s, least {seconds.Min():0.0} s, most {seconds.Max():0.0} s";
}
