namespace Blabbit.Engine;

/// <summary>An on-screen button of the <see cref="VirtualController"/>.</summary>
public sealed class TouchButton : Button
{
    /// <summary>Layout units of one unit of <see cref="Offset"/>.</summary>
    public const float OffsetUnit = 4.8f;

    public required PadAction Action;

    /// <summary>From its anchor, in hundredths of the reference screen's shorter side.</summary>
    public Vector2 Offset
    {
        get => Widget.Position / OffsetUnit;
        set => Widget.Position = value * OffsetUnit;
    }

    /// <summary>By a finger or by its key.</summary>
    public override bool LooksPressed => VirtualController.IsHeld(Action);

    protected internal override void OnPointerDown(Touch touch)
    {
        VirtualController.Touch(Action, true);
        base.OnPointerDown(touch);
    }

    protected internal override void OnPointerUp()
    {
        VirtualController.Touch(Action, false);
        base.OnPointerUp();
    }

    protected override void OnDisable() => VirtualController.Touch(Action, false);
}
