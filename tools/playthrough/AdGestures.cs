using Blabbit.Gameplay.Shell;

namespace Blabbit.Playthrough;

/// <summary>How a pilot meets the game's ads.</summary>
public static class AdGestures
{
    /// <summary>Gives a scene that starts on its own the advertising facade, with every ad ready after the first frame.</summary>
    public static Setup WithAds(this Setup setup) =>
        setup with
        {
            Prepare = () =>
            {
                ((HouseAds)App.Current.Host.DisplayAds).Latency = 0;
                setup.Prepare?.Invoke();
                new Entity("MobileAdsManager").Add(new MobileAdsManager());
            },
        };

    extension(Pilot pilot)
    {
        /// <summary>The ad network, to read what it has shown or to make it fail.</summary>
        public HouseAds Ads => (HouseAds)pilot.App.Host.DisplayAds;

        public bool IsAdShowing => pilot.App.Host.DisplayAds is HouseAds { Showing: not null };
        public bool IsBannerShown => pilot.IsShown("Banner/Band");

        /// <summary>Waits for a full-screen ad, watches a video to its end, and closes it.</summary>
        public void CloseAd()
        {
            pilot.WaitUntil(() => pilot.IsAdShowing, seconds: 5);
            while (pilot.IsAdShowing && !pilot.IsShown("CloseAd"))
                pilot.Frames(10);
            pilot.Press("CloseAd");
            pilot.Frames(2);
        }

        /// <summary>Leaves a video early. The rewarded one has no button for that, only the back key.</summary>
        public void SkipVideo()
        {
            pilot.WaitUntil(() => pilot.IsAdShowing, seconds: 5);
            pilot.Frames(1);
            if (pilot.IsShown("SkipAd"))
                pilot.Press("SkipAd");
            else
                pilot.Back();
            pilot.Frames(2);
        }

        /// <summary>Closes the ad that the last press brought up, if it did.</summary>
        public void PassAd()
        {
            pilot.Frames(2);
            if (pilot.IsAdShowing)
                pilot.CloseAd();
        }
    }
}
