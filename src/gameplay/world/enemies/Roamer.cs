namespace Blabbit.Gameplay.Walk;

/// <summary>An animal that is no dinosaur: it is walked straight ahead, without physics, and steered now and then.</summary>
public abstract class Roamer : Component
{
    /// <summary>It wanders to points whose x and z lie in this range, on every map.</summary>
    public const float PatrolFrom = 100;
    public const float PatrolTo = 700;

    private const float RestSeconds = 10;
    private const float LookAhead = 5;
    private const float ArrivedWithin = 2;

    /// <summary>Units walked between two corrections of its heading.</summary>
    private const float Stride = 0.5f;

    /// <summary>Units per second.</summary>
    public float moveSpeed = 2;

    /// <summary>Where it looks for obstacles from.</summary>
    public Vector3 offsetVec = new(0, 2, 0);

    private float lastPathFindingTime;

    public Vector3 TargetPos { get; protected set; }
    public float IdleTime { get; protected set; }

    /// <summary>Counts a frame of rest; true when it has had enough.</summary>
    protected bool HasRested()
    {
        IdleTime += Clock.DeltaTime;
        if (IdleTime < RestSeconds)
            return false;
        IdleTime = 0;
        return true;
    }

    protected void ChoosePatrolPoint() =>
        TargetPos = Level(new(Dice.Game.Range(PatrolFrom, PatrolTo), 0, Dice.Game.Range(PatrolFrom, PatrolTo)));

    /// <summary>One frame toward <see cref="TargetPos"/>; false when it has arrived or its way is barred.</summary>
    protected bool Patrol(float turnRate)
    {
        var goesOn = true;
        if (IsTimeToSteer())
        {
            var way = TargetPos - Transform.Position;
            if (Physics.Raycast(Transform.Position + offsetVec, way, out _, LookAhead, WalkLayers.WalkLayer))
                return false;
            goesOn = way.Length() >= ArrivedWithin;
            Turn(turnRate);
        }
        Walk();
        return goesOn;
    }

    protected bool IsTimeToSteer()
    {
        if (Clock.Time - lastPathFindingTime < Stride / moveSpeed)
            return false;
        lastPathFindingTime = Clock.Time;
        TargetPos = Level(TargetPos);
        return true;
    }

    protected void Turn(float rate)
    {
        if (TargetPos != Transform.Position)
            Transform.Rotation = Maths.Lerp(
                Transform.Rotation,
                Quaternion.LookRotation(TargetPos - Transform.Position),
                rate * Clock.DeltaTime
            );
    }

    protected void Walk() => Transform.Position += Transform.Forward * moveSpeed * Clock.DeltaTime;

    protected Vector3 Level(Vector3 point) => point with { Y = Transform.Position.Y };
}
