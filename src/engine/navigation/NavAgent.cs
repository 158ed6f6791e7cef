namespace Blabbit.Engine;

/// <summary>Takes its entity to a destination over a <see cref="NavMesh"/>. Without one it stays where it is.</summary>
public sealed class NavAgent : Component
{
    public NavMesh? Mesh;

    /// <summary>Units per second.</summary>
    public float Speed = 3.5f;

    /// <summary>How far short of the destination it stops, and how near a corner it must come.</summary>
    public float StoppingDistance = 0.15f;

    /// <summary>It turns its entity to face the way it goes.</summary>
    public bool UpdatesRotation = true;
    public bool IsStopped;

    /// <summary>Once set, as from root motion, it moves at this in place of <see cref="DesiredVelocity"/>.</summary>
    public Vector3? Velocity;

    private List<Vector3> corners = [];
    private Vector3? requested;

    /// <summary>The way to a new destination is found in the agent's next frame.</summary>
    public bool IsPathPending => requested is not null;

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Transform.Position);
            foreach (var corner in corners)
                (distance, from) = (distance + Vector3.Distance(from, corner), corner);
            return distance;
        }
    }

    public Vector3 DesiredVelocity =>
        IsStopped || RemainingDistance <= StoppingDistance
            ? Vector3.Zero
            : (corners[0] - Transform.Position).Normalized * Speed;

    public void SetDestination(Vector3 destination) => requested = destination;

    protected override void OnFrame()
    {
        if (requested is { } destination)
            (corners, requested) = (Mesh?.FindPath(Transform.Position, destination) ?? [], null);
        if (corners.Count > 1 && Vector3.Distance(Transform.Position, corners[0]) <= StoppingDistance)
            corners.RemoveAt(0);

        var desired = DesiredVelocity;
        if (desired == Vector3.Zero)
            return;
        Transform.Position = Mesh!.Nearest(Transform.Position + (Velocity ?? desired) * Clock.DeltaTime);
        if (UpdatesRotation)
            Transform.Rotation = Quaternion.LookRotation(desired);
    }
}
