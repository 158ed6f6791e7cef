using Blabbit.Gameplay.Shell;

namespace Blabbit.Gameplay.Walk;

public enum UIType
{
    Tessel,
    Canvas,
}

/// <summary>Hangs a container on the screen's top edge, clear of a notch.</summary>
public sealed class UIPosition : Component
{
    public UIType CurrentUIType = UIType.Tessel;
    public Vector2 LandscapeRect = Canvas.Landscape;
    public Vector2 PortraitRect = Canvas.Portrait;
    public Vector3 Offset;
    public Transform? ContainerTessel;

    /// <summary>Its parent covers the canvas.</summary>
    public Widget? ContainerCanvas;

    /// <summary>Places it in every frame, not only once.</summary>
    public bool IsUpdate;

    /// <summary>The last place given, in layout units from the screen's centre.</summary>
    public Vector3 SetVec { get; private set; }

    /// <summary>The share of the screen's longer side that a notch takes.</summary>
    private static float Unsafe => 1 - PlayerPrefsKey.SafeArea.Height / Math.Max(Screen.Width, Screen.Height);

    private float PortraitTop => Screen.Height * PortraitRect.X / Screen.Width * (0.5f - Unsafe);

    public void SetTessel() => ContainerTessel?.LocalPosition = SetVec = Offset + Vector3.Up * PortraitTop;

    public void SetCanvas()
    {
        if (ContainerCanvas is not { Anchor: var anchor } container)
            return;
        SetVec = Screen.IsLandscape
            ? new(LandscapeX(anchor), LandscapeRect.Y / 2 + Offset.Y, Offset.Z)
            : new(PortraitX(anchor), PortraitTop + Offset.Y, Offset.Z);
        // A widget's own position is measured from its anchor.
        var anchorPoint = anchor.Min + (anchor.Max - anchor.Min) * container.Pivot - new Vector2(0.5f);
        container.Position = SetVec.XY - anchorPoint * Placement.Of(container.Entity.Parent!).Area.Size;
    }

    protected override void OnStart() => Place();

    protected override void OnFrame()
    {
        if (IsUpdate)
            Place();
        else
            Enabled = false;
    }

    private void Place()
    {
        if (CurrentUIType == UIType.Canvas)
            SetCanvas();
        else
            SetTessel();
    }

    private float LandscapeX(Anchor anchor)
    {
        var width = Screen.Width * LandscapeRect.Y / Screen.Height;
        var inset = width * Unsafe;
        return anchor.Min.X switch
        {
            0 => inset + Offset.X - width / 2,
            0.5f => inset + Offset.X,
            1 => width / 2 + Offset.X - inset,
            _ => 0,
        };
    }

    private float PortraitX(Anchor anchor) =>
        (anchor.Min.X, anchor.Max.X) switch
        {
            (0, 0) => Offset.X - PortraitRect.X / 2,
            (0, 1) or (0.5f, _) => Offset.X,
            (1, _) => PortraitRect.X / 2 + Offset.X,
            _ => 0,
        };
}
