namespace Blabbit.Engine;

/// <summary>Fades, tints or switches off its entity's widget and all those under it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha = 1;
    public Color Tint = Color.White;

    /// <summary>When false, the controls under it don't answer.</summary>
    public bool Interactable = true;

    /// <summary>When false, the pointer passes through. Being invisible does not have that effect.</summary>
    public bool BlocksPointer = true;
}
