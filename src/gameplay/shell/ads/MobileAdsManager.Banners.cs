/*
 * Keeps a banner slot at the top and one at the bottom, each pairing an ad with a flag for whether
 * it should be seen. Showing and hiding change the flag at once, while the ad may load later; the
 * load handler then reads the flag to decide whether the ad appears. Requests go out only once the
 * display network is initialised, and that step itself requests the lower banner, which stays
 * hidden until it is wanted.
 */
namespace Blabbit.Gameplay.Shell;

public enum BannerAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public sealed partial class MobileAdsManager
{
    public string BannerId = "blabbit/banner";

    private readonly BannerSlot bannerViewTop = new(BannerPosition.Top, BannerSize.Smart, "Top");
    private readonly BannerSlot bannerViewDown = new(BannerPosition.Bottom, BannerSize.FullWidth, "Down");

    /// <summary>
    /// Tells what was asked for, not what is on screen: it is already true while the banner is
    /// loading.
    /// </summary>
    public bool IsUpperBanner => bannerViewTop.IsWanted;
    public bool IsLowerBanner => bannerViewDown.IsWanted;

    /// <summary>Only the upper and the lower centre have a banner. One that is not there yet appears when it is.</summary>
    public void ShowBannerAds(BannerAnchor anchor)
    {
        var slot = anchor switch
        {
            BannerAnchor.UpperCenter => bannerViewTop,
            BannerAnchor.LowerCenter => bannerViewDown,
            _ => null,
        };
        if (slot is null || !IsCanRequestAds)
            return;

        // Set before the request, because the load handler reads it to choose between showing and
        // hiding.
        slot.IsWanted = true;
        if (slot.Ad is { } banner)
            banner.Show();
        else
            RequestBanner(slot);
    }

    public void HideBannerAds()
    {
        bannerViewTop.Hide();
        bannerViewDown.Hide();
    }

    public void DestroyBanner()
    {
        bannerViewTop.Destroy();
        bannerViewDown.Destroy();
    }

    public void RequestBannerTop() => RequestBanner(bannerViewTop);

    public void RequestBannerDown() => RequestBanner(bannerViewDown);

    private void RequestBanner(BannerSlot slot)
    {
        if (!CanRequest)
            return;
        // A slot holds one ad, so a repeated request destroys the old one before its reference is
        // overwritten.
        slot.Ad?.Destroy();
        slot.Ad = DisplayAds.CreateBanner(BannerId, slot.Size, slot.Position);
        slot.Ad.Loaded += slot == bannerViewTop ? HandleAdTopLoaded : HandleAdDownLoaded;
        slot.Ad.Load(CreateAdRequest());
    }

    private void HandleAdTopLoaded() => bannerViewTop.HandleLoaded();

    private void HandleAdDownLoaded() => bannerViewDown.HandleLoaded();

    private sealed class BannerSlot(BannerPosition position, BannerSize size, string name)
    {
        public IBannerAd? Ad;
        public bool IsWanted;

        public BannerPosition Position => position;
        public BannerSize Size => size;

        public void HandleLoaded()
        {
            if (IsWanted)
                Ad?.Show();
            else
                Ad?.Hide();
            Log.Info($"HandleAdLoaded {name} event received");
        }

        public void Hide()
        {
            if (IsWanted)
                Ad?.Hide();
            // A load that finishes after this finds false and hides the ad, which is kept for the
            // next show.
            IsWanted = false;
        }

        public void Destroy()
        {
            Ad?.Destroy();
            (Ad, IsWanted) = (null, false);
        }
    }
}
