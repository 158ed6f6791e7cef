/*
 * Read runs once a frame: it ages the touches of the frame before, then applies queued events in
 * order until one is refused. A refused event stays at the head of the queue and holds back all
 * behind it, so order is kept across frames. Touches and owners are parallel lists and must change
 * together.
 */
namespace Blabbit.Engine;

/// <summary>Turns the host's events into one consistent picture for each frame.</summary>
internal sealed class InputState
{
    private const long MouseFinger = long.MinValue;

    // The host's id of each entry of Touches.
    private readonly List<long> owners = [];
    private Vector2 mouse;

    public List<Touch> Touches { get; } = [];
    public Vector2 Pointer { get; private set; }
    public ulong Keys { get; private set; }
    public ulong KeysBefore { get; private set; }
    public float Wheel { get; private set; }

    public static ulong Bit(Key key) => 1ul << (int)key;

    public void Read(Queue<InputEvent> events)
    {
        (KeysBefore, Wheel) = (Keys, 0);
        // Must come before the events: it frees touches from Began and Moved, which would refuse
        // them.
        AgeTouches();
        // What would hide a press or a release from this frame waits for the next, so the quickest click is seen whole.
        while (events.TryPeek(out var next) && TryApply(next))
            events.Dequeue();
        // The oldest touch overrides the mouse; without touches, Pointer keeps its last position.
        if (Touches.Count > 0)
            Pointer = Touches[0].Position;
    }

    private void AgeTouches()
    {
        // Backwards, so that a removal does not shift entries still to be visited.
        for (var i = Touches.Count - 1; i >= 0; i--)
        {
            if (Touches[i].Phase == TouchPhase.Ended)
            {
                Touches.RemoveAt(i);
                owners.RemoveAt(i);
            }
            else
                Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        }
    }

    private bool TryApply(InputEvent input)
    {
        var position = input.Position - Screen.Viewport.Min;
        switch (input.Kind)
        {
            case InputKind.MouseMove:
                // Only a held button makes the mouse a touch. If the touch refuses, the mouse
                // stays put too and the move is retried next frame.
                if (owners.Contains(MouseFinger) && !TrySetFinger(MouseFinger, position, down: true))
                    return false;
                Pointer = mouse = position;
                return true;
            case InputKind.MouseButton:
                return TrySetFinger(MouseFinger, mouse, input.Down);
            case InputKind.Finger:
                return TrySetFinger(input.Id, position, input.Down);
            case InputKind.Key:
                var bit = Bit((Key)input.Id);
                // A key changes once a frame. If it goes down and up between two reads, the first
                // sets its bit and the second, with KeysBefore caught up, clears it.
                if (((Keys ^ KeysBefore) & bit) != 0)
                    return false;
                Keys = input.Down ? Keys | bit : Keys & ~bit;
                return true;
            default:
                Wheel += input.Position.Y;
                return true;
        }
    }

    private bool TrySetFinger(long owner, Vector2 position, bool down)
    {
        var index = owners.IndexOf(owner);
        if (index < 0)
        {
            // A lift or move of an unknown finger is consumed without effect.
            if (down)
                Land(owner, position);
            return true;
        }
        var touch = Touches[index];
        // Began and Ended each last a whole frame, and a lift also waits out a frame with
        // movement.
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended || (!down && touch.Phase == TouchPhase.Moved))
            return false;
        if (!down || position != touch.Position)
        {
            var phase = down ? TouchPhase.Moved : TouchPhase.Ended;
            // Delta adds up over the frame: moves from 10 to 13 to 18 give 8.
            Touches[index] = new(touch.FingerId, position, touch.Delta + position - touch.Position, phase);
        }
        return true;
    }

    private void Land(long owner, Vector2 position)
    {
        // With ids 0 and 2 taken, this gives 1. One more candidate than touches means that one is
        // free.
        var id = Enumerable.Range(0, Touches.Count + 1).First(free => Touches.All(touch => touch.FingerId != free));
        Touches.Add(new(id, position, Vector2.Zero, TouchPhase.Began));
        owners.Add(owner);
    }
}
