namespace Blabbit.Engine;

/// <summary>Where a host reports what the player does. Positions are window pixels from the bottom left.</summary>
public sealed class InputQueue
{
    /// <summary>The gamepad's left stick, each axis in -1..1, forward positive, dead zone already taken out.</summary>
    public Vector2 PadStick { get; set; }

    internal Queue<InputEvent> Events { get; } = new();

    public void MoveMouse(Vector2 position) => Events.Enqueue(new(InputKind.MouseMove, 0, true, position));

    /// <summary>The left button, which is also a finger.</summary>
    public void SetMouseButton(bool down) => Events.Enqueue(new(InputKind.MouseButton, 0, down, default));

    public void TurnWheel(float notches) => Events.Enqueue(new(InputKind.Wheel, 0, true, new(0, notches)));

    /// <summary>A finger landed, moved or (not <paramref name="down"/>) lifted.</summary>
    public void SetFinger(long id, Vector2 position, bool down) =>
        Events.Enqueue(new(InputKind.Finger, id, down, position));

    public void SetKey(Key key, bool down) => Events.Enqueue(new(InputKind.Key, (long)key, down, default));
}

internal enum InputKind
{
    MouseMove,
    MouseButton,
    Wheel,
    Finger,
    Key,
}

internal readonly record struct InputEvent(InputKind Kind, long Id, bool Down, Vector2 Position);
