/*
 * Simulates the networks by queueing callbacks with one Courier, which runs them in its frame
 * pass. Requests go through Answer, whose default delay is Latency. Full-screen ads share one
 * slot: Open builds the entity and lets it hold the app, and Close removes it and then queues the
 * news. A video must be loaded again before each Show, because showing takes its placement out of
 * loadedVideos.
 */
namespace Blabbit.Engine;

/// <summary>
/// Both ad networks, serving the game's own ads. Like real ones they answer late and can fail, and a full-screen ad
/// holds the game while it shows.
/// </summary>
public sealed partial class HouseAds(IAdScreens screens) : IDisplayAds, IVideoAds
{
    private const string SkippablePlacement = "video";

    private readonly HashSet<string> loadedVideos = [];
    private Courier? courier;

    /// <summary>Frames from a request to its answer.</summary>
    public int Latency { get; set; } = 15;

    public bool FailsToLoad { get; set; }
    public bool FailsToShow { get; set; }
    public bool IsInitialized { get; private set; }

    /// <summary>The full-screen ads so far: "interstitial", or a video's placement.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>The full-screen ad that is up.</summary>
    public Entity? Showing
    {
        get => field.OrNull();
        private set;
    }

    private bool CanShow => !FailsToShow && App.Current.HeldBy is null;

    public void Configure(AdAudience audience) => Log.Info($"ads are for children: {audience.IsChildren}");

    public void Initialize(Action done) => Answer(done);

    public void RunOnMainLoop(Action action) => Answer(action);

    public IBannerAd CreateBanner(string unitId, BannerSize size, BannerPosition position) =>
        new Banner(this, () => screens.Banner(position));

    public IInterstitialAd CreateInterstitial(string unitId) => new Interstitial(this, screens);

    public void Initialize(string gameId, bool testMode, IVideoInitListener listener) =>
        Answer(() =>
        {
            IsInitialized = true;
            listener.OnVideoInitialized();
        });

    public void Load(string placementId, IVideoLoadListener listener) =>
        Answer(() =>
        {
            if (FailsToLoad)
            {
                listener.OnVideoLoadFailed(placementId, VideoError.Unavailable, "No clip is on offer");
                return;
            }
            loadedVideos.Add(placementId);
            listener.OnVideoLoaded(placementId);
        });

    public void Show(string placementId, IVideoShowListener listener)
    {
        // Remove comes first, so a loaded clip is used up even when CanShow then refuses it. Both
        // refusals are told as NotLoaded.
        if (!loadedVideos.Remove(placementId) || !CanShow)
        {
            Answer(() => listener.OnVideoShowFailed(placementId, VideoError.NotLoaded, "The clip cannot be shown"));
            return;
        }
        Open(placementId, () => screens.Video(placementId == SkippablePlacement, End));
        // Told directly, before Show returns, unlike the answers that go through the courier.
        listener.OnVideoShowStarted(placementId);

        void End(VideoCompletion state) => Close(() => listener.OnVideoShowComplete(placementId, state));
    }

    private void Open(string name, Func<Entity> build)
    {
        Shown.Add(name);
        App.Current.HeldBy = Showing = World.Build(build);
    }

    private void Close(Action tell)
    {
        // A second close finds nothing showing and tells nobody, so one ad is not reported closed
        // twice.
        if (Showing is not { } ad)
            return;
        ad.Remove();
        Showing = null;
        // Even with zero frames the news goes through the queue, so Close returns before the
        // listener hears it.
        Answer(tell, frames: 0);
    }

    private void Answer(Action action, int? frames = null)
    {
        courier ??= new Entity("Ad networks") { IsPersistent = true }.Add(new Courier());
        // Asked at frame 100 with a latency of 15, the letter is due at frame 115.
        courier.Letters.Add((Clock.FrameCount + (frames ?? Latency), action));
    }

    /// <summary>Delivers answers by the frame count, since they must also arrive while game time is stopped.</summary>
    private sealed class Courier : Component
    {
        public List<(int Due, Action Action)> Letters { get; } = [];

        protected override void OnFrame()
        {
            for (var i = 0; i < Letters.Count; i++)
            {
                var (due, action) = Letters[i];
                if (due > Clock.FrameCount)
                    continue;
                // Taken out before it runs, so the action may queue more letters. Stepping i back
                // keeps the next letter, which has slid into this place, from being skipped. A new
                // letter that is already due goes out in this same pass.
                Letters.RemoveAt(i--);
                action();
            }
        }
    }
}
