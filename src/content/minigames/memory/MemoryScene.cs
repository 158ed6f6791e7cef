/*
 * Sets up the memory game on its beach: Build places the backdrop, blanket, table and music, then
 * the mascot and the interface, and AddGame makes the controller. The controller gets its card
 * pictures, sounds, labels and panels from here and reports back through two events. Compared
 * makes the mascot react to two cards, and DeckCleared starts the celebration. Both are hooked up
 * after AddGame, which also binds the buttons to the controller's methods.
 */
using Blabbit.Gameplay.Minigames.Memory;

namespace Blabbit.Content;

/// <summary>Memory cards, on a blanket on the beach.</summary>
internal sealed class MemoryScene(Edition edition) : SceneRecipe("GameMemory")
{
    /// <summary>The width that every deck is fitted to.</summary>
    private const float TableWidth = 5.2f;

    public override IEnumerable<IBakeable> Ingredients =>
        [
            .. Mascot.Ingredients(edition.Species),
            .. MemoryArt.Faces,
            .. MemoryArt.Backs,
            .. MinigameUi.Ingredients(edition),
            MemoryArt.Backdrop,
            MemoryArt.Blanket,
            MemorySounds.Music,
        ];

    public override void Build()
    {
        Tabletop.Add(MemoryArt.Backdrop, new(0, 1.72f));
        Tabletop.AddBoard(MemoryArt.Blanket, Vector2.Zero);
        new Entity("Table").Scaled(TableWidth);
        SceneSound.Add(MemorySounds.Music);
        var mascot = new Mascot(edition.Species, new(-1.5f, 3.14f, 5), new(2.7f, 2.35f));
        var ui = new MinigameUi(edition);
        var game = AddGame(ui);
        game.Compared += (first, second) => React(mascot, first, second);
        game.DeckCleared += () =>
        {
            mascot.Cheer();
            // Relies on the SoundSource that AddGame put on the controller's entity.
            game.Entity.Require<SoundSource>().PlayOnce(CommonSounds.Sparkle);
            ui.Sprinkles.Confetti(Tabletop.OnScreen(Vector3.Zero));
            ui.Sprinkles.Burst(Tabletop.OnScreen(Vector3.Zero), Icons.Coin, 6, 50);
        };
    }

    private static GameMemeoyController AddGame(MinigameUi ui)
    {
        var main = ui.Canvas.Child("Main");
        var bar = ui.TopBar(main);
        var (moves, movesBar) = AddMovesLeft(main);
        var offer = ui.ContinueOffer("Watch a video, get more moves!");
        var result = ui.ResultPanel();
        var entity = new Entity("Game");
        entity.Add(new SoundSource());
        // The spreads make new collections of the card pictures, so a change of order in the
        // controller's own would not touch the shared arrays in MemoryArt. The deal starts at y
        // -7.5, well below the middle of the table.
        var game = entity.Add(
            new GameMemeoyController
            {
                spriteCardsBack = [.. MemoryArt.Backs],
                spriteCardsFront = [.. MemoryArt.Faces],
                spriteCardShadow = MemoryArt.Shadow,
                shadowOffsetX = 6,
                shadowOffsetY = -10,
                dealingStartPosition = new(0, -7.5f, -8),
                soundDealCard = MemorySounds.Deal,
                soundUncoverCard = MemorySounds.Turn,
                soundFoundPair = CommonSounds.Right,
                soundNoPair = MemorySounds.NoPair,
                label_socre = bar.Score,
                label_bestscore = bar.Best,
                label_coin = bar.Coins,
                label_step = moves,
                slider_step = movesBar,
                gamemain = main,
                gameads = offer.Root,
                gameover = result.Root,
                label_youscore = result.Score,
                label_youcoin = result.Coins,
            }
        );
        bar.Exit.Clicked += game.ExitLittleGame;
        offer.Bind(game.ShowRewardedAd, game.CloseGameAds);
        result.Bind(game.RestartGame, game.BackTOSelectGameScene);
        result.Sounding(CommonSounds.Win);
        // The controller is given the top bar's label for the best score, so the one on the result
        // panel is kept up to date from here.
        game.Mirroring(() => result.Best.SetNumber(game.bestscore));
        entity.Add(new BackKey(result.Leave, offer.No, bar.Exit));
        return game;
    }

    /// <summary>
    /// Returns the number and the bar together, because the controller takes both, as label_step
    /// and slider_step.
    /// </summary>
    private static (Label, Slider) AddMovesLeft(Entity parent)
    {
        var balloon = parent.SpeechBalloon(112, 228);
        balloon.Picture("Hand", Spot.TopLeft(24, -32, 50), Icons.Hand);
        balloon.Prose("Words", Spot.Top(0, -34, 70, 30), "Moves", 20);
        return (
            balloon.Text("Moves", Spot.TopRight(-23, -32, 44, 56), "0", 44, Theme.Yellow).Hopping(),
            balloon.Bar("MovesBar", Spot.AcrossBottom(18, 28), Theme.Green)
        );
    }

    /// <summary>
    /// Solved is read from the first card alone and stands for the pair, so it has to be set before
    /// Compared is raised.
    /// </summary>
    private static void React(Mascot mascot, CardProperties first, CardProperties second)
    {
        if (!first.Solved)
        {
            mascot.Wonder();
            return;
        }
        mascot.Hop();
        foreach (var card in (CardProperties[])[first, second])
        {
            card.Transform.Punch(0.14f);
            // The with expression changes a copy of the position, so the stars get a depth of -3
            // and the card stays where it is.
            Effects.Stars.PlayAt(card.Transform.Position with { Z = -3 }, 0.9f);
        }
    }
}
