/*
 * Score and coins are counted here for one round, and every change is copied to the labels at
 * once. InitData must run before play, as it zeroes the counts and loads the saved best. Blocks
 * add score through SetScore, while coins reach the player's purse only through EarnCoin.
 */
namespace Blabbit.Gameplay.Minigames.BreakOut;

// The round's score and coins.
public sealed partial class GameBreakManager
{
    private const string BestKey = "GameBreakBestScore";

    public required Label label_score;
    public required Label label_best_score;
    public required Label label_coin;
    public required Label win_you_score;
    public required Label win_you_coin;
    public required Label win_best_score;

    public int coin;
    public int score;
    public int best_score;

    private Payout payout = new();

    /// <summary>Blocks hit since a ball last met the paddle.</summary>
    public static ref int touch_count => ref Launch.State<Combo>().Blocks;

    /// <summary>
    /// Block reads this before it raises the count, so successive blocks give 5, 5, 10 and 15
    /// points.
    /// </summary>
    public static bool is_touched => touch_count > 0;

    public void InitData()
    {
        (coin, score, best_score, payout) = (0, 0, Prefs.GetInt(BestKey), new());
        RefreshLabels();
    }

    /// <summary>Adds to the score.</summary>
    public void SetScore(int num)
    {
        score += num;
        // The best is saved as soon as it is reached, so abandoning the round does not lose it.
        if (score >= best_score)
            Prefs.SetInt(BestKey, best_score = score);
        RefreshLabels();
    }

    /// <summary>Adds to the coins.</summary>
    public void SetCoin(int num)
    {
        coin += num;
        RefreshLabels();
    }

    public void EarnCoin() => payout.Pay(coin);

    private void RefreshLabels()
    {
        label_score.SetNumber(score);
        label_best_score.SetNumber(best_score);
        win_best_score.SetNumber(best_score);
        label_coin.SetNumber(coin);
    }

    private sealed class Combo
    {
        public int Blocks;
    }
}
