namespace Blabbit.Engine;

/// <summary>The network that serves video clips, by placement. It answers on the game's thread, later than the call.</summary>
public interface IVideoAds
{
    bool IsInitialized { get; }

    void Initialize(string gameId, bool testMode, IVideoInitListener listener);
    void Load(string placementId, IVideoLoadListener listener);
    void Show(string placementId, IVideoShowListener listener);
}

public interface IVideoInitListener
{
    void OnVideoInitialized();
    void OnVideoInitFailed(VideoError error, string message);
}

public interface IVideoLoadListener
{
    void OnVideoLoaded(string placementId);
    void OnVideoLoadFailed(string placementId, VideoError error, string message);
}

/// <summary>Every show ends in exactly one of failed and complete.</summary>
public interface IVideoShowListener
{
    void OnVideoShowFailed(string placementId, VideoError error, string message);
    void OnVideoShowStarted(string placementId);
    void OnVideoShowClicked(string placementId);
    void OnVideoShowComplete(string placementId, VideoCompletion state);
}

public enum VideoCompletion
{
    Skipped = 0,
    Completed = 1,
    Unknown = 2,
}

public enum VideoError
{
    Unavailable,
    NotLoaded,
}
