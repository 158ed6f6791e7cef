namespace Blabbit.Gameplay.Controllers;

/// <summary>
/// Finds the finger that is dragging on free screen, while another may be on the stick or a button, and reports each
/// of its moves in pixels.
/// </summary>
internal sealed class CameraDrag(Action<Vector2> dragged)
{
    /// <summary>The first and the second touch began off the interface.</summary>
    private bool fingerCanTouch_1;
    private bool fingerCanTouch_2;

    private bool IsTouchBegin;
    private Vector2 _begin_point;

    public void TouchBegin(Vector2 position) => (IsTouchBegin, _begin_point) = (true, position);

    /// <summary>The first move after an end only anchors the drag.</summary>
    public void TouchMove(Vector2 position)
    {
        if (IsTouchBegin)
            dragged(position - _begin_point);
        TouchBegin(position);
    }

    public void TouchEnd() => IsTouchBegin = false;

    public void Read(IReadOnlyList<Touch> touches)
    {
        if (touches.Count == 0)
            return;
        var isFree = Follow(touches[0], ref fingerCanTouch_1);
        if (touches.Count == 1)
            fingerCanTouch_1 &= isFree;
        else if (isFree && !(fingerCanTouch_1 && touches[1].Phase == TouchPhase.Began))
            Follow(touches[1], ref fingerCanTouch_2);
    }

    /// <summary>False when the finger has landed on the interface, or dragged onto it.</summary>
    private bool Follow(Touch touch, ref bool isArmed)
    {
        if (touch.Phase == TouchPhase.Ended)
        {
            TouchEnd();
            isArmed = false;
            return true;
        }
        var lands = touch.Phase == TouchPhase.Began;
        if (!lands && !(isArmed && touch.Phase == TouchPhase.Moved))
            return true;

        var isFree = !HitTest.IsFingerOver(touch.FingerId);
        if (lands)
            isArmed = isFree;
        if (!isFree)
            TouchEnd();
        else if (lands)
            TouchBegin(touch.Position);
        else
            TouchMove(touch.Position);
        return isFree;
    }
}
