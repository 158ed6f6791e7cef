namespace Blabbit.Gameplay.Shell;

/// <summary>The way to the walk scene. The map takes over as soon as it is ready.</summary>
public sealed class UILoading : Component
{
    /// <summary>The preference that holds the chosen walk map.</summary>
    public const string MapKey = "Game_Walk_Scene";

    // The marker's path, in layout units of the bar.
    private const float PathLength = 320;
    private const float PathHeight = 50;

    /// <summary>The progress from which the bar is shown full.</summary>
    private const float AsGoodAsDone = 0.98f;

    private static readonly string[] SeaEditions = ["Dadorozorizo", "Reduriduri"];

    public required Image ProgressBar;

    /// <summary>A marker that walks along the bar.</summary>
    public required Transform DinoPos;

    /// <summary>This edition has only the sea map, so there is none to pick.</summary>
    public static bool IsSeaEdition => SeaEditions.Any(App.Current.Game.ProductName.Contains);

    public static string Map =>
        IsSeaEdition ? "WalkSceneSea"
        : Prefs.GetInt(MapKey) != 0 ? "WalkScene2"
        : "WalkScene";

    internal static Vector3 MarkerPosition(float fill) => new((fill - 0.5f) * PathLength, PathHeight, 0);

    protected override void OnStart() => StartRoutine(LoadAsynchronously());

    private IEnumerator<Wait> LoadAsynchronously()
    {
        var load = SceneLoader.LoadInBackground(Map);
        while (load.Progress < AsGoodAsDone)
        {
            Show(load.Progress);
            yield return Wait.NextFrame;
        }
        Show(1);
    }

    private void Show(float fill)
    {
        ProgressBar.FillAmount = fill;
        DinoPos.LocalPosition = MarkerPosition(fill);
    }
}
