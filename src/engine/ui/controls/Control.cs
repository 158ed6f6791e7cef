namespace Blabbit.Engine;

/// <summary>Answers the finger that lands on its entity's widget, or on a blocking one under it. One finger at a time.</summary>
public abstract class Control : Component
{
    /// <summary>When false it still stops the pointer, but doesn't answer.</summary>
    public bool Interactable = true;

    public bool IsHovered { get; internal set; }

    /// <summary>A finger landed on it and has not been lifted, wherever that finger is now.</summary>
    public bool IsPressed { get; internal set; }

    public virtual bool LooksPressed => IsPressed;

    /// <summary>It is running, and neither it nor a fade group above it is switched off.</summary>
    public bool Answers => IsRunning && Interactable && !IsHeld && GroupsAllow(Entity);

    public Widget Widget => Entity.Require<Widget>();

    /// <summary>It keeps a moving finger for itself, where a button would give it up to a scrolling list.</summary>
    protected internal virtual bool Drags => false;

    protected internal virtual void OnPointerDown(Touch touch) { }

    protected internal virtual void OnPointerDrag(Touch touch) { }

    /// <summary>The press is over: the finger was lifted or taken over, or the control stopped answering.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>After <see cref="OnPointerUp"/>, when the finger was lifted over this control.</summary>
    protected internal virtual void OnClick() { }

    private static bool GroupsAllow(Entity? entity) =>
        entity is null || (entity.Get<FadeGroup>() is not { Interactable: false } && GroupsAllow(entity.Parent));
}
