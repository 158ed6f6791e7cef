/*
 * Checks the card matching game by playing decks through the controller's cards and the shown
 * labels. Decks are dealt over time, so a test that taps or measures cards by itself first waits
 * until isDealing is false. Clearing decks earns score and coins; running out of moves offers a
 * video to go on, and declining it leads to the result.
 */
using Blabbit.Gameplay.Minigames.Memory;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public class MemoryTests
{
    private static readonly Setup Scene = new() { Scene = "GameMemory", Coins = 0 };

    [Fact]
    public void Decks_score_by_their_moves_and_every_third_is_larger()
    {
        using var app = TestApp.Start(Scene);
        app.ClearDeck();
        Assert.Equal(("63", "63", "2"), (app.Text("Score"), app.Text("Best"), app.Text("Coins")));
        app.ClearDeck();
        app.ClearDeck();
        Assert.Equal((6, "6"), (app.Find<GameMemeoyController>().Cards.Count, app.Text("Moves")));

        app.Back();
        app.WaitForScene("Games");
        // Three decks of 63 points make 189, which is kept as the best score, while leaving with
        // the back key pays no coins.
        Assert.Equal((0, 189), (PlayerPrefsKey.GetGameCoins(), Prefs.GetInt("Memory_Score")));
    }

    [Fact]
    public void Unequal_cards_cost_a_move_keep_a_third_from_turning_and_turn_back()
    {
        using var app = TestApp.Start(Scene);
        var game = app.Find<GameMemeoyController>();
        // Sorting by Pair puts twins side by side: 0 and 1 match, 2 belongs to another pair.
        var cards = game.Cards.OrderBy(card => card.Pair).ToList();
        app.WaitUntil(() => !game.isDealing);
        // Tapping card 0 twice must not turn it back or count as a pair. Card 2 then mismatches
        // it, and card 1 is tapped while those two are still open, so it has to stay face down.
        foreach (var index in (int[])[0, 0, 2, 1])
        {
            app.TapOn(cards[index].Transform.Position);
            app.Seconds(0.35f);
            Assert.False(ShowsFace(cards[1]));
        }
        app.Seconds(0.6f);
        Assert.Equal("3", app.Text("Moves"));
        Assert.DoesNotContain(cards, ShowsFace);

        app.TurnCards(matching: true);
        Assert.Equal(2, cards.Count(ShowsFace));
    }

    [Fact]
    public void Every_deck_up_to_seven_pairs_lies_on_the_screen_below_the_dinosaur()
    {
        using var app = TestApp.Start(Scene with { Size = (1080, 2340) });
        var game = app.Find<GameMemeoyController>();
        foreach (var pairs in (int[])[3, 4, 5, 6, 7, 7])
        {
            // Puts the counter where the next deck gains a pair. The decks grow from three pairs
            // to seven, and the repeated 7 shows that they stop there.
            game.level_add = 3;
            game.RestartGame();
            app.WaitUntil(() => !game.isDealing);
            Assert.Equal(2 * pairs, game.Cards.Count);
            // Cards may use the full width, but only the height from zero up to the balloon's
            // edge.
            var room = new Rect(0, 0, Screen.Width, app.Widget("Balloon").ScreenRect.Y);
            var corners = game
                .Cards.Select(card => card.Entity.Require<Collider>().Bounds)
                .SelectMany(box => new[] { box.Min, box.Max });
            Assert.All(corners, corner => Assert.True(room.Contains(Camera.Main.WorldToScreen(corner).XY)));
        }
    }

    [Fact]
    public void A_watched_or_failed_video_continues_a_skipped_one_does_not_and_each_coin_is_paid_once()
    {
        using var app = TestApp.Start(Scene.WithAds());
        app.ClearDeck();
        app.RunOutOfMoves();
        Assert.Equal(2, PlayerPrefsKey.GetGameCoins());
        app.Press("Continue/Watch");
        // A skipped video leaves the offer open, so Watch can be pressed again and this time be
        // seen to its end.
        app.SkipVideo();
        app.Press("Continue/Watch");
        app.CloseAd();
        Assert.Equal("4", app.Text("Moves"));

        app.ClearDeck();
        app.RunOutOfMoves();
        app.Ads.FailsToShow = true;
        app.Press("Continue/Watch");
        app.WaitUntil(() => app.IsShown("Moves"));
        app.RunOutOfMoves();
        app.Press("Continue/Decline");
        // Two cleared decks brought 2 coins each. The first 2 were already in the wallet when the
        // first offer appeared, so only the later 2 may be added.
        Assert.Equal(("4", 4), (app.Text("Result/Coins"), PlayerPrefsKey.GetGameCoins()));

        app.Press("Result/Restart");
        Assert.Equal(("0", "6"), (app.Text("Coins"), app.Text("Moves")));
    }

    /// <summary>
    /// Both sides of a card have a renderer, so the one with the higher sorting order, drawn on
    /// top, tells which side is seen.
    /// </summary>
    private static bool ShowsFace(CardProperties card) =>
        card.Entity.AllInChildren<SpriteRenderer>().MaxBy(side => side.SortingOrder)!.Entity.Name == "CardFront";
}
