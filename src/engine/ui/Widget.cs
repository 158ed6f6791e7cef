namespace Blabbit.Engine;

/// <summary>
/// A rectangle of the interface, one to an entity; by itself it draws nothing. Its transform's local position is its
/// offset from the anchor in layout units, and it turns and scales about its pivot. Later siblings lie on top.
/// </summary>
public class Widget : Component
{
    public Anchor Anchor = Anchor.Center;
    public Vector2 Pivot = new(0.5f);

    /// <summary>Added to the span of the anchor.</summary>
    public Vector2 Size;

    /// <summary>Of this widget alone; a <see cref="FadeGroup"/> also reaches its children.</summary>
    public Color Color = Color.White;

    /// <summary>It stops the pointer from reaching what lies behind. A widget with a <see cref="Control"/> always does.</summary>
    public bool BlocksPointer;

    /// <summary>Its children are cut off at its edges.</summary>
    public bool Clips;

    public Vector2 Position
    {
        get => Transform.LocalPosition.XY;
        set => Transform.LocalPosition = new(value, 0);
    }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Its rectangle, in its own layout units around its pivot.</summary>
    public Rect Area => Placement.Of(Entity).Area;

    public Rect ScreenRect => Placement.Of(Entity).ScreenRect;

    /// <summary>The pixel that its pivot lies on.</summary>
    public Vector2 ScreenPosition
    {
        get => Placement.Of(Entity).ToScreen.Translation;
        set
        {
            var parent = Placement.Of(Entity.Parent!);
            if (parent.ToScreen.GetDeterminant() != 0)
                Position += parent.FromScreen(value) - parent.FromScreen(ScreenPosition);
        }
    }

    public Vector2 FromScreen(Vector2 point) => Placement.Of(Entity).FromScreen(point);

    public void MoveTo(Spot spot) => (Anchor, Position, Size) = spot;

    protected internal virtual void Draw(in Placement place, Overlay overlay) { }
}

public static class Widgets
{
    /// <summary>Makes a child that carries <paramref name="widget"/>.</summary>
    public static T Put<T>(this Entity parent, string name, Spot spot, T widget)
        where T : Widget
    {
        parent.Child(name).Add(widget).MoveTo(spot);
        return widget;
    }

    /// <summary>Makes a child that only holds other widgets.</summary>
    public static Entity Box(this Entity parent, string name, Spot spot) => parent.Put(name, spot, new Widget()).Entity;
}
