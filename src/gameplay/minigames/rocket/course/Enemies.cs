namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>An obstacle that goes back and forth while the ship is near.</summary>
public class BasicEnemy : Component
{
    /// <summary>Seconds between two looks for the ship.</summary>
    public float checkTime;

    /// <summary>Seconds of one leg.</summary>
    public float moveTime;

    /// <summary>In its own axes.</summary>
    public Vector3 direction;

    /// <summary>Units per second.</summary>
    public float velocity;

    /// <summary>How near is near.</summary>
    public float startDistance;

    private float ctimer;
    private float timer;
    private bool playerClose;

    /// <summary>0 along <see cref="direction"/>, 1 back.</summary>
    private int currentState;

    protected static ShipController? player => ShipController.Instance;

    protected override void OnFrame()
    {
        if ((ctimer -= Clock.DeltaTime) < 0)
            CheckProximity();
        if (!playerClose)
            return;
        OnEffect();
        if (currentState == 0)
            OnStateUp();
        if (currentState == 1)
            OnStateDown();
    }

    /// <summary>What it does to the ship in each frame in which that is near.</summary>
    protected virtual void OnEffect() { }

    private void CheckProximity()
    {
        ctimer = checkTime;
        playerClose =
            player is { } ship && Vector3.Distance(ship.Transform.Position, Transform.Position) <= startDistance;
    }

    private void OnStateUp() => Move(velocity, thenState: 1);

    private void OnStateDown() => Move(-velocity, thenState: 0);

    private void Move(float speed, int thenState)
    {
        Transform.Translate(direction * speed * Clock.DeltaTime);
        if ((timer -= Clock.DeltaTime) <= 0)
            (currentState, timer) = (thenState, moveTime);
    }
}

/// <summary>An enemy that also draws the ship in, or drives it off.</summary>
public sealed class GravityEnemy : BasicEnemy
{
    /// <summary>Positive pulls, negative pushes.</summary>
    public float forceDirection;

    /// <summary>Force per second.</summary>
    public float attractForce;

    public float attractRange;

    protected override void OnEffect()
    {
        if (player is not { } ship)
            return;
        var gap = Transform.Position - ship.Transform.Position;
        if (gap.Length() <= attractRange)
            ship.Entity.Require<Body>().Push(gap.Normalized * attractForce * Clock.DeltaTime * forceDirection);
    }
}
