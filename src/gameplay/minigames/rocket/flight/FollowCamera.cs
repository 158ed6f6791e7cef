namespace Blabbit.Gameplay.Minigames.Rocket;

/// <summary>Trails its target across the plane of play, and keeps its own distance from that plane.</summary>
public sealed class FollowCamera : Component
{
    private const float SpeedPerDistance = 5;
    private const float SharePerStep = 0.25f;

    public required Transform target;

    /// <summary>Added at every step, so the camera comes to rest ten times this far from the target.</summary>
    public Vector3 offset;

    protected override void OnPhysicsStep()
    {
        if (!target.IsAlive)
            return;
        var position = Transform.Position;
        var gap = (target.Position - position) with { Z = 0 };
        var targetPos = position + gap * SpeedPerDistance * Clock.DeltaTime;
        Transform.Position = Maths.Lerp(position, targetPos + offset, SharePerStep);
    }
}
