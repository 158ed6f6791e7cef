namespace Blabbit.Content.Creatures;

/// <summary>Tells an animator how fast its body really goes over the ground, whatever moves it, for its gaits.</summary>
public sealed class Pacer(Animator animator) : Component
{
    /// <summary>Parameters: the body's speed forward and to the right, in its own units per second of animation.</summary>
    public static readonly AnimationName Pace = "Pace",
        Drift = "Drift";

    // Seconds over which the speed is evened out, and the speed beyond which a move is a jump to another place.
    private const float Smoothing = 0.05f;
    private const float TeleportSpeed = 200;

    /// <summary>World units per second that the ground moves back under it, as in a scrolling scene.</summary>
    public float Treadmill;

    private Vector3? lastPosition;
    private Vector3 velocity;

    protected override void OnEnable() => (lastPosition, velocity) = (null, Vector3.Zero);

    protected override void AfterAnimation()
    {
        var seconds = Clock.DeltaTime * animator.Speed;
        var moved = Transform.Position - (lastPosition ?? Transform.Position);
        lastPosition = Transform.Position;
        if (seconds <= 0)
            return;
        var own = Transform.Rotation.Inverted * moved + Vector3.Forward * Treadmill * Clock.DeltaTime;
        var measured = own / (Transform.Scale.Z * seconds);
        if (measured.Length() < TeleportSpeed)
            velocity = Maths.Lerp(velocity, measured, Clock.DeltaTime / Smoothing);
        animator.SetFloat(Pace, velocity.Z);
        animator.SetFloat(Drift, velocity.X);
    }
}
