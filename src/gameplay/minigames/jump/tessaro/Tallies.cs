namespace Blabbit.Gameplay.Minigames.GameJump.Tessaro;

/// <summary>The run's score, and the best, which is stored the moment it is beaten.</summary>
public sealed class ScoreManager
{
    private const string BestKey = "HIGHSCORE";

    public event Action<int>? ScoreUpdated;
    public event Action<int>? HighscoreUpdated;

    public static ScoreManager Instance => Launch.State<ScoreManager>();

    public int Score { get; private set; }
    public int HighScore { get; private set; }
    public bool HasNewHighScore { get; private set; }

    public void Reset() => (Score, HighScore, HasNewHighScore) = (0, Prefs.GetInt(BestKey), false);

    public void AddScore(int amount)
    {
        Score += amount;
        ScoreUpdated?.Invoke(Score);
        if (Score <= HighScore)
            return;
        (HighScore, HasNewHighScore) = (Score, true);
        Prefs.SetInt(BestKey, HighScore);
        HighscoreUpdated?.Invoke(HighScore);
    }
}

/// <summary>The coins that have been picked up and not yet paid into the wallet.</summary>
public sealed class CoinManager
{
    public event Action<int>? CoinsUpdated;

    public static CoinManager Instance => Launch.State<CoinManager>();

    public int Coins { get; private set; }

    public void Reset() => Coins = 0;

    public void AddCoins(int amount)
    {
        Coins += amount;
        CoinsUpdated?.Invoke(Coins);
    }

    public void RemoveCoins(int amount) => AddCoins(-amount);
}
