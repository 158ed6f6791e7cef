namespace Blabbit.Engine;

/// <summary>Slides a larger widget behind its own, by dragging or with the wheel. Its own widget should clip.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 70;

    /// <summary>The share of its speed that a flung list keeps from frame to frame.</summary>
    private const float Glide = 0.93f;

    /// <summary>A child; it starts with its top left corner in the view's, and moves along each axis on which it is larger.</summary>
    public required Widget Content;

    private Vector2 speed;

    /// <summary>Layout units scrolled to the right and downward.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public Vector2 Range => Vector2.Max(Content.Area.Size - Widget.Area.Size, Vector2.Zero);

    protected internal override bool Drags => true;

    internal void TurnWheel(float notches) =>
        speed -= (Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch * (1 - Glide);

    protected internal override void OnPointerDown(Touch touch) => speed = Vector2.Zero;

    protected internal override void OnPointerDrag(Touch touch)
    {
        var moved = Widget.FromScreen(touch.Position) - Widget.FromScreen(touch.Position - touch.Delta);
        speed = new(-moved.X, moved.Y);
        Offset += speed;
    }

    protected override void AfterAnimation()
    {
        if (!IsPressed)
            Offset += speed;
        speed *= IsPressed ? 0.7f : Glide;
        Offset = Vector2.Clamp(Offset, Vector2.Zero, Range);

        var (view, content, anchor) = (Widget.Area, Content.Area, Content.Anchor);
        var origin = view.Min + (anchor.Min + (anchor.Max - anchor.Min) * Content.Pivot) * view.Size;
        Content.Position = new Vector2(view.X - content.X - Offset.X, view.Max.Y - content.Max.Y + Offset.Y) - origin;
    }
}
