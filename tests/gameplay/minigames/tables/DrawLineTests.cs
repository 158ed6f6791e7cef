/*
 * Checks the line drawing game by solving its levels, dragging over cells and reading the paths it
 * records. Cells are numbered row by row, so on a board five wide the neighbours of 6 are 1, 5, 7
 * and 11. The game keeps its lines, cells and current level in static members of GameManager,
 * which the tests read after starting the scene. Tests about single strokes use a board with two
 * known pairs of dots instead of the level's own.
 */
using Blabbit.Gameplay.Minigames.GameDrawLine;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public class DrawLineTests
{
    private static readonly Setup Scene = new() { Scene = "GameDrawLine", Coins = 0 };

    private static List<int> Red => GameManager.gridLines[0].path;
    private static List<int> Yellow => GameManager.gridLines[1].path;

    [Fact]
    public void Every_level_can_be_drawn_in_time_and_is_longer_than_the_one_before()
    {
        const float SecondsToFindAPair = 1.2f;
        const float SecondsPerCell = 0.2f;
        using var app = TestApp.Start(Scene);
        var missions = World.FindAll<LevelsManager>();
        Assert.Equal([5, 6, 7, 8], missions.Select(mission => mission.numberOfRows));
        foreach (var mission in missions)
        {
            var solutions = mission.levels.ConvertAll(level => DrawLineSolver.Solve(level, mission.numberOfRows));
            Assert.DoesNotContain(null, solutions);
            // Estimates a player's time from the solved lines: a line of five cells takes 1.2 + 5
            // × 0.2 = 2.2 seconds. The slowest level must stay below the 20 seconds of a round.
            var seconds = solutions.ConvertAll(lines =>
                lines!.Sum(line => SecondsToFindAPair + line.Length * SecondsPerCell)
            );
            Assert.True(seconds.Count >= 10 && seconds.Max() < 20, string.Join(' ', seconds));
            // Comparing with the sorted list means that no level may be quicker than the one
            // before it; equal times pass.
            Assert.Equal(seconds.Order(), seconds);
        }
    }

    /// <summary>
    /// The cases in turn: 6 is diagonal to 0 and is ignored; 6 counts once 5 has led to it; going
    /// back over 6 and 1 cuts the line there; returning to 0 leaves only the start; 2 is yellow's
    /// dot, so red halts at 1, and 3 is then out of reach.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 6, 2 }, new[] { 0 })]
    [InlineData(new[] { 0, 6, 5, 6 }, new[] { 0, 5, 6 })]
    [InlineData(new[] { 0, 1, 6, 5, 6, 1 }, new[] { 0, 1 })]
    [InlineData(new[] { 0, 1, 6, 5, 0 }, new[] { 0 })]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 0, 1 })]
    public void A_line_follows_neighbours_cuts_itself_back_and_stops_at_other_dots(int[] drag, int[] path)
    {
        using var app = StartCrossing();
        app.Trace(drag);
        Assert.Equal(path, Red);
        // A path has one drawn piece for each step between cells, so a lone starting cell has
        // none.
        Assert.Equal(path.Length - 1, GameManager.gridLines[0].Transform.Children.Count);
        app.PointerUp();
        Assert.Empty(Red);
        Assert.DoesNotContain(GameManager.gridCells, cell => cell.currentlyUsed);
    }

    [Fact]
    public void A_finished_line_is_erased_by_a_crossing_a_tap_or_the_refresh_button()
    {
        using var app = StartCrossing();
        app.DrawLine(2, 7, 12);
        // Red passes through 7, which belongs to yellow's finished line, so yellow loses its whole
        // path.
        app.DrawLine(0, 5, 6, 7, 8, 9);
        Assert.Empty(Yellow);
        Assert.True(GameManager.gridLines[0].completedLine);
        app.DrawLine(6);
        Assert.Empty(Red);

        app.DrawLine(2, 7, 12);
        app.Back();
        app.Press("ExitQuestion/No");
        Assert.Equal([2, 7, 12], Yellow);
        app.Press("Refresh");
        Assert.Empty(Yellow);
    }

    /// <summary>
    /// Missions count from zero and have 5 + number rows: 1 leads to 2 with seven rows, while 3 is
    /// the last and comes round to itself with eight.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 3)]
    public void A_missions_last_level_leads_to_the_next_mission_and_its_coins_are_paid_once(int mission, int next)
    {
        using var app = TestApp.Start(
            Scene with
            {
                Prepare = () => (GameDrawLineData.Current_Big_Level, GameDrawLineData.Wantlevel_id) = (mission, 10),
            }
        );
        app.SolveLevel();
        Assert.Equal((5 + next, "Level 1"), (GameManager.numberOfRows, app.Text("Level")));
        UIEvents.instance!.ExitLittleGame();
        UIEvents.instance.ExitLittleGame();
        app.WaitForScene("Games");
        Assert.Equal((mission + 1, 1), (PlayerPrefsKey.GetGameCoins(), Prefs.GetInt("GameDrawLineCup")));
    }

    [Fact]
    public void Time_runs_out_after_twenty_seconds_of_unpaused_play_and_the_level_can_be_tried_again()
    {
        using var app = TestApp.Start(Scene.WithAds());
        app.Seconds(10);
        app.Back();
        app.Seconds(15);
        app.Press("ExitQuestion/No");
        // Only 10 + 9.5 seconds of play have passed, because the 15 seconds behind the exit
        // question do not count.
        app.Seconds(9.5f);
        Assert.False(app.IsShown("Result"));
        app.CloseAd();
        Assert.Equal(["video"], app.Ads.Shown);
        app.Press("Result/Restart");
        app.Seconds(0.5f);
        Assert.Equal(("Level 1", true), (app.Text("Level"), app.Find<GameManager>().isRunning));
    }

    /// <summary>On 5 × 5 cells: red from 0 to 9, and yellow from 2 to 12, across red's straight way.</summary>
    private static TestApp StartCrossing()
    {
        var app = TestApp.Start(Scene);
        var pairs = GameManager.currentLevel!.dotsPairs;
        (pairs[0].firstDot, pairs[0].secondDot) = (new(0), new(9));
        (pairs[1].firstDot, pairs[1].secondDot) = (new(2), new(12));
        // The dots were changed after the game had started, so it is switched off and on to set up
        // its board from the new pairs.
        var game = app.Find<GameManager>();
        game.Enabled = false;
        game.Enabled = true;
        app.Frames(2);
        return app;
    }
}
