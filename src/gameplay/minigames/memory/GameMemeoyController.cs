/*
 * Runs the score side of a card game whose moves come from the Turn and EndMove routines.
 * RestartGame resets the totals and deals. EndMove spends a move through SetMoves, then Turn calls
 * TestEnd, which either rewards a solved deck and deals the next, or stops play, offers a continue
 * and pays. Continue refills the moves and CloseGameAds shows the result. Score and coins carry
 * over from deck to deck.
 */
using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Minigames.Memory;

/// <summary>A game of memory cards: its moves, its score, the continue and the exits.</summary>
public sealed partial class GameMemeoyController : Component
{
    private const string BestKey = "Memory_Score";

    public required Label label_socre;
    public required Label label_bestscore;
    public required Label label_coin;
    public required Label label_step;
    public required Label label_youscore;
    public required Label label_youcoin;
    public required Slider slider_step;
    public required Entity gamemain;

    /// <summary>The result panel.</summary>
    public required Entity gameover;

    /// <summary>The offer to continue.</summary>
    public required Entity gameads;

    public SoundClip? soundDealCard;
    public SoundClip? soundUncoverCard;
    public SoundClip? soundFoundPair;
    public SoundClip? soundNoPair;

    public int coin;
    public int score;
    public int bestscore;

    /// <summary>Moves left.</summary>
    public int step;

    public int maxstep;
    public bool is_gameover;

    private Payout payout = new();

    public event Action? DeckCleared;

    /// <summary>The deck stays as large as it has grown.</summary>
    public void RestartGame()
    {
        StopRoutines();
        // A stopped Turn never reaches its own decrement, and a count left above 0 would keep
        // isUncovering true and block presses.
        turningCards = 0;
        (coin, score, payout) = (0, 0, new());
        is_gameover = false;
        bestscore = Prefs.GetInt(BestKey);
        ShowOnly(gamemain);
        RefreshLabels();
        MakeDeck();
    }

    public void ShowRewardedAd() => Ads.TryContinue(Continue);

    public void CloseGameAds()
    {
        ShowOnly(gameover);
        label_youscore.SetNumber(score);
        label_youcoin.SetNumber(coin);
    }

    /// <summary>
    /// Passes the game's whole total, also when the moves run out again after a continue.
    /// RestartGame renews the payout object together with the coins.
    /// </summary>
    public void EarnCoin() => payout.Pay(coin);

    public void BackTOSelectGameScene() => ExitLittleGame();

    /// <summary>It pays nothing: coins are paid when the moves run out.</summary>
    public void ExitLittleGame() => MinigameExit.Leave();

    protected override void OnCreate() => RestartGame();

    private void TestEnd()
    {
        // Tested before the moves, so a last move that solves the deck brings a new deck instead
        // of the end.
        if (cards.TrueForAll(card => card.Solved))
            ClearDeck();
        else if (step <= 0 && !is_gameover)
        {
            // Cards that turn back call TestEnd too; without this flag each would offer and pay
            // again.
            is_gameover = true;
            ShowOnly(gameads);
            EarnCoin();
        }
    }

    private void ClearDeck()
    {
        // Whole division: 6 and 7 pairs both give 3 + 1 = 4 coins.
        coin += pairCount / 2 + 1;
        score += (maxstep - step + 1) * (10 * pairCount + 1);
        if (score > bestscore)
            Prefs.SetInt(BestKey, bestscore = score);
        RefreshLabels();
        DeckCleared?.Invoke();
        MakeDeck();
    }

    private void Continue()
    {
        is_gameover = false;
        SetMoves(maxstep);
        ShowOnly(gamemain);
    }

    private void SetMoves(int left)
    {
        step = left;
        label_step.SetNumber(step);
        // Without the cast, 5 moves of 20 would give 0 instead of 0.25.
        slider_step.Value = (float)step / maxstep;
    }

    private void RefreshLabels()
    {
        label_socre.SetNumber(score);
        label_bestscore.SetNumber(bestscore);
        label_coin.SetNumber(coin);
    }

    private void ShowOnly(Entity shown)
    {
        foreach (var screen in (Entity[])[gamemain, gameover, gameads])
            screen.SetActive(screen == shown);
    }

    private void Play(SoundClip? clip) => Entity.Require<SoundSource>().PlayOnce(clip);
}
