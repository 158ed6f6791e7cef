/*
 * Implements the banner and the interstitial, which both lean on the outer network for their
 * timing. Load only queues Arrive, which reads the failure switch and the destroyed flag when the
 * answer is delivered, not when the request is made. A banner stays outside the full-screen slot,
 * while an interstitial takes it through Open and frees it through Close.
 */
namespace Blabbit.Engine;

public sealed partial class HouseAds
{
    private sealed class Banner(HouseAds network, Func<Entity> build) : IBannerAd
    {
        private Entity? strip;
        private bool isHidden;
        private bool isDestroyed;

        public event Action? Loaded;

        public void Load(AdRequest request) => network.Answer(Arrive);

        public void Show() => SetHidden(false);

        public void Hide() => SetHidden(true);

        public void Destroy()
        {
            isDestroyed = true;
            strip?.Remove();
        }

        private void Arrive()
        {
            // A banner that fails to load stays silent, since its interface has no event for that.
            if (isDestroyed || network.FailsToLoad)
                return;
            strip = World.Build(build);
            strip.IsPersistent = true;
            // Applies a Hide or Show that came before the strip existed.
            SetHidden(isHidden);
            Loaded?.Invoke();
        }

        private void SetHidden(bool hidden)
        {
            isHidden = hidden;
            strip.OrNull()?.SetActive(!hidden);
        }
    }

    private sealed class Interstitial(HouseAds network, IAdScreens screens) : IInterstitialAd
    {
        private bool isDestroyed;

        public event Action? Loaded;
        public event Action? FailedToLoad;
        public event Action? FailedToShow;
        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load(AdRequest request) => network.Answer(Arrive);

        public void Show()
        {
            if (IsLoaded && network.CanShow)
                network.Open("interstitial", () => screens.Interstitial(() => network.Close(() => Closed?.Invoke())));
            else
                network.Answer(() => FailedToShow?.Invoke());
            // Spent whether or not it could be shown, so another Show needs a new Load first.
            IsLoaded = false;
        }

        public void Destroy() => (isDestroyed, IsLoaded) = (true, false);

        private void Arrive()
        {
            if (isDestroyed)
                return;
            IsLoaded = !network.FailsToLoad;
            (IsLoaded ? Loaded : FailedToLoad)?.Invoke();
        }
    }
}
