/*
 * Runs one level from its creation to time-out or completion. OnCreate picks the mission and level
 * from GameDrawLineData, and OnEnable builds the grid. OnFrame then counts down and follows the
 * pointer while isRunning holds. Time-out shows the result panel, while completion records the
 * progress and asks for the next scene.
 */
using Blabbit.Gameplay.Shell;
using static Blabbit.Gameplay.Minigames.GameDrawLine.GameDrawLineData;

namespace Blabbit.Gameplay.Minigames.GameDrawLine;

/// <summary>One level of the draw-line game: its countdown, and what completing it earns.</summary>
public sealed partial class GameManager : Component
{
    private const string BestKey = "GameDrawLineCup";
    /// <summary>
    /// Counted from 0. Finishing this mission's last level starts the same mission again at level
    /// 1.
    /// </summary>
    private const int LastMission = 3;

    /// <summary>The parent of the missions, which must be set up before this is.</summary>
    public required Transform obj_value;

    /// <summary>Seconds for a level.</summary>
    public int time_count = 20;

    public Label? cup1;
    public Label? cup1_over;
    public Label? cup2_best;
    public Label? cup2_over;
    public Label? coin;
    public Label? coin_over;
    public Label? currentlevel;
    public required Slider progress;

    /// <summary>The result panel.</summary>
    public required Entity over_obj;

    /// <summary>The camera that shows the grid.</summary>
    public Camera? PlayerCamera;

    public Timer2? timer;

    /// <summary>Whole seconds left.</summary>
    public int current_time = 20;

    /// <summary>The countdown runs.</summary>
    public bool is_rune = true;

    public bool isRunning;

    /// <summary>
    /// The level being played, copied at creation. CompleteLevel raises the stored Wantlevel_id,
    /// but the label goes on showing this one.
    /// </summary>
    private int wantlevel_id;
    private float time_add;

    public event Action? LevelCompleted;

    /// <summary>Erases the finished lines. The countdown goes on.</summary>
    public void RefreshGrid()
    {
        timer?.Stop();
        // Drops the line being drawn first, since DragOnto would fail on a current line whose path
        // is empty.
        EndDrag();
        foreach (var line in gridLines)
            line.ClearPath();
        timer?.Start();
    }

    protected override void OnCreate()
    {
        // The stored mission counts from 0 and the entity names from 1, so mission 0 is
        // "Mission-1".
        Mission.wantedMission = obj_value.Find($"Mission-{Current_Big_Level + 1}")?.Entity.Get<Mission>();
        Current_Big_Level_Count = Mission.wantedMission?.levelsManagerComponent?.levels.Count ?? 0;
        wantlevel_id = Wantlevel_id;
        timer ??= World.Find("Time")?.Get<Timer2>();
        effectsAudioSource ??= World.Find("AudioSources")?.Components.OfType<SoundSource>().ElementAtOrDefault(1);
    }

    protected override void OnEnable()
    {
        RefreshLabels();
        isRunning = TryCreateLevel();
        if (!isRunning)
        {
            Log.Info("Make sure you have selected a level, and there are no empty references in GameManager component");
            return;
        }
        timer?.Stop();
        timer?.Start();
    }

    protected override void OnFrame()
    {
        if (isRunning && is_rune)
            CountDown();
        // Checked again because CountDown may just have ended the level.
        if (isRunning)
            FollowPointer();
    }

    protected override void OnDisable() => timer?.Stop();

    private void RefreshLabels()
    {
        cup1?.SetNumber(Current_Cup);
        cup1_over?.SetNumber(Current_Cup);
        cup2_best?.SetNumber(Prefs.GetInt(BestKey));
        cup2_over?.SetNumber(Prefs.GetInt(BestKey));
        coin?.SetNumber(Current_Coin);
        coin_over?.SetNumber(Current_Coin);
        currentlevel?.SetNumber(wantlevel_id, "Level {0}");
    }

    private void CountDown()
    {
        time_add += Clock.DeltaTime;
        if (time_add < 1)
            return;
        // What exceeds a second is dropped, so a frame of 1.3 seconds still takes only one off.
        time_add = 0;
        // The cast comes before the division, which would otherwise cut to whole numbers: 19 of 20
        // seconds gives 0.95.
        progress.Value = (float)--current_time / time_count;
        if (current_time > 0)
            return;
        is_rune = false;
        Stop();
        over_obj.SetActive(true);
        PlayerCamera?.Enabled = false;
        coin_over?.SetNumber(Current_Coin);
        if (Ads.IsVideoReady)
            MobileAdsManager.Instance?.ShowVidoraNonRewardedAd();
    }

    private void CompleteLevel()
    {
        Stop();
        if (++Current_Cup > Prefs.GetInt(BestKey))
            Prefs.SetInt(BestKey, Current_Cup);
        // Mission 0 pays 1 coin a level and mission 3 pays 4. It must come before the step below,
        // which may move on to the next mission.
        Current_Coin += Current_Big_Level + 1;
        // After level 10 of 10 the count reaches 11, so play goes on at level 1 of the next
        // mission.
        if (++Wantlevel_id > Current_Big_Level_Count)
            (Wantlevel_id, Current_Big_Level) = (1, Math.Min(Current_Big_Level + 1, LastMission));
        RefreshLabels();
        LevelCompleted?.Invoke();
        BlackArea.Show();
        UIEvents.instance?.LoadNextScene();
    }

    private void Stop()
    {
        timer?.Stop();
        isRunning = false;
    }
}
