/*
 * Each ball enters a launch-wide list when created and leaves it when destroyed, and the round
 * counts that list to see whether it is lost. Launch sets the first velocity, and from then on
 * every frame corrects what bouncing has done to it. Touching the trigger named "Bottom" removes
 * the ball.
 */
namespace Blabbit.Gameplay.Minigames.BreakOut;

/// <summary>A ball on the x–z field. It keeps its speed within limits, and never flies quite level.</summary>
public sealed class Ball : Component
{
    public float MinimumSpeed = 25;
    public float MaximumSpeed = 30;

    /// <summary>The least z of its direction, either way.</summary>
    public float MinimumVerticalMovement = 0.1f;

    private bool hasBeenLaunched;
    private Body body = null!;

    /// <summary>Those in play.</summary>
    public static IReadOnlyList<Ball> All => Engine.Launch.State<InPlay>();

    /// <summary>Toward the pointer, but always up the screen.</summary>
    public void Launch()
    {
        // The target lies at the ball's own height, so the direction has no y; without a target
        // the aim is random.
        var direction = Field.PointerAt(Transform.Position.Y) is { } target
            ? target - Transform.Position
            : new(Dice.Game.Range(-1f, 1), 0, Dice.Game.Value());
        body.Velocity = (direction with { Z = MathF.Abs(direction.Z) }).Normalized * MinimumSpeed;
        hasBeenLaunched = true;
    }

    protected override void OnCreate()
    {
        body = Entity.Require<Body>();
        Engine.Launch.State<InPlay>().Add(this);
    }

    protected override void OnFrame()
    {
        if (!hasBeenLaunched)
            return;
        var (speed, direction) = (body.Velocity.Length(), body.Velocity.Normalized);
        // Signs survive the correction: (0.999, 0, -0.04) becomes (0.9, 0, -0.1), so a falling
        // ball goes on falling.
        if (MathF.Abs(direction.Z) < MinimumVerticalMovement)
        {
            direction.Z = Signed(MinimumVerticalMovement, direction.Z);
            direction.X = Signed(1 - MinimumVerticalMovement, direction.X);
        }
        body.Velocity = direction * Maths.Clamp(speed, MinimumSpeed, MaximumSpeed);

        static float Signed(float size, float like) => like < 0 ? -size : size;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Name == "Bottom")
            Entity.Remove();
    }

    protected override void OnDestroy() => Engine.Launch.State<InPlay>().Remove(this);

    private sealed class InPlay : List<Ball>;
}
