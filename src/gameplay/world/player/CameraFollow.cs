namespace Blabbit.Gameplay.Walk;

/// <summary>Hangs over the player, as the point that the minimap is centred on.</summary>
public sealed class CameraFollow : Component
{
    private const float Altitude = 100;

    public required Transform Player;

    protected override void OnStart() => OnPhysicsStep();

    protected override void OnPhysicsStep() => Transform.Position = Player.Position with { Y = Altitude };
}
