namespace Blabbit.Engine;

/// <summary>The on-screen stick of the <see cref="VirtualController"/>. Its knob also follows the keys and the gamepad.</summary>
public sealed class TouchStick : Control
{
    private const float DeadZone = 0.12f;

    public required Widget Knob;

    /// <summary>Layout units from the centre to full tilt.</summary>
    public float Travel = 48;

    protected internal override bool Drags => true;

    protected internal override void OnPointerDown(Touch touch) => OnPointerDrag(touch);

    protected internal override void OnPointerDrag(Touch touch)
    {
        var tilt = Widget.FromScreen(touch.Position) / Travel;
        VirtualController.TouchStick(tilt.Length() < DeadZone ? default : tilt / MathF.Max(tilt.Length(), 1));
    }

    protected internal override void OnPointerUp() => VirtualController.TouchStick(Vector2.Zero);

    protected override void OnFrame() =>
        Knob.Position = Maths.Lerp(Knob.Position, VirtualController.Stick * Travel, 0.5f);

    protected override void OnDisable() => OnPointerUp();
}
