/*
 * Fills the more-apps list in stages and keeps its descriptor current. OnStart lists the fixed
 * apps, then shows the cached descriptor through updateUI, or downloads one at once if none can be
 * read. A cached descriptor saved on another day is checked against the server after it has been
 * shown. updateMoreAppsPage takes a download only if its version is higher, saves it and runs
 * updateUI again.
 */
namespace Blabbit.Gameplay.Shell;

/// <summary>
/// The more-apps page. It lists the scene's fixed apps until a descriptor, cached or downloaded, replaces them. It
/// shares its entity with a <see cref="MoreAppsScrollController"/>.
/// </summary>
public sealed class MoreAppsHandler : Component
{
    public const string MORE_APPS_FILENAME = "adsMore.json";

    /// <summary>An icon is 90 across in the layout, which a large window shows at twice that.</summary>
    public static readonly PromoCache Cache = new("MoreAppsPage", MORE_APPS_FILENAME, "UpdateAdsMoreTime", ".png", 256);

    /// <summary>Shown only when the list has entries.</summary>
    public required Entity _moreAppsBtn;
    public required Entity _moreAppsPanel;

    /// <summary>The descriptor's path on the game's server.</summary>
    public required string configFileUrl;
    public bool logOn;

    private MoreAppsScrollController list = null!;
    private MoreAppsDescriptor? _currentDesc;

    public static MoreAppsHandler? Instance => Launch.Instance<MoreAppsHandler>();

    /// <summary>The last store link that was opened.</summary>
    public string link { get; private set; } = "";

    /// <summary>This run has asked for a newer descriptor, or found that it need not.</summary>
    private static ref bool _updatesChecked => ref Launch.State<RunState>().UpdatesChecked;

    public void ShowMoreApp()
    {
        Ads.HideBanner();
        _moreAppsPanel.SetActive(true);
    }

    public void HideMoreApp()
    {
        PlayerPrefsKey.MoreCloseTime = Clock.Time;
        _moreAppsPanel.SetActive(false);
        Ads.ShowBanner();
    }

    public Action getBtnAction(string id) => () => Links.Open(link = Links.StorePage(id));

    protected override void OnCreate() => Launch.SetInstance(this);

    protected override void OnStart()
    {
        list = Entity.Require<MoreAppsScrollController>();
        if (Entity.Get<ItemLoader>() is { } fixedApps)
        {
            foreach (var app in fixedApps.AndroidApps)
                list.AddItem(new(app.AppIcon, app.AppName, getBtnAction(app.AppId)));
            CallAfter(0.1f, fixedApps.RemoveComponent);
        }
        _moreAppsBtn.SetActive(list.ItemCount > 0);

        _currentDesc = Cache.Read();
        if (_currentDesc is not null)
            StartRoutine(updateUI(_currentDesc, forceReplace: false));
        else
        {
            // Read gives null for a missing file and for one it cannot parse; only the second is
            // worth a warning.
            if (Cache.ConfigFileExists())
                Log.Warning("MoreAppsPage: desciptor is NULL");
            checkForUpdates();
        }
        Note($"data path: {Cache.GetSettingsFilePath()}");
    }

    private void checkForUpdates()
    {
        // Set before the answer arrives, so updateUI does not ask again in this run if the
        // download fails.
        _updatesChecked = true;
        StartRoutine(DownloadJsonDescriptor());
    }

    private IEnumerator<Wait> DownloadJsonDescriptor()
    {
        var download = new Download(configFileUrl);
        yield return download.Done;
        if (download.Error is { } error)
        {
            Log.Warning($"MoreAppsPage: {error}");
            yield break;
        }
        Note("Descriptor downloaded");
        updateMoreAppsPage(download.Body);
    }

    private void updateMoreAppsPage(byte[] responseJson)
    {
        if (Cache.parseResponse(responseJson) is not { } fresh)
        {
            Log.Warning("MoreAppsPage: Error parsing downloaded descriptor file");
            return;
        }
        var old = _currentDesc;
        // With no old descriptor the comparison is false, so any version passes. Against a cached
        // version 3, another 3 is turned away and 4 goes on.
        if (old?.Version >= fresh.Version)
        {
            Note("Downloaded version is not new.");
            return;
        }

        // Deletes just the icons that the new list no longer names: going from a and b to b and c
        // removes a, while updateUI downloads b again.
        if (old is null)
            Note("First time file load");
        else
            Cache.DeleteIcons(old.Items.ExceptBy(fresh.Items.Select(app => app.IconUrl), app => app.IconUrl));
        Cache.Save(responseJson);
        _currentDesc = fresh;
        StartRoutine(updateUI(fresh, forceReplace: old is not null));
    }

    private IEnumerator<Wait> updateUI(MoreAppsDescriptor descriptor, bool forceReplace)
    {
        var isFirst = true;
        // Icon names already tried in this pass. When replacing, the first app with a name skips
        // the cache and downloads; a later one looks in the cache, and does not download again if
        // the first attempt failed.
        var fetched = new HashSet<string>();
        foreach (var app in descriptor.Items)
        {
            // Apps that share an icon share its one download and its one texture.
            var mayKeep = !forceReplace || fetched.Contains(app.IconUrl);
            var icon = mayKeep ? Cache.Ready(app.IconUrl) : null;
            if (icon is null && mayKeep)
                yield return Wait.For(StartRoutine(Cache.LoadSprite(app.IconUrl, picture => icon = picture)));
            if (icon is null && fetched.Add(app.IconUrl))
            {
                var fetch = new CoroutineWithData<bool>(this, produce => Cache.downloadImage(app.IconUrl, produce));
                yield return fetch.Done;
                icon = fetch.result ? Cache.GetSprite(app.IconUrl) : null;
            }
            if (icon is null)
            {
                Log.Warning("MoreAppsPage: Failded to load image");
                continue;
            }

            // The old entries go only once the first new icon is ready, so they stay if every icon
            // fails.
            if (isFirst)
                list.ClearList();
            isFirst = false;
            list.AddItem(new(icon, app.AppTitle, getBtnAction(app.Id)));
        }
        if (list.ItemCount > 0)
            _moreAppsBtn.SetActive(true);

        // The flag is still unset here only in a pass over the cached descriptor. Asking after the
        // loop keeps the replacing pass from clearing the list while this one still adds to it.
        if (!forceReplace && !_updatesChecked && Cache.IsOld)
            checkForUpdates();
        _updatesChecked = true;
    }

    private void Note(string progress)
    {
        if (logOn)
            Log.Info($"MoreAppsPage: {progress}");
    }

    private sealed class RunState
    {
        /// <summary>
        /// A field, not a property, because _updatesChecked returns a ref to it.
        /// </summary>
        public bool UpdatesChecked;
    }
}
