/*
 * Gets the promotion descriptor from the cache or the server, picks the app whose turn it is, and
 * makes sure its picture is cached. A cached descriptor is used first; once its picture check
 * ends, an old cache triggers one download, and a newer version sends the flow through updateUI
 * again. The window code reads AdLoaded and picked to decide whether it can show anything.
 */
namespace Blabbit.Gameplay.Shell;

public sealed partial class CrossPromoController
{
    /// <summary>The poster fills some 360 by 400 of the layout, which a large window shows at twice that.</summary>
    public static readonly PromoCache Cache = new("CrossPromo", "adsFull.json", "UpdateAdsFullTime", "", 1024);

    /// <summary>The descriptor's path on the game's server.</summary>
    public required string DescriptorUrl;

    /// <summary>
    /// Set before picked ever is; ShowPromoWindow relies on that when it advances the rotation.
    /// </summary>
    private CrossPromoDescriptor? _currentDesc;
    private AppItem? picked;

    /// <summary>This run has asked for a newer descriptor, or found that it need not.</summary>
    private bool _updatesChecked;

    /// <summary>Picks the app again, and checks its picture.</summary>
    public void UpdatePromoSprite()
    {
        // Keeps the window from showing until the new check ends. After a showing the stored index
        // has moved on, so this picks the next app.
        AdLoaded = false;
        PromoButton?.SetActive(false);
        updateUI();
    }

    private static CrossPromoDescriptor? ParseResponse(byte[] json) =>
        Cache.parseResponse(json) is { } list ? new(list) : null;

    private void FetchPromotion()
    {
        _currentDesc = Cache.Read() is { } cached ? new(cached) : null;
        if (_currentDesc is null)
        {
            checkForUpdates();
            return;
        }
        CrossDebug("----already have adsFull.json---");
        updateUI();
    }

    private void checkForUpdates()
    {
        CrossDebug("----checkForUpdates----");
        // Set before the download, so the CheckTheDay that follows a fresh descriptor shows the
        // button and does not start another download.
        _updatesChecked = true;
        StartRoutine(DownloadJsonDescriptor());
    }

    private IEnumerator<Wait> DownloadJsonDescriptor()
    {
        CrossDebug("----------------DownloadJsonDescriptor---------");
        var download = new Download(DescriptorUrl);
        yield return download.Done;
        if (download.Error is { } error)
            Log.Warning($"CrossPromo: {error}");
        else
            HandleResponse(download.Body);
    }

    private void HandleResponse(byte[] responseJson)
    {
        if (ParseResponse(responseJson) is not { } fresh)
            return;
        // With no current descriptor the comparison is false, so a first download is accepted.
        // With version 4 cached, a downloaded 4 is dropped and a 5 replaces it.
        if (_currentDesc?.Version >= fresh.Version)
        {
            CrossDebug("CrossPromo: Downloaded version is not new.");
            PromoButton?.SetActive(true);
            return;
        }

        CrossDebug(_currentDesc is null ? "CrossPromo: First time file load" : "新下载的json以更新");
        Cache.DeleteIcons(_currentDesc?.Items ?? []);
        // The old list's icons were just deleted, so the earlier picture check no longer holds.
        AdLoaded = false;
        Cache.Save(responseJson);
        _currentDesc = fresh;
        updateUI();
    }

    private void updateUI()
    {
        CrossDebug("**************updateUI*****************");
        if (_currentDesc is null)
            Log.Warning("CrossPromo: desciptor is NULL");
        else if (_currentDesc.AppsCount == 0)
        {
            CrossDebug("全部安装");
            // Or an empty list, once cached, would never be replaced.
            CheckTheDay();
        }
        else
        {
            // The index was saved at the last showing, perhaps for a list of another length, so it
            // goes through InRotation again. The branch above has ruled out an empty list.
            picked = _currentDesc.Items[_currentDesc.InRotation(Prefs.GetInt(NextAppKey))];
            StartRoutine(CheckAndLoadImage(picked.IconUrl));
        }
    }

    private IEnumerator<Wait> CheckAndLoadImage(string icon)
    {
        Texture? cached = null;
        yield return Wait.For(StartRoutine(Cache.LoadSprite(icon, picture => cached = picture)));
        if (cached is not null)
        {
            CrossDebug($" ======= {icon}       Exists");
            AdLoaded = true;
        }
        else
        {
            CrossDebug($"downloadImage = {icon}");
            CrossDebug("    start         downloadImage   ");
            // The result stays false if the download routine ends without producing one.
            var fetch = new CoroutineWithData<bool>(this, produce => Cache.downloadImage(icon, produce));
            yield return fetch.Done;
            if (fetch.result)
                CrossDebug("             downloadImage    success ");
            CrossDebug("图片下载结束");
            if (fetch.result)
                CrossDebug("图片下载成功");
            else
                Log.Warning("CrossPromo: Failded to load image");
            AdLoaded = fetch.result;
        }
        // Reached whether or not the picture was obtained; AdLoaded alone carries the success.
        CheckTheDay();
    }

    private void CheckTheDay()
    {
        // The first pass over an old cache starts the update and leaves the button for later; a
        // pass after that, or over a recent cache, shows it directly.
        if (!_updatesChecked && Cache.IsOld)
            checkForUpdates();
        else
            PromoButton?.SetActive(true);
        _updatesChecked = true;
    }
}
