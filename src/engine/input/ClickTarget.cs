namespace Blabbit.Engine;

/// <summary>Where a click met the world.</summary>
public readonly record struct PointerClick(Vector3 WorldPosition);

/// <summary>Reports clicks on its entity's collider: a press and a release on one spot, clear of the interface.</summary>
public sealed class ClickTarget : Component
{
    /// <summary>Pixels that the pointer may travel in a click.</summary>
    private const float Slack = 20;

    private Vector2? pressedAt;

    public event Action<PointerClick>? Clicked;

    protected override void OnPress() => pressedAt = HitTest.IsPointerOver() ? null : Input.PointerPosition;

    protected override void OnFrame()
    {
        if (pressedAt is not { } start || Input.PointerHeld)
            return;
        pressedAt = null;
        if (
            Vector2.Distance(start, Input.PointerPosition) <= Slack
            && Physics.Raycast(Camera.Main.ScreenToRay(Input.PointerPosition), out var hit)
            && hit.Entity == Entity
        )
            Clicked?.Invoke(new(hit.Point));
    }
}
