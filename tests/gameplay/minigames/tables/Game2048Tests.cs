/*
 * Checks the 2048 game at two levels: the sliding rule on a bare 4 × 4 array, and the running
 * scene with its score, coins, panels and autoplay. Scene tests mostly go through Start, which
 * launches the game without coins and overwrites its live grid with given values. They then swipe
 * or press a key and read the grid, the tiles or the labels.
 */
using Blabbit.Gameplay.Minigames.Game2048;
using Blabbit.Gameplay.Shell;
using Game = Blabbit.Gameplay.Minigames.Game2048.Game;

namespace Blabbit.Tests;

public class Game2048Tests
{
    /// <summary>
    /// A tile made in a move does not merge again in it: four 2s give 4 4, not 8, and 4 4 8 gives 8
    /// 8. Pairs are formed from the side moved to, so 2 0 2 2 to the right ends in 2 4.
    /// </summary>
    [Theory]
    [InlineData("2 2 2 2", Movement.left, "4 4 0 0")]
    [InlineData("4 4 8 0", Movement.left, "8 8 0 0")]
    [InlineData("2 0 2 2", Movement.right, "0 0 2 4")]
    [InlineData("0 2 4 2", Movement.up, "2 4 2 0")]
    [InlineData("8 4 0 4", Movement.down, "0 0 8 8")]
    public void Tiles_slide_all_the_way_and_merge_once(string before, Movement movement, string after)
    {
        var grid = new int[4, 4];
        // Vertical moves are tested on a line that varies the second coordinate, the others on one
        // that varies the first. This relies on up and down coming after left and right in
        // Movement.
        Square[] line = [.. Enumerable.Range(0, 4).Select(i => movement >= Movement.up ? new Square(1, i) : new(i, 1))];
        foreach (var (square, value) in line.Zip(before.Split(' ')))
            grid.At(square) = int.Parse(value);
        grid.Move(movement);
        Assert.Equal(after, string.Join(' ', line.Select(square => grid.At(square))));
    }

    /// <summary>
    /// The score grows by the value of one merging tile, not of the result: 512 and 512 score 512
    /// and leave 1024. A pair of 8s is too small for a coin, and the largest pair pays none.
    /// </summary>
    [Theory]
    [InlineData(8, 0)]
    [InlineData(16, 1)]
    [InlineData(512, 20)]
    [InlineData(8192, 320)]
    [InlineData(65536, 0)]
    public void A_merge_scores_the_merging_value_and_shows_the_new_tile(int value, int coins)
    {
        using var app = Start($"{value} {value}", out _);
        app.HitKey(Key.Left);
        app.Frames(8);
        Assert.Equal(($"{value}", $"{coins}"), (app.Text("TopBar/Score"), app.Text("TopBar/Coins")));
        // The two equal tiles have become one, and the move has brought in one new tile.
        Assert.Equal(2, World.FindAll<Tile>().Count);
        Assert.Equal(2 * value, World.Find("0_0")!.Require<Tile>().value);
        Assert.NotNull(World.Find("0_0")!.Require<Renderer>().Material.Texture);
    }

    [Fact]
    public void No_tile_comes_of_a_blocked_move_a_diagonal_or_a_drag_on_a_panel()
    {
        // Both tiles already lie against the left edge, so a swipe to the left moves nothing and
        // must not add a tile.
        using var app = Start("2 4", out var game);
        app.Swipe(-Vector2.UnitX);
        app.Swipe(new(1, -1));
        app.Back();
        app.Swipe(Vector2.UnitX);
        Assert.Equal(14, game.grid.EmptySquares().Count);

        app.Press("ExitQuestion/No");
        app.Swipe(Vector2.UnitX);
        Assert.Equal(13, game.grid.EmptySquares().Count);
    }

    [Theory]
    [InlineData("2 4 2 4 4 2 4 2 2 4 2 4 4 2 8 8", false)]
    [InlineData("2 4 2 4 4 2 4 2 2 4 2 4 4 2 4 2", true)]
    public void A_full_board_is_over_only_without_equal_neighbours(string values, bool isOver)
    {
        using var app = Start(values, out _);
        // Neither board has equal tiles above each other, so this swipe moves nothing. The two 8s
        // of the first board can still merge sideways, which keeps that game open.
        app.Swipe(Vector2.UnitY);
        Assert.Equal(isOver, app.IsShown("Result"));
    }

    [Fact]
    public void A_restart_forfeits_the_coins_and_leaving_pays_the_rest_once()
    {
        using var app = Start("512 512", out var game);
        app.Swipe(-Vector2.UnitX);
        app.Press("NewGame");
        app.Frames(2);
        Fill(game.grid, "128 128");
        app.Swipe(-Vector2.UnitX);
        game.ExitGame();
        game.ExitGame();
        app.WaitForScene("Games");
        // The 4 coins come from the 128s alone: the 20 earned with the 512s were lost with the
        // restart, and the second exit adds nothing. The saved best is likewise 128.
        Assert.Equal((4, 128), (PlayerPrefsKey.GetGameCoins(), Prefs.GetInt("hiscore")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_autoplay_reaches_256(int seed)
    {
        using var app = TestApp.Start(new Setup { Scene = "Game2048", Seed = seed });
        var game = app.Find<Game>();
        (game.solver, game.solverInterval) = (true, 0.01f);
        app.WaitUntil(() => Board.Squares.Any(square => game.grid.At(square) == 256), seconds: 60);
    }

    private static TestApp Start(string values, out Game game)
    {
        var app = TestApp.Start("Game2048", coins: 0);
        game = app.Find<Game>();
        Fill(game.grid, values);
        return app;
    }

    /// <summary>
    /// Clears the board first, since Zip stops at the shorter list and a short text such as "2 4"
    /// sets only the first squares.
    /// </summary>
    private static void Fill(int[,] grid, string values)
    {
        Array.Clear(grid);
        foreach (var (square, value) in Board.Squares.Zip(values.Split(' ')))
            grid.At(square) = int.Parse(value);
    }
}
