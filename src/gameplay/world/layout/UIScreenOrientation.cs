using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

/// <summary>Fits the canvases, the camera and the action buttons to an upright or a wide screen, and hints once that both work.</summary>
public sealed class UIScreenOrientation : Component
{
    private const string TipsKey = "OrientationTips";
    private const float PortraitFieldOfView = 60;
    private const float LandscapeFieldOfView = 40;

    private static readonly Vector2[] PortraitOffsets = [new(-45, 15), new(-40, 40), new(-15, 46), new(-15, 65)];
    private static readonly Vector2[] LandscapeOffsets = [new(-100, 15), new(-75, 15), new(-45, 15), new(-40, 40)];

    public required Canvas[] UICanvas;
    public required Camera CameraSet;
    public required Entity Tips;

    /// <summary>Four, of which those are null that the player has no use for.</summary>
    public required TouchButton?[] TouchButtons;

    public Vector2 ResolutionLandscape = Canvas.Landscape;
    public Vector2 ResolutionPortrait = Canvas.Portrait;

    /// <summary>The layout that is applied now.</summary>
    public bool IsLandscape { get; private set; }

    public bool CheckLandscape() => Screen.IsLandscape;

    public void SetTouchButtons()
    {
        for (var i = 0; i < TouchButtons.Length; i++)
            TouchButtons[i]?.Offset = (IsLandscape ? LandscapeOffsets : PortraitOffsets)[i];
    }

    protected override void OnCreate() => RecordSafeArea();

    protected override void OnStart()
    {
        Screen.AllowsLandscape = true;
        SetTouchButtons();
        if (Prefs.GetInt(TipsKey, 0) != 0)
            return;
        Prefs.SetInt(TipsKey, 1);
        Tips.SetActive(true);
    }

    protected override void OnFrame()
    {
        RecordSafeArea();
        if (IsLandscape != CheckLandscape())
            Turn();
        if (Input.WasPressed(Key.Escape) || Input.PointerPressed)
            Tips.SetActive(false);
    }

    /// <summary>A window, unlike a phone, changes its size. The record is always that of the upright screen.</summary>
    private static void RecordSafeArea()
    {
        var safe = Screen.SafeArea;
        PlayerPrefsKey.SafeArea = Screen.IsLandscape ? new(safe.Y, safe.X, safe.Height, safe.Width) : safe;
    }

    private void Turn()
    {
        IsLandscape = !IsLandscape;
        foreach (var canvas in UICanvas)
            (canvas.ReferenceResolution, canvas.Match) = IsLandscape
                ? (ResolutionLandscape, 1)
                : (ResolutionPortrait, 0);
        CameraSet.FieldOfView = IsLandscape ? LandscapeFieldOfView : PortraitFieldOfView;
        if (IsLandscape)
            Tips.SetActive(false);
        SetTouchButtons();
    }
}
