namespace Blabbit.Gameplay.Minigames;

/// <summary>A saved number.</summary>
public sealed class Score
{
    /// <summary>The rocket's best height and tap-the-block's best points share this one record.</summary>
    private const string BestKey = "lastScore";

    public float amount;

    /// <summary>0 until a game has been played.</summary>
    public static float Best => Read(BestKey);

    /// <summary>Saves the better of <paramref name="result"/> and <see cref="Best"/>, and answers it.</summary>
    public static float KeepBest(float result)
    {
        var best = MathF.Max(Best, result);
        Write(BestKey, best);
        return best;
    }

    public static float Read(string key) =>
        GameSerializer.Instance.GetElement<Score>(key) is { } score && float.IsFinite(score.amount) ? score.amount : 0;

    public static void Write(string key, float amount) =>
        GameSerializer.Instance.SaveElement(new Score { amount = amount }, key);
}
