/*
 * Finds the widget under a point of the screen by walking the interface in the reverse of its
 * drawing order. At takes the canvases from front to back and hands each fitting one to Under,
 * which searches its tree; the two queries above it only ask whether At found anything. Placements
 * are worked out anew on each call, so the answer follows the widgets as they stand at that
 * moment.
 */
namespace Blabbit.Engine;

/// <summary>Tells whether the interface lies between the player and the world.</summary>
public static class HitTest
{
    /// <summary>A finger that was lifted in this frame still counts.</summary>
    public static bool IsFingerOver(int fingerId, Toolkit toolkit = Toolkit.Canvas)
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].FingerId == fingerId)
                return At(Input.Touches[i].Position, toolkit) is not null;
        }
        return false;
    }

    public static bool IsPointerOver(Toolkit toolkit = Toolkit.Canvas) =>
        At(Input.PointerPosition, toolkit) is not null;

    /// <summary>The topmost widget that stops the pointer at a point of the screen.</summary>
    public static Widget? At(Vector2 point, Toolkit toolkit = Toolkit.Both)
    {
        var canvases = Canvas.All;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if ((canvas.Toolkit & toolkit) == 0 || canvas.IsHeld)
                continue;
            if (Under(canvas.Entity, Placement.Of(canvas), point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>
    /// Children are asked before their parent, last sibling first, because they are drawn over it.
    /// A child that sticks out of a parent that doesn't clip can still be hit.
    /// </summary>
    private static Widget? Under(Entity parent, in Placement outer, Vector2 point)
    {
        var children = parent.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var entity = children[i].Entity;
            if (!entity.IsActive || entity.Get<Canvas>() is not null)
                continue;
            var place = outer.Inside(entity, out var widget);
            if (!place.TakesPointer || !place.Clip.Contains(point))
                continue;
            if (Under(entity, place, point) is { } hit)
                return hit;
            var blocks = widget is { Enabled: true } && (widget.BlocksPointer || entity.Get<Control>() is not null);
            // Clip is in screen pixels, but Area is in the widget's own units, so the point is
            // converted first.
            if (blocks && place.Area.Contains(place.FromScreen(point)))
                return widget;
        }
        return null;
    }
}
