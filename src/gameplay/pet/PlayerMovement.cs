namespace Blabbit.Gameplay.Pet;

/// <summary>Walks a character to where the ground is clicked. Its animation's root motion sets its pace.</summary>
public sealed class PlayerMovement : Component
{
    /// <summary>The share of the agent's stopping distance within which it has arrived.</summary>
    private const float StopZone = 0.1f;

    /// <summary>How far from a click the walkable ground may lie.</summary>
    private const float SampleRadius = 4;

    private static readonly AnimationName hashSpeedPara = "Speed";
    private static readonly AnimationName hashLocomotionTag = "Locomotion";

    public Animator animator = null!;
    public NavAgent agent = null!;
    public float turnSmoothing = 15;

    /// <summary>Seconds.</summary>
    public float speedDampTime = 0.1f;

    /// <summary>Units per second, over the last stretch.</summary>
    public float slowingSpeed = 0.175f;

    /// <summary>It turns only when it wants to go faster than this.</summary>
    public float turnSpeedThreshold = 0.5f;

    /// <summary>Seconds after arriving in which clicks are ignored.</summary>
    public float inputHoldDelay = 0.5f;

    private Vector3 destinationPosition;
    private bool handleInput = true;

    /// <summary>Clicks are held once for each walk; holding them again and again would leave no moment to click in.</summary>
    private bool isUnderWay;

    public void OnGroundClick(PointerClick data)
    {
        if (!handleInput)
            return;
        destinationPosition = agent.Mesh?.Sample(data.WorldPosition, SampleRadius) ?? data.WorldPosition;
        agent.SetDestination(destinationPosition);
        agent.IsStopped = false;
        isUnderWay = true;
    }

    protected override void OnStart()
    {
        agent.UpdatesRotation = false;
        destinationPosition = Transform.Position;
        animator.RootMotionHandler = TakeRootMotion;
    }

    protected override void OnFrame()
    {
        if (agent.IsPathPending)
            return;
        var (speed, remaining) = (agent.DesiredVelocity.Length(), agent.RemainingDistance);
        if (remaining <= agent.StoppingDistance * StopZone)
            speed = Arrive();
        else if (remaining <= agent.StoppingDistance)
            speed = CloseIn(remaining);
        else if (speed > turnSpeedThreshold)
            Turn();
        animator.SetFloat(hashSpeedPara, speed, speedDampTime, Clock.DeltaTime);
    }

    private float Arrive()
    {
        agent.IsStopped = true;
        Transform.Position = destinationPosition;
        if (isUnderWay)
            StartRoutine(WaitForInteraction());
        isUnderWay = false;
        return 0;
    }

    private float CloseIn(float remaining)
    {
        agent.IsStopped = true;
        Transform.Position = Maths.MoveTowards(Transform.Position, destinationPosition, slowingSpeed * Clock.DeltaTime);
        return Maths.Lerp(slowingSpeed, 0, 1 - remaining / agent.StoppingDistance);
    }

    private void Turn() =>
        Transform.Rotation = Maths.Lerp(
            Transform.Rotation,
            Quaternion.LookRotation(agent.DesiredVelocity),
            turnSmoothing * Clock.DeltaTime
        );

    private void TakeRootMotion(Vector3 move, Quaternion turn)
    {
        if (Clock.DeltaTime > 0)
            agent.Velocity = move / Clock.DeltaTime;
    }

    private IEnumerator<Wait> WaitForInteraction()
    {
        handleInput = false;
        yield return Wait.Seconds(inputHoldDelay);
        while (!animator.Current.IsTag(hashLocomotionTag))
            yield return Wait.NextFrame;
        handleInput = true;
    }
}
