/*
 * Turns the network's callbacks for one video show into a single VideoEnd for the caller. Failure
 * and completion both go through End, while start and click are only logged.
 */
namespace Blabbit.Gameplay.Shell;

public enum VideoEnd
{
    Completed,
    Skipped,
    Unknown,

    /// <summary>It never played.</summary>
    Failed,
}

/// <summary>Follows one show of a video: it logs, has the placement loaded again, and then tells how it ended.</summary>
internal sealed class VideoListener(Action<VideoEnd> then) : IVideoShowListener
{
    /// <summary>
    /// A failed show has to end too, or the caller would wait for a callback that never comes.
    /// </summary>
    public void OnVideoShowFailed(string placementId, VideoError error, string message)
    {
        Log.Info($"OnVideoShowFailed: [{error}]: {message}");
        End(placementId, VideoEnd.Failed);
    }

    public void OnVideoShowStarted(string placementId) => Log.Info($"OnVideoShowStarted: {placementId}");

    public void OnVideoShowClicked(string placementId) => Log.Info($"OnVideoShowClicked: {placementId}");

    public void OnVideoShowComplete(string placementId, VideoCompletion state)
    {
        Log.Info($"OnVideoShowComplete: [{state}]: {placementId}");
        End(
            placementId,
            state switch
            {
                VideoCompletion.Completed => VideoEnd.Completed,
                VideoCompletion.Skipped => VideoEnd.Skipped,
                _ => VideoEnd.Unknown,
            }
        );
    }

    private void End(string placementId, VideoEnd end)
    {
        // Runs before the callback, so the used placement is already marked not ready when the
        // caller continues. Without a manager the reload is skipped, but the caller is still told.
        MobileAdsManager.Instance?.ReloadVidoraAds(placementId);
        then(end);
    }
}
