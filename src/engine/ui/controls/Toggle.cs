namespace Blabbit.Engine;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>The toggles, this one among them, of which only one can be on.</summary>
    public IReadOnlyList<Toggle> Group = [];

    private bool isOn;

    /// <summary>Raised whether the player or the code changed it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets it without raising its own <see cref="Changed"/>.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        for (var i = 0; on && i < Group.Count; i++)
        {
            if (Group[i] != this)
                Group[i].IsOn = false;
        }
    }

    protected internal override void OnClick()
    {
        IsOn = !IsOn || Group.Count > 0;
        base.OnClick();
    }
}
