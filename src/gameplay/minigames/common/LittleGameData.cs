namespace Blabbit.Gameplay.Minigames;

/// <summary>What the mini-games remember from launch to quit. Nothing here is saved.</summary>
public static class LittleGameData
{
    /// <summary>How many interstitials break-out has shown after a lost round.</summary>
    public static ref int Game_BreakOut_Ads_Num => ref Launch.State<State>().BreakOutAds;

    private sealed class State
    {
        public int BreakOutAds;
    }
}
