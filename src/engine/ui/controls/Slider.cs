namespace Blabbit.Engine;

/// <summary>A value along its widget's width. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control
{
    public float Min;
    public float Max = 1;
    public bool WholeNumbers;

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill;

    /// <summary>Anchored at the value, across its parent.</summary>
    public Widget? Handle;

    private float value;

    /// <summary>Raised whether the player or the code changed it.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>The value as 0..1.</summary>
    public float Share => Maths.InverseLerp(Min, Max, value);

    protected internal override bool Drags => true;

    public void SetSilently(float wanted)
    {
        value = Maths.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);
        Show();
    }

    protected internal override void OnPointerDown(Touch touch) => OnPointerDrag(touch);

    protected internal override void OnPointerDrag(Touch touch)
    {
        var area = Widget.Area;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(area.X, area.Max.X, Widget.FromScreen(touch.Position).X));
    }

    protected override void OnEnable() => Show();

    // The limits may change under the value.
    protected override void AfterAnimation() => Show();

    private void Show()
    {
        Fill?.FillAmount = Share;
        Handle?.Anchor = Anchor.At(Share, 0.5f);
    }
}
