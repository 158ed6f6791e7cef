/*
 * Turns touches, the pointer and the wheel into calls on controls. Each Update first drops the
 * grips that can't go on, then follows the touches, and last sets the hover and turns the wheel. A
 * grip ties a finger to a control from Grab to Release, and these two keep IsPressed in step with
 * the list. An exception is logged and ends the routing for that call only.
 */
namespace Blabbit.Engine;

/// <summary>Hands each finger to the control that it landed on, until it is lifted.</summary>
internal sealed class PointerRouter
{
    /// <summary>Layout units that a finger may stray on a button in a list before the list takes it.</summary>
    private const float DragThreshold = 12;

    private readonly List<Grip> grips = [];
    private Control? hovered;

    public static void Update()
    {
        var router = Launch.State<PointerRouter>();
        try
        {
            router.Route();
        }
        catch (Exception exception)
        {
            Log.Exception("the interface", exception);
        }
    }

    private static Control? ControlAt(Vector2 point) => HitTest.At(point)?.Entity.GetInParents<Control>();

    private void Route()
    {
        // Backwards, since Release removes the entry at i.
        for (var i = grips.Count - 1; i >= 0; i--)
        {
            if (!grips[i].Control.Answers || !IsOnScreen(grips[i].FingerId))
                Release(i);
        }
        for (var i = 0; i < Input.Touches.Count; i++)
            Follow(Input.Touches[i]);

        var hit = HitTest.At(Input.PointerPosition)?.Entity;
        hovered?.IsHovered = false;
        hovered = hit?.GetInParents<Control>() is { Answers: true } control ? control : null;
        hovered?.IsHovered = true;
        if (Input.Wheel != 0 && hit?.GetInParents<ScrollView>() is { Answers: true } list)
            list.TurnWheel(Input.Wheel);
    }

    private static bool IsOnScreen(int fingerId)
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].FingerId == fingerId)
                return true;
        }
        return false;
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Grab(ControlAt(touch.Position), touch);
            return;
        }
        var index = grips.Count - 1;
        while (index >= 0 && grips[index].FingerId != touch.FingerId)
            index--;
        // The finger holds nothing: it landed on no answering control, or its grip was released
        // earlier.
        if (index < 0)
            return;
        var control = grips[index].Control;
        if (touch.Phase == TouchPhase.Moved)
            Drag(index, touch);
        else if (touch.Phase == TouchPhase.Ended)
        {
            // Released before the click, so OnPointerUp comes first; it may switch the control
            // off, hence the new look at Answers.
            Release(index);
            if (control.Answers && ControlAt(touch.Position) == control)
                control.OnClick();
        }
    }

    private void Grab(Control? control, Touch touch)
    {
        // A control that is already pressed refuses a second finger.
        if (control is not { Answers: true, IsPressed: false })
            return;
        grips.Add(new(touch.FingerId, control, touch.Position));
        control.IsPressed = true;
        control.OnPointerDown(touch);
    }

    private void Drag(int index, Touch touch)
    {
        var (_, control, start) = grips[index];
        // The threshold is scaled to pixels: at a canvas scale of 2, the list takes over beyond
        // 24. If the list refuses the grab, the finger holds nothing from then on.
        if (control.Drags || control.Entity.GetInParents<ScrollView>() is not { } list)
            control.OnPointerDrag(touch);
        else if (Vector2.Distance(start, touch.Position) > DragThreshold * Placement.Of(list.Entity).CanvasScale)
        {
            Release(index);
            Grab(list, touch);
        }
    }

    private void Release(int index)
    {
        var control = grips[index].Control;
        // The grip goes before OnPointerUp runs, so a handler that throws isn't called again for
        // the same press.
        grips.RemoveAt(index);
        control.IsPressed = false;
        if (control.IsAlive)
            control.OnPointerUp();
    }

    private readonly record struct Grip(int FingerId, Control Control, Vector2 Start);
}
