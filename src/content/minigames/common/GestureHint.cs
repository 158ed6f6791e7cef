namespace Blabbit.Content;

/// <summary>
/// A hand that acts out a drag over the game, over and over, for a child who cannot read the rule: until the first
/// real move, and again once taps have done nothing for a while. It lets presses through, and keeps out of the way
/// while the pointer is held.
/// </summary>
public sealed class GestureHint : Component
{
    /// <summary>Seconds for one showing: touch down, drag, lift, rest.</summary>
    public float Period = 2.4f;

    /// <summary>Presses without a real move after which it shows again, if <see cref="AfterTapsSeconds"/> have passed too.</summary>
    public int Taps = 3;

    public float AfterTapsSeconds = 3;

    /// <summary>Seconds without a real move after which it shows again, taps or none.</summary>
    public float Patience = 12;

    public required Image Hand;

    /// <summary>Where the drag begins and ends, in screen pixels; null while there is nothing to show.</summary>
    public required Func<(Vector2 From, Vector2 To)?> Way;

    private bool isDue = true;
    private float idle;
    private int taps;
    private float phase;

    public bool IsShowing => Hand.Enabled;

    /// <summary>The player made a real move: it hides until they seem lost again.</summary>
    public void Moved() => (isDue, idle, taps) = (false, 0, 0);

    protected override void OnCreate() => Hand.Enabled = false;

    protected override void AfterAnimation()
    {
        if (!isDue)
        {
            idle += Clock.FrameTime;
            taps += Input.PointerPressed ? 1 : 0;
            isDue = idle >= Patience || (taps >= Taps && idle >= AfterTapsSeconds);
            phase = 0;
        }
        var way = isDue && !Input.PointerHeld ? Way() : null;
        Hand.Enabled = way is not null;
        if (way is not var (from, to))
            return;
        phase = (phase + Clock.FrameTime / Period) % 1;
        var along = Maths.SmoothStep(0.2f, 0.7f, phase);
        Hand.ScreenPosition = Vector2.Lerp(from, to, along);
        // It fades in, presses down for the drag, and lifts and fades before the next one.
        Hand.Alpha = Maths.SmoothStep(0, 0.1f, phase) * Maths.SmoothStep(0.9f, 0.8f, phase);
        var isTouching = phase is > 0.14f and < 0.76f;
        Hand.Entity.Scaled(isTouching ? 0.9f : 1);
    }
}
