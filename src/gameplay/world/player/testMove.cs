namespace Blabbit.Gameplay.Walk;

/// <summary>A bare stick mover, for trying out a map before it has a player.</summary>
public sealed class testMove : Component
{
    private const float Speed = 5;

    public float m_ForwardAmount = 1;

    /// <summary>Degrees a second for each radian of the stick's angle.</summary>
    public float m_MovingTurnSpeed = 100;
    public float m_StationaryTurnSpeed = 180;

    private CharacterMover playerChara = null!;

    protected override void OnCreate() => playerChara = Entity.Require<CharacterMover>();

    protected override void OnFrame()
    {
        var stick = VirtualController.Stick;
        playerChara.Move(Transform.Forward * MathF.Abs(stick.X + stick.Y) * Clock.PhysicsStep * Speed);
        var turnSpeed = Maths.Lerp(m_StationaryTurnSpeed, m_MovingTurnSpeed, m_ForwardAmount * Clock.DeltaTime);
        Transform.Rotate(0, turnSpeed * MathF.Atan2(stick.X, stick.Y) * Clock.DeltaTime, 0);
    }
}
