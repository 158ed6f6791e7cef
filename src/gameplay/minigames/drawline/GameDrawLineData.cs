namespace Blabbit.Gameplay.Minigames.GameDrawLine;

/// <summary>How far the player has come since launch. It outlives the scene, which is loaded anew for each level.</summary>
public static class GameDrawLineData
{
    /// <summary>The mission, from 0.</summary>
    public static ref int Current_Big_Level => ref Run.Mission;

    /// <summary>How many levels that mission has.</summary>
    public static ref int Current_Big_Level_Count => ref Run.LevelCount;

    /// <summary>The level within the mission, from 1.</summary>
    public static ref int Wantlevel_id => ref Run.Level;

    /// <summary>Levels completed.</summary>
    public static ref int Current_Cup => ref Run.Cups;

    /// <summary>Earned and not yet paid.</summary>
    public static ref int Current_Coin => ref Run.Coins;

    private static Progress Run => Launch.State<Progress>();

    private sealed class Progress
    {
        public int Mission;
        public int LevelCount;
        public int Level = 1;
        public int Cups;
        public int Coins;
    }
}
