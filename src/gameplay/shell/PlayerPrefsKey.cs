namespace Blabbit.Gameplay.Shell;

public delegate void StateChange(int number);

/// <summary>What several scenes share: the wallet and other saved values, and the flags of this run.</summary>
public static class PlayerPrefsKey
{
    private const int StartingCoins = 200;
    private const int AutomaticWeatherPreset = 11;

    /// <summary>Seconds after a panel has closed in which a touch still belongs to that panel.</summary>
    private const float TouchGuard = 0.5f;

    /// <summary>Told the new total at every change of the wallet. Subscribers remove themselves.</summary>
    public static ref StateChange? CoinChange => ref Run.CoinChange;

    public static ref bool IsFirstLoad => ref Run.IsFirstLoad;

    /// <summary>The first loading scene has shown its interstitial in this run.</summary>
    public static ref bool IsShowAdsBefore => ref Run.IsShowAdsBefore;

    public static ref bool IsShowNativeMore => ref Run.IsShowNativeMore;

    /// <summary>The promotion window has been shown in this run.</summary>
    public static ref bool IsShowNetMore => ref Run.IsShowNetMore;

    public static ref Rect SafeArea => ref Run.SafeArea;

    /// <summary>The price of a continue in the walk scene.</summary>
    public static ref int RestartCoin => ref Run.RestartCoin;

    /// <summary>The water that one drink gives in the walk scene.</summary>
    public static ref int AddWater => ref Run.AddWater;

    /// <summary>The present gap between two yeses of <see cref="CanShowAds"/>.</summary>
    public static ref int CurrentAdsNumber => ref Run.CurrentAdsNumber;

    /// <summary>How far into that gap we are.</summary>
    public static ref int ShowAdsNumber => ref Run.ShowAdsNumber;

    public static ref int AdShowTimes => ref Run.AdShowTimes;

    /// <summary>The game time at which a panel last closed.</summary>
    public static ref float MoreCloseTime => ref Run.MoreCloseTime;

    /// <summary>The player has been sent to the store. It cannot be taken back: setting it stores true.</summary>
    public static bool HaveRate
    {
        get => Prefs.GetInt("HaveRate") != 0;
        set => Prefs.SetInt("HaveRate", 1);
    }

    public static int PlayerLevel
    {
        get => Prefs.GetInt("PlayerLevel", 1);
        set => Prefs.SetInt("PlayerLevel", value);
    }

    public static int PlayerCurrentExp
    {
        get => Prefs.GetInt("PlayerCurrentExp");
        set => Prefs.SetInt("PlayerCurrentExp", value);
    }

    /// <summary>Stored inverted, so that a new player has automatic weather.</summary>
    public static bool IsAutoWeather
    {
        get => Prefs.GetInt("IsAutoWeather") == 0;
        set => Prefs.SetInt("IsAutoWeather", value ? 0 : 1);
    }

    public static int WeatherID
    {
        get => Prefs.GetInt("WeatherID", AutomaticWeatherPreset);
        set => Prefs.SetInt("WeatherID", value);
    }

    /// <summary>True on reads 1, 3, 6, 10 and so on of a run. Every read counts: ask once for each game over.</summary>
    public static bool CanShowAds
    {
        get
        {
            if (ShowAdsNumber < CurrentAdsNumber)
            {
                ShowAdsNumber++;
                return false;
            }
            ShowAdsNumber = 1;
            CurrentAdsNumber++;
            return true;
        }
    }

    /// <summary>A touch must not reach the scene: it is on the interface, or a panel has only just closed.</summary>
    public static bool IsMouseOverCanvas =>
        Clock.Time - MoreCloseTime <= TouchGuard
        || (Input.Touches is [var first, ..] && HitTest.IsFingerOver(first.FingerId));

    public static bool IsMouseOverUI => HitTest.IsPointerOver(Toolkit.Tessel);

    private static RunState Run => Launch.State<RunState>();

    public static int GetGameCoins() => Prefs.GetInt("GameCoins", StartingCoins);

    /// <summary>Negative to spend. Spending too much empties the wallet: a seller checks the price first.</summary>
    public static void AddGameCoins(int Coins)
    {
        Prefs.SetInt("GameCoins", (int)Math.Clamp((long)GetGameCoins() + Coins, 0, int.MaxValue));
        CoinChange?.Invoke(GetGameCoins());
    }

    public static int timeChangeToSecond(int day, int hour, int minute, int second) =>
        (int)new TimeSpan(day, hour, minute, second).TotalSeconds;

    public static string getStrengthTime() => Prefs.GetString("StrengthTime", "0");

    public static void SetStrengthTime()
    {
        var now = Clock.Date;
        Prefs.SetString("StrengthTime", $"{now.Month}-{timeChangeToSecond(now.Day, now.Hour, now.Minute, now.Second)}");
    }

    private sealed class RunState
    {
        public StateChange? CoinChange;
        public bool IsFirstLoad = true;
        public bool IsShowAdsBefore;
        public bool IsShowNativeMore;
        public bool IsShowNetMore;
        public Rect SafeArea = new(0, 0, 480, 800);
        public int RestartCoin = 20;
        public int AddWater = 5;
        public int CurrentAdsNumber = 1;
        public int ShowAdsNumber = 1;
        public int AdShowTimes = 3;
        public float MoreCloseTime;
    }
}
