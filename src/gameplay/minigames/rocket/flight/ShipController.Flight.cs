/*
 * Steers the ship while the state machine is in PLAYING, which runs OnPlaying once a frame. Input
 * and forces come first, then the height, which the sky and the win test read afterwards. The
 * flight leaves this state through the triggers NO_GAS and WIN sent here, or COLLISION from a
 * contact.
 */
namespace Blabbit.Gameplay.Minigames.Rocket;

// One frame of flight.
public sealed partial class ShipController
{
    public const float UnitsPerMetre = 5;
    public const int MetresPerSkyColor = 10;

    /// <summary>
    /// Has to match the course's obstacleSpawnBuffer: a smaller buffer leaves gaps between blocks,
    /// a larger one lays rows twice.
    /// </summary>
    private const int RowsPerBlock = 10;

    /// <summary>The share of its way to the ship that a pickup in the magnet's reach covers in a frame.</summary>
    private const float MagnetPull = 0.05f;

    private const float TiltPerSpeed = 0.15f;

    private static readonly Quaternion leftRot = Quaternion.Euler(0, -30, 0);
    private static readonly Quaternion rightRot = Quaternion.Euler(0, 30, 0);

    /// <summary>Added every frame.</summary>
    public float gravityForce;

    public float maxVelocity;

    /// <summary>The magnet's reach; 0 without one.</summary>
    public float attractDistance;

    private readonly List<Collider> nearby = [];
    private BackgroundColors sky = null!;
    private int lastColorChange;

    private void OnPlaying()
    {
        CheckControl();
        SimulateGravity();
        LimitSpeed();
        CalculateHeight();
        if (attractDistance > 0)
            AttractItems();
        CheckGas();
        ChangeSky();
        CheckWin();
        // No sideways speed gives 0.5, straight ahead; a speed of 2 gives 0.8, which is 18 degrees
        // toward leftRot.
        graphics.Rotation = Maths.Slerp(rightRot, leftRot, body.Velocity.X * TiltPerSpeed + 0.5f);
    }

    private void SimulateGravity()
    {
        // Pushes add up until the next physics step, so those of a pause would all strike as it ends.
        if (Clock.DeltaTime > 0)
            body.Push(Vector3.Down * gravityForce);
    }

    private void LimitSpeed() => body.Velocity = body.Velocity.ClampLength(maxVelocity);

    private void CalculateHeight()
    {
        var y = Transform.Position.Y;
        // Stays true once set, so falling back onto the pad then counts as a collision.
        hasLeftPad |= y > launchY + padClearance;
        currentHeight = MathF.Max(currentHeight, y / UnitsPerMetre);
        // At y = 30.7 this asks for the block from row 40. It holds for many frames, and
        // SpawnBlock ignores the repeats.
        if ((int)y % RowsPerBlock == 0)
            course.SpawnBlock((int)y + RowsPerBlock);
        hud.UpdateHUD();
    }

    private void AttractItems()
    {
        Physics.OverlapSphere(Transform.Position, attractDistance, nearby);
        foreach (var item in nearby)
        {
            if (item.Entity.Tag == PickupTag)
                item.Transform.Position = Maths.Lerp(item.Transform.Position, Transform.Position, MagnetPull);
        }
    }

    private void CheckGas()
    {
        // The timer runs only on an empty tank: after 2 seconds of gliding, new gas halts it with
        // 3 left.
        if (currentGas <= 0 && (timer -= Clock.DeltaTime) <= 0)
            stateMachine.ProcessTriggerEvent("NO_GAS");
    }

    private void ChangeSky()
    {
        var metres = (int)currentHeight;
        // A height of 20 to 20.99 metres passes the first test in frame after frame; the second
        // lets the colour change once.
        if (metres % MetresPerSkyColor != 0 || metres == lastColorChange)
            return;
        lastColorChange = metres;
        sky.NextColor();
    }

    private void CheckWin()
    {
        if (currentHeight < heightToWin)
            return;
        // Set before the trigger, whose transition calls SaveScore and records this height.
        currentHeight = heightToWin;
        stateMachine.ProcessTriggerEvent("WIN");
    }
}
