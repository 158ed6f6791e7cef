/*
 * Checks that the moving hand in two drag games shows up, travels visibly, goes away after a real
 * move and returns when someone only taps about. One test runs for both scenes and differs only in
 * how MakeAMove plays the first move.
 */
using Blabbit.Content;
using Blabbit.Gameplay.Minigames.GameDrawLine;

namespace Blabbit.Tests;

/// <summary>The drag games teach their one gesture with a moving hand, to a child who cannot read.</summary>
public class GestureHintTests
{
    public static TheoryData<string> Games => ["Game2048", "GameDrawLine"];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_hand_acts_out_the_move_until_the_first_one_and_again_after_blind_taps(string scene)
    {
        using var app = TestApp.Start(new Setup { Scene = scene, Coins = 0 });
        var hint = app.Find<GestureHint>();
        var places = new List<Vector2>();
        for (var frame = 0; frame < 150; frame++)
        {
            app.Frames(1);
            if (hint.IsShowing)
                places.Add(hint.Hand.ScreenPosition);
        }
        Assert.True(places.Count > 100, $"shown in {places.Count} of 150 frames");
        // The ends of the path are the places with the smallest and largest X + Y, which works for
        // a level or an upright drag: from (100, 500) to (300, 500) the sums are 600 and 800, and
        // the distance 200.
        var travel = Vector2.Distance(
            places.MinBy(place => place.X + place.Y),
            places.MaxBy(place => place.X + place.Y)
        );
        Assert.True(travel > 100, $"the hand travels {travel} px");

        MakeAMove(app, scene);
        app.Seconds(1);
        Assert.False(hint.IsShowing);

        var child = new BlindTaps(app, seed: 3);
        // The hint is looked up anew at each check, and a missing one counts as not showing.
        var seconds = child.Until(() => World.Find<GestureHint>() is { IsShowing: true }, 30);
        // The lower bound keeps the hand from coming back at once, the upper one from leaving the
        // child without help.
        Assert.InRange(seconds, 1, 12);
    }

    private static void MakeAMove(TestApp app, string scene)
    {
        if (scene == "Game2048")
        {
            var game = app.Find<Gameplay.Minigames.Game2048.Game>();
            // A copy is needed because a move may change the game's own array, which would then be
            // compared with itself.
            var before = (int[,])game.grid.Clone();
            // Some directions may be blocked on the opening board, so swipes are tried until one
            // changes the grid.
            foreach (var way in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
            {
                app.Swipe(way);
                if (!Same(before, game.grid))
                    return;
            }
            Assert.Fail("no swipe moved a tile");
        }
        app.DrawLine(DrawLineSolver.Solve(GameManager.currentLevel!, GameManager.numberOfRows)![0]);
        Assert.Contains(GameManager.gridLines, line => line.completedLine);
    }

    private static bool Same(int[,] a, int[,] b) => a.Cast<int>().SequenceEqual(b.Cast<int>());
}
