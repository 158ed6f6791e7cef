namespace Blabbit.Engine;

/// <summary>What the ads of <see cref="HouseAds"/> look like. Each is a new root entity, which the network removes.</summary>
public interface IAdScreens
{
    Entity Banner(BannerPosition position);

    Entity Interstitial(Action close);

    /// <summary>Only a clip that <paramref name="isSkippable"/> may end before it has run its time.</summary>
    Entity Video(bool isSkippable, Action<VideoCompletion> end);
}
