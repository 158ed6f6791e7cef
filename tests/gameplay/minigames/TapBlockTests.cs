/*
 * Plays the tap block game by tapping on blocks in the world and checks which taps count, which
 * are forgiven and which end the game. Blocks are found by row and side, with row 0 as the one to
 * tap next; each correct hop scores a point and moves the rows down by one.
 */
using Blabbit.Gameplay.Minigames;
using Blabbit.Gameplay.Minigames.TapBlock;
using static Blabbit.Playthrough.TapBlockScenarios;

namespace Blabbit.Tests;

public class TapBlockTests
{
    /// <summary>
    /// Taps on rows 1 and 2 must not even start the clock, which stays at 61.
    /// </summary>
    [Fact]
    public void Only_the_bottom_row_answers_and_the_rows_stay_whole()
    {
        using var app = TestApp.Start("GameTapBlock");
        var game = app.Find<BlockManager>();
        app.TapOn(Block(1, isRight: true).Transform.Position);
        app.TapOn(Block(2, isRight: false).Transform.Position);
        Assert.Equal((false, false, 61f), (game.started, game.isGameOver, game.currentTime));

        var colors = Enumerable
            .Range(0, 52)
            .Select(_ =>
            {
                Hop(app, 1);
                return game.currentColor;
            })
            .ToList();
        // Row -1 has already been passed, so a tap there neither scores nor ends the game.
        app.TapOn(Block(-1, isRight: false).Transform.Position);

        Assert.Equal((52, false), (game.currentPoints, game.isGameOver));
        // The colour changes with the 2nd and the 52nd point, 50 points apart, and holds in
        // between.
        Assert.Equal([0, 1, 1, 2], [colors[0], colors[1], colors[50], colors[51]]);
        // Seven rows from -1 to 5 remain after all the hops, each with three blocks of which one
        // can be broken.
        Assert.Equal(
            Enumerable.Range(-1, 7).Select(row => (row, 3, 1)),
            World
                .FindAll<BlockBehavior>()
                .GroupBy(block => block.Row)
                .Select(row => (row.Key, row.Count(), row.Count(block => block.canBeBroken)))
        );
    }

    /// <summary>
    /// The forgiven tap is ignored altogether: it gives no point and does not end the game. The
    /// pad's centre is a plain miss.
    /// </summary>
    [Fact]
    public void A_tap_near_a_stone_on_a_pads_rim_is_let_off_and_one_on_the_pad_is_not()
    {
        using var app = TestApp.Start("GameTapBlock");
        var game = app.Find<BlockManager>();
        Hop(app, 1);
        var (stone, pad) = (Block(0, isRight: true).Transform.Position, Block(0, isRight: false).Transform.Position);
        // The stone can lie on either side of the pad, so the sign points the 0.8 offset towards
        // it.
        var towardStone = MathF.Sign(stone.X - pad.X);

        app.TapOn(pad + Vector3.Right * towardStone * 0.8f);
        Assert.Equal((1, false), (game.currentPoints, game.isGameOver));
        app.TapOn(pad);
        Assert.True(game.isGameOver);
    }

    /// <summary>
    /// The second wrong tap and the correct hop come after the end and must change nothing, so the
    /// score stays 0 and only one Placard exists. The best is displayed as 33 but stays stored as
    /// 33.9.
    /// </summary>
    [Fact]
    public void A_wrong_first_tap_ends_the_game_once_and_keeps_the_best()
    {
        using var app = TestApp.Start(new Setup { Scene = "GameTapBlock", Prepare = () => Score.KeepBest(33.9f) });

        app.TapOn(Block(0, isRight: false).Transform.Position);
        app.TapOn(Block(0, isRight: false).Transform.Position);
        Hop(app, 1);
        app.Seconds(1.5f);

        Assert.Equal(("0", "33", 33.9f), (app.Text("TotalScore"), app.Text("Result/Best"), Score.Best));
        Assert.Single(World.All, entity => entity.Name == "Placard");
    }
}
