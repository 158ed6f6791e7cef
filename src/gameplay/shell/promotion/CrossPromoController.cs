namespace Blabbit.Gameplay.Shell;

/// <summary>
/// The window that promotes one other app, at most once in a run and once in <see cref="hours"/>; the apps take
/// turns. It lives as long as the app, with its window under its own entity.
/// </summary>
public sealed partial class CrossPromoController : Component
{
    private const int DefaultHours = 12;
    private const string HasShownKey = "FirstShowCross";
    private const string LastShownKey = "AdsLastShowed";
    private const string NextAppKey = "AdsFullIndex";
    private const string FixedPicture = "CrossPromo.png";

    /// <summary>The least time between two promotions.</summary>
    public int hours = DefaultHours;

    public bool LogOn;
    public Entity PromoWindow = null!;
    public Image PromoImage = null!;
    public Button PlayBtn = null!;
    public Button OkBtn = null!;

    /// <summary>Shown once the picture check is done.</summary>
    public Entity? PromoButton;
    public Label? debugText;

    private Action? storeAction;

    public delegate void EventHandler();

    public event EventHandler? ClosePanelCall;

    public static CrossPromoController? Instance => Launch.Instance<CrossPromoController>();

    /// <summary>The picked app's picture is in the cache.</summary>
    private static ref bool AdLoaded => ref Launch.State<RunState>().AdLoaded;

    /// <summary>Shows the window if it is due and calls back when it closes. False means that it will not call back.</summary>
    public static bool TryShow(Action then)
    {
        if (
            Instance is not { } service
            || PlayerPrefsKey.IsShowNetMore
            || !service.CrossPromoLoaded()
            || !service.CanShowAds(DefaultHours)
            || !service.ShowPromoWindow()
        )
            return false;
        service.ClosePanelCall += Closed;
        return true;

        void Closed()
        {
            service.ClosePanelCall -= Closed;
            then();
        }
    }

    /// <summary>The one already unpacked, so showing the window holds up no frame.</summary>
    public static Texture? GetPromoSprite(string name) => Cache.GetSprite(name);

    /// <summary>A picture that belongs to no app of the descriptor; null unless the data folder holds one.</summary>
    public static Texture? GetPromoSprite() => GetSprite(GetImagePath());

    public static string GetImagePath() => FixedPicture;

    public static Texture? GetSprite(string path) => PromoCache.SpriteFromTex2d(PromoCache.LoadPNG(path));

    /// <summary>From "RRGGBB", with or without a leading "#" or "0x".</summary>
    public static Color HexStrToColor(string hex) => Color.Hex(Convert.ToUInt32(hex.TrimStart('#'), 16));

    public bool CrossPromoLoaded() => AdLoaded;

    public bool CanShowAds(int hour)
    {
        if (Prefs.GetInt(HasShownKey) == 0)
            return true;
        var lastShown = long.TryParse(Prefs.GetString(LastShownKey, "0"), out var ticks) ? ticks : 0;
        return TimeTicksToScened(Clock.Date.Ticks - lastShown) >= hour * TimeSpan.SecondsPerHour;
    }

    /// <summary>Seconds, and never fewer than none, as after a clock was set back.</summary>
    public float TimeTicksToScened(long ticks)
    {
        var seconds = (float)((double)ticks / TimeSpan.TicksPerSecond);
        Log.Info($"tickeScend = {seconds}");
        return MathF.Max(seconds, 0);
    }

    /// <summary>False when there is no picture to show; <see cref="ClosePanelCall"/> will not follow then.</summary>
    public bool ShowPromoWindow()
    {
        if (!AdLoaded || picked is null)
        {
            CrossDebug(" 图片没有下载完成 ");
            return false;
        }
        if (GetPromoSprite(picked.IconUrl) is not { } picture)
            return false;

        Prefs.SetInt(HasShownKey, 1);
        Prefs.SetString(LastShownKey, $"{Clock.Date.Ticks}");
        PromoWindow.SetActive(true);
        Ads.HideBanner();
        storeAction = getBtnAction(picked.Id);
        CrossDebug($"_curPromoSpriteUrl = {picked.IconUrl}");
        PromoImage.Texture = picture;
        Prefs.SetInt(NextAppKey, _currentDesc!.InRotation(Prefs.GetInt(NextAppKey) + 1));
        PlayerPrefsKey.IsShowNetMore = true;
        AdLoaded = false;
        return true;
    }

    public void HidePromoWindow()
    {
        PlayerPrefsKey.MoreCloseTime = Clock.Time;
        PromoWindow.SetActive(false);
        Ads.ShowBanner();
        ClosePanelCall?.Invoke();
    }

    public Action getBtnAction(string id) => () => Links.Open(Links.StorePage(id));

    public void CrossDebug(string text)
    {
        if (LogOn)
            Log.Info(text);
        debugText?.Text = text;
    }

    protected override void OnCreate()
    {
        // A copy does this too: a promotion that the first visit left unshown is not offered on a later one.
        AdLoaded = false;
        if (Instance is not null)
        {
            Entity.Remove();
            return;
        }
        Launch.SetInstance(this);
        Entity.IsPersistent = true;
        PlayBtn.Clicked += OpenStorePage;
        OkBtn.Clicked += OpenStorePage;

        if (CanShowAds(hours))
            FetchPromotion();
        else
            CrossDebug("----------------No show time---------------");
    }

    private void OpenStorePage() => storeAction?.Invoke();

    private sealed class RunState
    {
        public bool AdLoaded;
    }
}
