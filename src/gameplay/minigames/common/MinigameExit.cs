using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Minigames;

/// <summary>The way from a mini-game back to the hub.</summary>
public static class MinigameExit
{
    public const string Hub = "Games";

    /// <summary>The scene has been left, and only runs on until the ad or the hub takes over.</summary>
    public static bool IsLeaving => Launch.State<State>().LeftScene == SceneLoader.OpenedCount;

    /// <summary>Goes by way of whichever ad is ready. Further calls in the same scene do nothing.</summary>
    public static void Leave()
    {
        if (IsLeaving)
            return;
        Launch.State<State>().LeftScene = SceneLoader.OpenedCount;
        Ads.LeaveTo(Hub);
    }

    private sealed class State
    {
        public int? LeftScene;
    }
}

/// <summary>Pays each coin of a run once, however often it is asked to. A new run takes a new one.</summary>
public sealed class Payout
{
    private int paid;

    /// <summary><paramref name="earned"/> is the run's total so far.</summary>
    public void Pay(int earned)
    {
        if (earned <= paid)
            return;
        var due = earned - paid;
        paid = earned;
        PlayerPrefsKey.AddGameCoins(due);
    }
}
