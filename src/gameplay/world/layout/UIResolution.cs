namespace Blabbit.Gameplay.Walk;

/// <summary>Has the canvas on its entity follow the width of a tall screen, and the height of any other.</summary>
public sealed class UIResolution : Component
{
    /// <summary>Height over width.</summary>
    private const float Tall = 1.5f;

    /// <summary>A match up to this already follows the width.</summary>
    private const float NearlyWidth = 0.1f;

    private Canvas CanvasSet => Entity.Require<Canvas>();

    public void SetCanvasResolution()
    {
        if ((float)Screen.Height / Screen.Width < Tall)
            CanvasSet.Match = 1;
        else if (CanvasSet.Match is null or > NearlyWidth)
            CanvasSet.Match = 0;
    }

    protected override void OnStart() => SetCanvasResolution();
}
