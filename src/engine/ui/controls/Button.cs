namespace Blabbit.Engine;

public class Button : Control
{
    public event Action? Clicked;
    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, however the press ends.</summary>
    public event Action? Released;

    /// <summary>Acts as if it had been clicked, for a key that stands in for it.</summary>
    public void Click() => OnClick();

    protected internal override void OnPointerDown(Touch touch) => Pressed?.Invoke();

    protected internal override void OnPointerUp() => Released?.Invoke();

    protected internal override void OnClick() => Clicked?.Invoke();
}
